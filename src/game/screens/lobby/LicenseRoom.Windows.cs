/*
 * Gives each open licence test its window, label and new mark, and moves the cursor among them.
 * AtlasInit asks HighestOpen how far the tests are open and calls Dress for each up to there.
 * SwitchSelect then follows mSelect with the one Cursor player and, except on the first call,
 * starts the captain's talk.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;
using Layers = AeId.lisenceselect;
using Pictures = AtlasId.LicenseSelect;
using Words = AtlasId.LicenseSelectLang;

namespace GlimraTile.Screens;

// How each test looks, and which one is highlighted.
public sealed partial class LicenseRoom
{
    /// <summary>
    /// Tests and planets share their numbers, so a test is looked up as the planet it opens.
    /// </summary>
    private static bool IsPassed(LICENSE test) => OutGameUtility.ClearTutorial((Work.PLANET)test);

    /// <summary>The next test opens once the planet of the last one is cleared.</summary>
    internal static LICENSE HighestOpen()
    {
        LICENSE next = NextRank(SaveCtrl.GameData.User.Rank);
        // The cases go in order: the beginner's test until it is passed, then a cap at SS_RANK.
        // Otherwise the test after the present rank opens only when the highest open planet is
        // cleared; until then the answer is one lower.
        return !IsPassed(LICENSE.TEST) ? LICENSE.TEST
            : next > LICENSE.SS_RANK ? LICENSE.SS_RANK
            : OutGameUtility.ClearPlanet(OutGameUtility.ReleasePlanetLength()) ? next
            : next - 1;
    }

    /// <summary>The layers of one kind count down from the first test's.</summary>
    private Kv.AeLayer LayerOf(LICENSE test, int firstTests) => List[firstTests - (int)test];

    /// <summary>The tests beyond the open ones keep the locked look that the animation gives them.</summary>
    private void AtlasInit()
    {
        next_license_ = HighestOpen();
        for (LICENSE test = LICENSE.TEST; test <= next_license_; test++)
        {
            bool first = test == LICENSE.TEST;
            if (IsPassed(test))
            {
                Dress(test, first ? Pictures.NEW_WINDOW : Pictures.NEW_WINDOW_MINI, Words.RANKCLEAR_0, isNew: false);
            }
            else
            {
                // Take receives the saved mark by reference and can change it. The first test
                // counts as new until passed, and the || then skips Take.
                bool isNew = first || NewMark.Take(ref SaveCtrl.GameData.User.LicenseNew[(int)test]);
                Dress(test, first ? Pictures.NEW_WINDOW : Pictures.OK_WINDOW_MINI, Words.RANK_0, isNew);
            }
        }
    }

    private void Dress(LICENSE test, int window, int firstLabel, bool isNew)
    {
        Kv.Atlas pictures = ResMng.Atlas![(int)ATLASDATA.LICENSESELECT];
        LayerOf(test, Layers.NEW_WINDOW).Texture = pictures[window];
        // The labels follow one another in test order, so firstLabel chooses the passed or
        // unpassed set and the test's number the label in it.
        LayerOf(test, Layers.RANK_BEGINNER_ON).Texture = ResMng.Atlas[(int)ATLASDATA.LICENSESELECTLANG][firstLabel + (int)test];
        LayerOf(test, Layers.NEW0).Texture = isNew ? pictures[Pictures.NEW] : null;
    }

    private void SwitchSelect(bool first)
    {
        // The first call only places the cursor, without a talk.
        if (!first)
        {
            TalkUpdate();
        }

        Cursor.PlayLoop(mSelect == LICENSE.TEST ? AeId.lisencecursor.LOOP_LARGE : AeId.lisencecursor.LOOP_SMALL);
        for (LICENSE test = LICENSE.TEST; test <= LICENSE.SS_RANK; test++)
        {
            // Taking the cursor off all other tests leaves it on one layer at a time.
            LayerOf(test, Layers.CUBE_TEST_CURSOR).AePlayer = test == mSelect ? Cursor : null;
        }
    }

    private void TalkUpdate() => TalkManager.SetStart(TalkId(IsPassed(mSelect) ? TALK.END : TALK.SELECT), true);
}
