/*
 * Holds what the two lists of the room share and decides which of them runs. Init names the
 * resources, DispStart copies the slot's clear states and picks the opening list, and UpdateMain
 * then passes each update to CourseUpdate or MissionUpdate according to mode_. When a list sets
 * mode_ to END, Leave writes the clear states back and goes to the lobby or the game. The cursors
 * and is_game_return_ are static, so they outlive the room while a mission is played.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>The extra courses, open once the story is over: first the list of courses, then the missions of one.</summary>
public sealed partial class MasterRoom : ChattingRoom
{
    public const int COURSE_ITEM_MAX = 3;
    public const int MISSION_ITEM_MAX = 6;

    private const int FirstChatter = 7000;
    private const int ChatterLines = 5;

    /// <summary>The room last left for a mission, and so opens on that mission's list.</summary>
    private static bool is_game_return_;

    /// <summary>The slot's clear states, with the stamps shown on this visit. They go back into the slot on leaving.</summary>
    private readonly CLEAR_FLAG[,] mission_clear_ = new CLEAR_FLAG[COURSE_ITEM_MAX, MISSION_ITEM_MAX];

    private MODE mode_;
    private bool is_cancel_;

    /// <summary>
    /// The order and the numbers matter: CheckCourseClear compares the values, and they are cast to
    /// and from the integers in Extra_Stages, where 0 is uncleared and a first clear counts up to
    /// 1.
    /// </summary>
    public enum CLEAR_FLAG
    {
        NONE,

        /// <summary>Cleared, and the stamp has yet to come down.</summary>
        FIRST,
        AFTER,
    }

    private enum MODE { NONE, COURSE, MISSION, END }

    private enum ATLAS_LABEL { BASE, LANG, COURSE01 }

    /// <summary>
    /// Indices into ResMng.Player, so they must follow the order of the SetAe list in Init. With
    /// three courses the buttons are 2 to 4, their stamps 5 to 7, the mission screen 8, its cursor
    /// 9 and the mission stamps 10 to 15.
    /// </summary>
    private enum AE_LABEL
    {
        COURSE,
        COURSE_CURSOR,
        COURSE_BUTTON01,
        COURSE_STAMP01 = COURSE_BUTTON01 + COURSE_ITEM_MAX,
        MISSION = COURSE_STAMP01 + COURSE_ITEM_MAX,
        MISSION_CURSOR,
        MISSION_STAMP01,
    }

    private enum AEMAKER { IN, LOOP, DECIDE, OUT }

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override void DispStart()
    {
        ReadClearFlags();
        TalkManager.SetStart(FirstChatter + Kv.Rand.Get(0, ChatterLines - 1), false);
        (c_mode_, m_mode_) = (COURSE_MODE.C_SET, MISSION_MODE.M_SET);
        mode_ = is_game_return_ ? MODE.MISSION : MODE.COURSE;
        // After a mission the cursors are left alone, so the list reopens on the course and
        // mission just played.
        if (!is_game_return_)
        {
            course_cursor_ = course_cursor_old_ = mission_cursor_ = 0;
        }
    }

    public override void DispEnd() => mode_ = MODE.NONE;

    public CLEAR_FLAG CheckCourseClear(int course)
    {
        // The lowest state of the six decides: one uncleared mission gives NONE, while five at
        // AFTER and one at FIRST give FIRST, so the course stamp comes down with the last mission
        // cleared.
        CLEAR_FLAG least = CLEAR_FLAG.AFTER;
        for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
        {
            least = mission_clear_[course, mission] < least ? mission_clear_[course, mission] : least;
        }

        return least;
    }

    protected override void Init()
    {
        // ATLAS_LABEL counts in this order; the course pictures start at index 2, one for each
        // course.
        ResMng.SetAtlas(
        [
            Id.Atlas.DLCSELECT, Id.Atlas.LGJA_DLCSELECTLANG,
            Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE01, Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE02, Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE03,
        ]);
        ResMng.SetAe(
        [
            .. Copies(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLC),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCCURSOR),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCBUTTON01, COURSE_ITEM_MAX),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCSTAMP, COURSE_ITEM_MAX),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLC),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLCCURSOR),
            .. Copies(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLCSTAMP, MISSION_ITEM_MAX),
        ]);
    }

    protected override void OpenTalks() => TalkManager.SetOpen(FirstChatter, FirstChatter + ChatterLines, Kv.Priority.USER_UI_MENU);

    protected override void UpdateMain()
    {
        // While the room is inactive neither list advances or draws, and mode_ is kept for when it
        // is active again.
        switch (IsActive ? mode_ : MODE.NONE)
        {
            case MODE.COURSE: CourseUpdate(); break;
            case MODE.MISSION: MissionUpdate(); break;
            case MODE.END: Leave(); break;
        }
    }

    private static IEnumerable<ResourceManager.AePair> Copies(Id.Ae id, int count = 1) =>
        Enumerable.Range(0, count).Select(no => new ResourceManager.AePair(id, Id.Atlas.LGJA_DLCSELECTLANG, Id.Atlas.DLCSELECT, no));

    /// <summary>
    /// The slot's tables are indexed by column and mission_clear_ by mission number, so each access
    /// to the slot converts here.
    /// </summary>
    private static int ColumnOf(int mission) => Work.MissonComberter((Work.MISSION)mission);

    private static void DrawInFront(Kv.AePlayer screen)
    {
        Kv.Graphic.SetLayer(Kv.Layer.FRONT);
        screen.Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
    }

    /// <summary>Both lists number their layers downwards from the first item's.</summary>
    private static void PlaceCursor(Kv.AePlayer screen, int firstHolder, int count, Kv.AePlayer cursor, int sel)
    {
        for (int item = 0; item < count; item++)
        {
            // The other holders are emptied, so the one cursor player hangs in a single place.
            // With three items and sel 1, only firstHolder - 1 holds it.
            screen[firstHolder - item].AePlayer = item == sel ? cursor : null;
        }
    }

    /// <summary>Both kinds of stamp come down with their first marker and lie still with their second.</summary>
    private static void ShowStamp(Kv.AePlayer stamp, CLEAR_FLAG flag)
    {
        switch (flag)
        {
            case CLEAR_FLAG.NONE: stamp.Stop(); break;
            case CLEAR_FLAG.FIRST: stamp.PlayOnce((int)AEMAKER.IN); break;
            default: stamp.PlayLoop((int)AEMAKER.LOOP); break;
        }
    }

    /// <summary>
    /// COURSE_STAMP01 with copy 2 is 5 + 2 = 7. The copy is not checked against its group: 3 would
    /// already reach MISSION.
    /// </summary>
    private Kv.AePlayer Player(AE_LABEL label, int copy = 0) => ResMng.Player![(int)label + copy];

    private void ReadClearFlags()
    {
        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
            {
                mission_clear_[course, mission] = (CLEAR_FLAG)User.Extra_Stages[course, ColumnOf(mission)];
            }

            course_item_list_[course] = new CourseItem(CheckCourseClear(course), ResMng.Atlas![(int)ATLAS_LABEL.COURSE01 + course][0]);
        }
    }

    private void SetClearFlag()
    {
        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
            {
                User.Extra_Stages[course, ColumnOf(mission)] = (int)mission_clear_[course, mission];
            }
        }
    }

    private void Leave()
    {
        // Written before the scene or room changes, so that stamps shown on this visit are stored
        // as AFTER.
        SetClearFlag();
        if (is_cancel_)
        {
            LeaveForRoom((int)Lobby.ROOM.LobbyTop);
        }
        else
        {
            LeaveForScene(SceneNames.GameMain);
        }

        // Must come before is_cancel_ is cleared: a cancel makes the next visit open on the
        // courses, a chosen mission on its list.
        is_game_return_ = !is_cancel_;
        is_cancel_ = false;
        mode_ = MODE.NONE;
    }
}
