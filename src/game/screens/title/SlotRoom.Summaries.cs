/*
 * Fills the card of each save slot on the shared slot list. SlotDataInit makes one slot at a time
 * the current record, sorts it with Classify, then hands it to ShowGame or ShowBlank. Those
 * helpers and the progress queries read the current record and take no save data as arguments, so
 * their answers hold only for the slot loaded last. The outcome stays in state_, which StateOf
 * gives to the rooms.
 */
using System.Globalization;
using GlimraTile.Resources;
using GlimraTile.Save;
using Layer = AeId.titleselect;
using Sprite = AtlasId.TitleLang;

namespace GlimraTile.Screens;

// What each slot's card says about the game in it.
public abstract partial class SlotRoom
{
    private const int Sixty = 60;
    /// <summary>
    /// Hours wrap to 0 at this value, which keeps the field within four digits.
    /// </summary>
    private const int HourLimit = 10000;

    /// <summary>
    /// This table and the ones below are indexed by slot: 0 is the upper card, 1 the middle and 2
    /// the lower.
    /// </summary>
    private static readonly int[] planetTxtTbl = [Layer.OVER_PLANET, Layer.CENTER_PLANET, Layer.UNDER_PLANET];
    private static readonly int[] achieveTxtTbl = [Layer.OVER_STAR_TEXT, Layer.CENTER_STAR_TEXT, Layer.UNDER_STAR_TEXT];
    private static readonly int[] stageTxtTbl = [Layer.OVER_STAGE_TEXT, Layer.CENTER_STAGE_TEXT, Layer.UNDER_STAGE_TEXT];
    private static readonly int[] timeTxtTbl = [Layer.OVER_TIME, Layer.CENTER_TIME, Layer.UNDER_TIME];
    private static readonly int[] rank00Tbl = [Layer.OVER_M_RANK_00, Layer.CENTER_M_RANK_00, Layer.UNDER_M_RANK_00];
    private static readonly int[] rankbTbl = [Layer.OVER_M_B_RANK_00, Layer.CENTER_M_B_RANK_00, Layer.UNDER_M_B_RANK_00];
    private static readonly int[] rankTbl = [Layer.OVER_RANK, Layer.CENTER_RANK, Layer.UNDER_RANK];
    private static readonly int[] blankTxtTbl = [Layer.OVER_BLANK_TEXT, Layer.CENTER_BLANK_TEXT, Layer.UNDER_BLANK_TEXT];
    private static readonly int[] iconTbl = [Layer.OVER_ICON, Layer.CENTER_ICON, Layer.UNDER_ICON];

    public enum TIME
    {
        HOUR,
        MINUTE,
        SECOND,
    }

    /// <summary>
    /// Integer division drops the fraction at each stage. For 43509 seconds' worth of units, HOUR
    /// gives 43509 / 60 / 60 = 12, MINUTE gives 725 % 60 = 5 and SECOND gives 43509 % 60 = 9.
    /// </summary>
    public static int GetTime(long time, TIME part) => (int)(part switch
    {
        TIME.HOUR => time / PlayTimer.UnitsPerSecond / Sixty / Sixty % HourLimit,
        TIME.MINUTE => time / PlayTimer.UnitsPerSecond / Sixty % Sixty,
        TIME.SECOND => time / PlayTimer.UnitsPerSecond % Sixty,
        _ => 0,
    });

    /// <summary>A play time as "0012:05:09". It stops at the timer's limit.</summary>
    public static string PlayTimeText(long time)
    {
        // The cap comes before the split, so that all three parts are taken from the same limited
        // time.
        time = Math.Min(time, PlayTimer.TIME_MAX);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{GetTime(time, TIME.HOUR):0000}:{GetTime(time, TIME.MINUTE):00}:{GetTime(time, TIME.SECOND):00}");
    }

    /// <summary>Each slot becomes the game's record in turn, so that the progress queries answer for it.</summary>
    protected void SlotDataInit()
    {
        for (int slot = 0; slot < MENU_COUNT; slot++)
        {
            // This must come first: Classify and ShowGame both read SaveCtrl.GameData, which has
            // to be this slot's by then.
            SaveCtrl.UpdateData(slot, true);
            // Layer numbers fall as the slot rises while sprite numbers climb, so slot 2 pairs
            // layer M_SAVESLOT_00 - 2 with sprite M_SAVESLOT_00 + 2.
            List[Layer.M_SAVESLOT_00 - slot].Texture = Words[Sprite.M_SAVESLOT_00 + slot];
            state_[slot] = Classify(slot);
            List[iconTbl[slot]].Visible = state_[slot] == SAVEDATA.EXIST;
            switch (state_[slot])
            {
                case SAVEDATA.EXIST: ShowGame(slot); break;
                case SAVEDATA.BROKEN: ShowBlank(slot, Id.SYSTEM_TEXT.DATA_BOROKEN_INFO); break;
                default: ShowBlank(slot, Id.SYSTEM_TEXT.EDIT_PLATE_BLANK); break;
            }
        }
    }

    /// <summary>
    /// The file's error is tested before the record. A file with any other code still counts as
    /// NONE until its user data has the Create flag.
    /// </summary>
    private static SAVEDATA Classify(int slot) => SaveCtrl.Files[slot].Error switch
    {
        SaveCtrl.ErrorCode.BrokenData or SaveCtrl.ErrorCode.UnknownData => SAVEDATA.BROKEN,
        SaveCtrl.ErrorCode.NoData => SAVEDATA.NONE,
        _ => SaveCtrl.GameData.User.Create ? SAVEDATA.EXIST : SAVEDATA.NONE,
    };

    /// <summary>The last planet has no test, so it brings no new rank.</summary>
    private static int RankEmblem(Work.PLANET furthest) =>
        OutGameUtility.ClearSSS() ? Sprite.M_RANK_07 : Math.Min(Sprite.M_RANK_00 + (int)furthest, Sprite.M_RANK_06);

    /// <summary>
    /// Used for empty and damaged slots alike; only the message differs. The null textures take
    /// away the rank pictures.
    /// </summary>
    private void ShowBlank(int slot, Id.SYSTEM_TEXT message)
    {
        List[blankTxtTbl[slot]].String = SystemText.Get(message);
        List[rank00Tbl[slot]].Texture = null;
        List[rankbTbl[slot]].Texture = null;
        List[rankTbl[slot]].Texture = null;
    }

    private void ShowGame(int slot)
    {
        Work.PLANET furthest = OutGameUtility.ReleasePlanetLength();
        if (OutGameUtility.ClearTutorial(Work.PLANET.PLANET1))
        {
            List[rankTbl[slot]].Texture = Words[Sprite.M_RANK];
            // The emblem follows the furthest planet but stops at M_RANK_06; only ClearSSS gives
            // M_RANK_07.
            List[rank00Tbl[slot]].Texture = Words[RankEmblem(furthest)];
        }

        List[blankTxtTbl[slot]].String = "";
        List[planetTxtTbl[slot]].Texture = Words[Sprite.PLANET_NAME_00 + (int)furthest];
        List[achieveTxtTbl[slot]].String = IntEx.GetString(OutGameUtility.TotalAchieves(furthest));
        List[stageTxtTbl[slot]].String = IntEx.GetString(OutGameUtility.TotalMissionCount());
        List[timeTxtTbl[slot]].String = PlayTimeText(SaveCtrl.GameData.User.PlayTime);
    }
}
