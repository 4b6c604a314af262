/*
 * Shows the six missions of the course under course_cursor_ and prepares the chosen one for play.
 * MissionUpdate steps through bringing in, settling, reading touches and sending out. Both exits
 * play the same closing animation, and the state given to SendOutMissions decides whether the room
 * then ends or returns to the courses. The stamps follow mission_clear_, which the whole room
 * shares, and DecideMission fills Work.Gamebuf before the room is left.
 */
using GlimraTile.Resources;
using GlimraTile.Story;
using Cursor = AeId.GlimraDlcMission_GlimraDlcCursor;
using Screen = AeId.GlimraDlcMission_GlimraDlc;

namespace GlimraTile.Screens;

// The six missions of a course.
public sealed partial class MasterRoom
{
    private static int mission_cursor_;

    private MISSION_MODE m_mode_;

    private enum MISSION_MODE { M_SET, M_IN, M_LOOP, M_DECIDE, M_OUT }

    /// <summary>The list of missions takes a touch.</summary>
    public bool IsWaitingForMission => IsActive && mode_ == MODE.MISSION && m_mode_ == MISSION_MODE.M_LOOP;

    public static (int Course, int Mission) Highlighted => (course_cursor_, mission_cursor_);

    private Kv.AePlayer Missions => Player(AE_LABEL.MISSION);

    private void MissionUpdate()
    {
        switch (m_mode_)
        {
            case MISSION_MODE.M_SET: BringInMissions(); break;
            case MISSION_MODE.M_IN when Missions.EndFrame: SettleMissions(); break;
            case MISSION_MODE.M_LOOP: ReadMissionTouches(); break;
            // Leaving for the game waits for the talk closed in DecideMission as well as for the
            // animation. M_OUT has no such wait, as the room and its talk go on. Both put M_SET
            // back, so that the next entry starts by bringing the list in.
            case MISSION_MODE.M_DECIDE when Missions.EndFrame && !TalkManager.IsSetTalkDispChara:
                (m_mode_, mode_) = (MISSION_MODE.M_SET, MODE.END);
                break;
            case MISSION_MODE.M_OUT when Missions.EndFrame:
                (m_mode_, mode_) = (MISSION_MODE.M_SET, MODE.COURSE);
                break;
        }

        DrawInFront(Missions);
    }

    private void BringInMissions()
    {
        for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
        {
            Kv.AePlayer stamp = Player(AE_LABEL.MISSION_STAMP01, mission);
            Missions[Screen.MISSION01 - mission].AePlayer = stamp;
            ShowStamp(stamp, mission_clear_[course_cursor_, mission]);
        }

        // The cursor is 0 when DecideCourse has just changed course; otherwise it is still on the
        // mission last highlighted, also after a game.
        SetMissionCursor(mission_cursor_);
        MissionAePlay(AEMAKER.IN);
        m_mode_ = MISSION_MODE.M_IN;
    }

    private void SettleMissions()
    {
        // Once a stamp has come down its state becomes AFTER, so it does not fall again on the
        // next entry. Leave writes the new state back into the slot.
        for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
        {
            if (mission_clear_[course_cursor_, mission] == CLEAR_FLAG.FIRST)
            {
                mission_clear_[course_cursor_, mission] = CLEAR_FLAG.AFTER;
                ShowStamp(Player(AE_LABEL.MISSION_STAMP01, mission), CLEAR_FLAG.AFTER);
            }
        }

        // Straight back from a mission, the list of courses has not been there to show the button.
        BackButton.Play();
        MissionAePlay(AEMAKER.LOOP);
        m_mode_ = MISSION_MODE.M_LOOP;
    }

    private void ReadMissionTouches()
    {
        if (BackButton.Tap)
        {
            SePlayer.Play(Id.Se.NG);
            SendOutMissions(MISSION_MODE.M_OUT);
            return;
        }

        for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
        {
            Kv.AeLayer window = Missions[Screen.OK_WINDOW_MINI_01 - mission];
            if (window.Edge)
            {
                SetMissionCursor(mission);
                SePlayer.PlaySoft(Id.Se.CURSOR);
            }
            else if (window.Tap)
            {
                DecideMission();
                return;
            }
        }
    }

    private void DecideMission()
    {
        // A stored 0 means that the mission has no record yet and is passed on as NoBestStep; a
        // record of 12 goes through as 12. The slot is read by column, whereas Gamebuf takes the
        // mission number itself.
        int best = User.Extra_Steps[course_cursor_, ColumnOf(mission_cursor_)];
        // Course 0 gives DLC_1 and course 2 gives DLC_1 + 2, so the extra planets must stay
        // consecutive and in the order of the list.
        Work.Gamebuf.Planet = Work.PLANET.DLC_1 + course_cursor_;
        Work.Gamebuf.Mission = (Work.MISSION)mission_cursor_;
        Work.Gamebuf.BestStep = best == 0 ? Work.GameBuf.NoBestStep : best;

        BackButton.Stop();
        SePlayer.PlaySoft(Id.Se.MISSION_START);
        TalkManager.SetEnd();
        SendOutMissions(MISSION_MODE.M_DECIDE);
    }

    private void SendOutMissions(MISSION_MODE next)
    {
        for (int mission = 0; mission < MISSION_ITEM_MAX; mission++)
        {
            // ShowStamp has stopped the stamps in state NONE; playing OUT on one would set the
            // stamp of an uncleared mission going.
            if (mission_clear_[course_cursor_, mission] != CLEAR_FLAG.NONE)
            {
                Player(AE_LABEL.MISSION_STAMP01, mission).PlayOnce(AeId.GlimraDlcMission_GlimraDlcStamp.OUT);
            }
        }

        MissionAePlay(AEMAKER.OUT);
        m_mode_ = next;
    }

    /// <summary>The list has no marker for a decision: it simply goes.</summary>
    private void MissionAePlay(AEMAKER maker)
    {
        (int screenMarker, int cursorMarker) = maker switch
        {
            AEMAKER.IN => (Screen.IN, Cursor.IN_SMALL),
            AEMAKER.LOOP => (Screen.LOOP, Cursor.LOOP_SMALL),
            _ => (Screen.OUT, Cursor.OUT_SMALL),
        };

        Kv.AePlayer cursor = Player(AE_LABEL.MISSION_CURSOR);
        // Looping has to be off for IN and OUT, since MissionUpdate waits for those to end before
        // it moves on.
        Missions.Loop = cursor.Loop = maker == AEMAKER.LOOP;
        Missions.Play(screenMarker);
        cursor.Play(cursorMarker);
    }

    private void SetMissionCursor(int sel)
    {
        mission_cursor_ = sel;
        PlaceCursor(Missions, Screen.MISSION01_CURSOR, MISSION_ITEM_MAX, Player(AE_LABEL.MISSION_CURSOR), sel);
    }
}
