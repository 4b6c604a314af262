/*
 * Loads the art for one planet's mission screen and writes the slot's progress onto its layers.
 * ResourceLoad gives ResMng two ordered lists, and ATLASDATA and AEDATA index the results by
 * position, so lists and enums must change together. AtlasInit later hangs plates, stamps and
 * pictures on the loaded layers and returns the step that follows. It relies on SwitchUI for the
 * cursor and on ReleasePartsInit for the planet's areas; SwitchUI also runs alone when the
 * selection moves.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using AePair = GlimraTile.Resources.ResourceManager.AePair;
using AreaLayers = AeId.StageSelectAreaRelease00;

namespace GlimraTile.Screens;

// The room's atlases and animations, and what the slot's progress puts on their layers.
public sealed partial class MissionRoom
{
    private const int Marks = SaveData.UserData.AchievementCount;

    /// <summary>Each mission has three layers of the planet's picture, and the first mission has the last three.</summary>
    private const int AreaStride = AreaLayers.ICON_PLANET_00_AREA_01 - AreaLayers.ICON_PLANET_00_AREA_02;

    /// <summary>
    /// Positions in the list that ResourceLoad passes to SetAtlas.
    /// </summary>
    private enum ATLASDATA { COMMON, LANG, PLANET, DIALOG, DIALOGLANG }

    private enum AEDATA
    {
        SELECT_BACK, PLANET, COMP, INFO, CURSOR,
        /// <summary>
        /// Each of these three names is the start of a block with one player per mission. With six
        /// missions the plates take 5 to 10, the stamps 11 to 16 and the effects 17 to 22, which
        /// puts DIALOG at 23. ResourceLoad must add its blocks in this order and at this length.
        /// </summary>
        VALATION, STAMP = VALATION + Missions, PARTICLE = STAMP + Missions,
        DIALOG = PARTICLE + Missions, BTN_R, BTN_L,
    }

    private Kv.AePlayer Back => Player(AEDATA.SELECT_BACK);

    private Kv.AePlayer Areas => Player(AEDATA.PLANET);

    private Kv.AePlayer Comp => Player(AEDATA.COMP);

    private Kv.AePlayer Info => Player(AEDATA.INFO);

    private Kv.AePlayer Cursor => Player(AEDATA.CURSOR);

    private Kv.AePlayer Question => Player(AEDATA.DIALOG);

    /// <summary>The number of a planet's background in its atlas.</summary>
    public static int BaseSprite(Work.PLANET planet) => planet == Work.PLANET.PLANET7
        ? AtlasId.StageSelectStageSelectPlanet06.ICON_PLANET_06_BASE
        : AtlasId.StageSelectStageSelectPlanet00.ICON_PLANET_00_BASE;

    /// <summary>
    /// Picks the art from the planet in play at the time of the call, so Work.Gamebuf.Planet must
    /// be set beforehand. The ids are reached by adding the planet's number to the first planet's
    /// id.
    /// </summary>
    public override void ResourceLoad()
    {
        const Id.Atlas Common = Id.Atlas.STAGESELECT_STAGESELECTCOMMON, Words = Id.Atlas.LGJA_STAGESELECT_STAGESELECTCOMMONLANG;
        Id.Atlas planet = Id.Atlas.STAGESELECT_STAGESELECTPLANET00 + Planet;
        // Planets after PLANET6 share the effect numbered 04; the others add their own number to
        // 00.
        Id.Ae effect = Work.Gamebuf.Planet <= Work.PLANET.PLANET6
            ? Id.Ae.CHOICE_STAGESELECTPLANETEFF00 + Planet
            : Id.Ae.CHOICE_STAGESELECTPLANETEFF04;
        // The first planet's stamps get the numbers 0 to 5, and those of all other planets 6 to
        // 11.
        int firstStamp = Planet == 0 ? 0 : Missions;
        var missions = Enumerable.Range(0, Missions);

        ResMng.SetAtlas([Common, Words, planet, Id.Atlas.MISSIONDIALOG, Id.Atlas.LGJA_MISSIONDIALOGLANG]);
        ResMng.SetAe(
        [
            new(Id.Ae.CHOICE_STAGESELECTBACK, Words, Common),
            new(Id.Ae.CHOICE_STAGESELECTAREARELEASE00 + Planet, planet),
            new(Id.Ae.CHOICE_STAGESELECTAREACOMP00 + Planet, planet),
            new(Id.Ae.CHOICE_STAGESELECT, Words, Common),
            new(Id.Ae.CHOICE_STAGESELECTCURSOR, Words, Common),
            .. missions.Select(mission => new AePair(Id.Ae.CHOICE_STAGESELECTMISSION1 + mission, Words, Common, mission)),
            .. missions.Select(mission => new AePair(Id.Ae.CHOICE_STAGESELECTSTAMP, Words, Common, firstStamp + mission)),
            .. missions.Select(mission => new AePair(effect, Words, Common, mission)),
            new(Id.Ae.CHOICE_MISSIONDIALOG, Id.Atlas.MISSIONDIALOG),
            new(Id.Ae.CHOICE_MISSIONDIALOGBUTTON, Id.Atlas.MISSIONDIALOG, 0),
            new(Id.Ae.CHOICE_MISSIONDIALOGBUTTON, Id.Atlas.MISSIONDIALOG, 1),
        ]);
        base.ResourceLoad();
    }

    private Kv.Atlas Atlas(ATLASDATA which) => ResMng.Atlas![(int)which];

    private Kv.AePlayer Player(AEDATA which) => ResMng.Player![(int)which];

    private Kv.AePlayer Plate(int mission) => Player(AEDATA.VALATION + mission);

    private Kv.AePlayer Stamp(int mission) => Player(AEDATA.STAMP + mission);

    private Kv.AePlayer Effect(int mission) => Player(AEDATA.PARTICLE + mission);

    /// <summary>
    /// The host layers count down from the first mission's, so mission 2 is at PLANEGREEN - 2.
    /// </summary>
    private Kv.AeLayer StampHost(int mission) => Info[AeId.StageSelect.PLANEGREEN - mission];

    /// <summary>
    /// Takes the first mission's layer of the wanted kind and goes down one stride per mission;
    /// mission 2 lies two strides below it.
    /// </summary>
    private Kv.AeLayer AreaLayer(int mission, int firstMissionsLayer) => Areas[firstMissionsLayer - mission * AreaStride];

    private STEP AtlasInit()
    {
        for (int mission = 0; mission < Missions; mission++)
        {
            Info[AeId.StageSelect.ANIMATIONMISSION1 - mission].AePlayer = Plate(mission);
            for (int mark = 0; mark < Marks; mark++)
            {
                // A null texture takes away the star of a mark that has not been earned.
                Plate(mission)[AeId.StageSelectMission1.ON_STAR - mark].Texture =
                    IsEarned(mission, mark) ? Atlas(ATLASDATA.COMMON)[AtlasId.StageSelectStageSelectCommon.ON_STAR] : null;
            }

            StampHost(mission).AePlayer = IsCleared(mission) ? Stamp(mission) : null;
            StampHost(mission).Visible = IsCleared(mission);
        }

        SwitchUI();
        Back[AeId.StageSelectBack.ICON_PLANET_00_BASE].Texture = Atlas(ATLASDATA.PLANET)[BaseSprite(Work.Gamebuf.Planet)];
        ReleasePartsInit();
        // A jump goes through the fade first, and LiftCover then returns CHK_COMPLETE too, so both
        // ways meet there.
        return Choice.IsJumping ? STEP.JUMP_FADEIN : STEP.CHK_COMPLETE;
    }

    /// <summary>Lights the areas of the cleared missions.</summary>
    /// <param name="onlyNew">Only the selected mission's area glows, and it has the effect.</param>
    private void ReleasePartsInit(bool onlyNew = false)
    {
        for (int mission = 0; mission < Missions; mission++)
        {
            // Without onlyNew this is false for each mission, so the loop also takes off any
            // effect hung earlier.
            bool isNew = onlyNew && mission == Selected;
            AreaLayer(mission, AreaLayers.ICON_PLANET_00_AREA_01).Visible = IsCleared(mission);
            // With onlyNew, the missions cleared before keep their lit area but lose the glow.
            AreaLayer(mission, AreaLayers.ICON_PLANET_00_AREA_01_EFF).Visible = onlyNew ? isNew : IsCleared(mission);
            AreaLayer(mission, AreaLayers.PLANEGREEN).AePlayer = isNew ? Effect(mission) : null;
        }
    }

    /// <summary>
    /// There is one cursor player, so it is hung on the selected mission's layer and taken off the
    /// rest. Call this after a change of Work.Gamebuf.Mission, or the cursor stays on the old
    /// plate.
    /// </summary>
    private void SwitchUI()
    {
        for (int mission = 0; mission < Missions; mission++)
        {
            Info[AeId.StageSelect.PLANERED - mission].AePlayer = mission == Selected ? Cursor : null;
        }
    }
}
