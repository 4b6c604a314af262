/*
 * Puts the planet at mSelect on the carousel and fills the card below it. ShowSelection is the way
 * in: it publishes the choice in Work.Gamebuf.Planet, then SwitchSelect sets arrows and planet
 * pictures and SetPlanetInfo sets the card. It has to run after mSelect changes, because the
 * layers keep what they were last given.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using Layers = AeId.PlanetSerect;
using Sprites = AtlasId.PlanetSelect;
using Words = AtlasId.PlanetSelectLang;

namespace GlimraTile.Screens;

// What the carousel and the card below it show of the planet in the centre.
public sealed partial class PlanetRoom
{
    private const int Marks = SaveData.UserData.AchievementCount;
    private const int Missions = (int)Work.MISSION.SELECT_MAX;
    private const int STAR_MAX = Missions * Marks;
    private const float DigitSpacing = 0.75f;

    /// <summary>Each mission has a picture for: not cleared, cleared, and cleared with every mark.</summary>
    private const int PicturesPerMission = 3;

    private Kv.Atlas Atlas(ATLASDATA which) => ResMng.Atlas![(int)which];

    private void ShowSelection()
    {
        Work.Gamebuf.Planet = (Work.PLANET)mSelect;
        SwitchSelect();
        SetPlanetInfo();
    }

    private void SwitchSelect()
    {
        // No arrows appear until the first planet is cleared. After that they stop at the ends of
        // the open range, and once the last planet is open both stay, as the carousel then goes
        // round.
        bool arrows = OutGameUtility.ClearPlanet(Work.PLANET.PLANET1), wraps = HighestOpen == Planets - 1;
        Carousel[PreviousArrow].Visible = arrows && (wraps || mSelect > 0);
        Carousel[NextArrow].Visible = arrows && (wraps || mSelect < HighestOpen);
        for (int layer = PreviousPlanet; layer <= Layers.ICON_PLANET_1; layer++)
        {
            // The layer's distance from the centre gives the planet. Adding Planets keeps the
            // remainder from being negative: with planet 0 in the centre, the previous one is (0 -
            // 1 + 8) % 8 = 7.
            int planet = (mSelect + layer - CentrePlanet + Planets) % Planets;
            int locked = OutGameUtility.ClearTutorial((Work.PLANET)planet) ? 0 : 1;
            // The first planet has one picture, the others an open and a locked one in turn.
            // Planet 3 when locked is 2 * 2 + 1 = 5 places after ICON_PLANET_MINI_01.
            int sprite = planet == 0 ? Sprites.ICON_PLANET_MINI_00 : Sprites.ICON_PLANET_MINI_01 + 2 * (planet - 1) + locked;
            Carousel[layer].Texture = Atlas(ATLASDATA.PLANET)[sprite];
        }
    }

    private void SetPlanetInfo()
    {
        var planet = (Work.PLANET)mSelect;
        Carousel[Layers.RANK].Texture = Atlas(ATLASDATA.PLANET)[Sprites.RANK_00 + mSelect];
        for (int mission = 0; mission < Missions; mission++)
        {
            int marks = Enumerable.Range(0, Marks).Sum(mark => User.Acheves[mSelect, Work.MissonComberter((Work.MISSION)mission), mark]);
            // A mission with any mark counts as cleared here even if ClearMission says no. Mission
            // 2 in state 1 takes picture 2 * 3 + 1 = 7 after the first.
            int state = marks == Marks ? 2 : marks > 0 || OutGameUtility.ClearMission(planet, (Work.MISSION)mission) ? 1 : 0;
            Carousel[Layers.MISSION_1 - mission].Texture = Atlas(ATLASDATA.LANG)[Words.MISSION1_1 + mission * PicturesPerMission + state];
        }

        ShowNumber(Layers.TEXT_32PX_03, Layers.TEXT_32PX_04, STAR_MAX);
        ShowNumber(Layers.TEXT_32PX_01, Layers.TEXT_32PX_02, OutGameUtility.PlanetAchieves(planet));
        Carousel[Layers.PLANET_NAME].Texture = Atlas(ATLASDATA.LANG)[Words.PLANET_NAME_00 + mSelect];
        Carousel[Layers.TEXT_24PX].String = PlanetStageData.GetInfo(mSelect);
        Carousel[Layers.TEXT_24PX].Environment!.EdgeCol = Kv.ColorEx.Black;
    }

    /// <summary>
    /// Fills exactly two places, so the number must lie between 0 and 99; 7 is shown as 0 and 7.
    /// </summary>
    private void ShowNumber(int tensLayer, int onesLayer, int number)
    {
        Carousel[tensLayer] = Digit(number / 10);
        Carousel[onesLayer] = Digit(number % 10);
    }

    private Utility.AeLayerAtlasNumber Digit(int digit) =>
        new(Atlas(ATLASDATA.PLANET), Sprites.NUM_PLANETSELECT_00, Utility.AeLayerDigits.AlignCentre, DigitSpacing, 1) { Number = digit };
}
