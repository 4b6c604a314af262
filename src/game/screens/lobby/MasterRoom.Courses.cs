/*
 * Runs the list of courses as a state machine that CourseUpdate steps once per call: bring in,
 * wait for the animation, read touches, then play out. A choice passes through C_DECIDE and hands
 * over to the mission list, while the back button skips C_DECIDE and ends the room with is_cancel_
 * set. The static course_cursor_ is shared with the mission list, which uses it to know whose
 * missions to show. CourseAePlay starts the animations whose EndFrame the waiting states then
 * watch.
 */
using GlimraTile.Resources;
using GlimraTile.Story;
using Button = AeId.GlimraDlcCourse_GlimraDlcButton01;
using Cursor = AeId.GlimraDlcCourse_GlimraDlcCursor;
using Screen = AeId.GlimraDlcCourse_GlimraDlc;

namespace GlimraTile.Screens;

// The list of courses.
public sealed partial class MasterRoom
{
    private static int course_cursor_;

    /// <summary>The course that was entered last; entering it again keeps the mission cursor.</summary>
    private static int course_cursor_old_;

    private readonly CourseItem[] course_item_list_ = new CourseItem[COURSE_ITEM_MAX];
    private COURSE_MODE c_mode_;

    private enum COURSE_MODE { C_SET, C_IN, C_LOOP, C_DECIDE, C_OUT }

    /// <summary>The list of courses takes a touch.</summary>
    public bool IsWaitingForCourse => IsActive && mode_ == MODE.COURSE && c_mode_ == COURSE_MODE.C_LOOP;

    private Kv.AePlayer Courses => Player(AE_LABEL.COURSE);

    private void CourseUpdate()
    {
        switch (c_mode_)
        {
            case COURSE_MODE.C_SET: BringInCourses(); break;
            case COURSE_MODE.C_IN when Courses.EndFrame: SettleCourses(); break;
            case COURSE_MODE.C_LOOP: ReadCourseTouches(); break;
            case COURSE_MODE.C_DECIDE when Courses.EndFrame: SendOutCourses(); break;
            // A cancel also waits for TalkManager to finish the talk that SetEnd closed, because
            // the room is left next; on the way to the missions the talk carries on. is_cancel_
            // stays set here, as Leave still has to read it.
            case COURSE_MODE.C_OUT when Courses.EndFrame && !(is_cancel_ && TalkManager.IsSetTalkDispChara):
                c_mode_ = COURSE_MODE.C_SET;
                mode_ = is_cancel_ ? MODE.END : MODE.MISSION;
                break;
        }

        DrawInFront(Courses);
    }

    private void BringInCourses()
    {
        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            Kv.AePlayer button = Player(AE_LABEL.COURSE_BUTTON01, course), stamp = Player(AE_LABEL.COURSE_STAMP01, course);
            button[Button.DLCCOURSE01].Texture = course_item_list_[course].Tex;
            Courses[Screen.BUTTON01 - course].AePlayer = button;
            Courses[Screen.STAMP01 - course].AePlayer = stamp;
            ShowStamp(stamp, course_item_list_[course].ClearFlag);
        }

        SetCourseCursor(course_cursor_);
        CourseAePlay(AEMAKER.IN);
        c_mode_ = COURSE_MODE.C_IN;
    }

    private void SettleCourses()
    {
        // A stamp that has come down is marked AFTER, so that coming back to this list on the same
        // visit shows it lying still. This changes the course's own flag alone; the mission list
        // settles mission_clear_ itself.
        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            if (course_item_list_[course].ClearFlag == CLEAR_FLAG.FIRST)
            {
                course_item_list_[course].ClearFlag = CLEAR_FLAG.AFTER;
                ShowStamp(Player(AE_LABEL.COURSE_STAMP01, course), CLEAR_FLAG.AFTER);
            }
        }

        BackButton.Play();
        CourseAePlay(AEMAKER.LOOP);
        c_mode_ = COURSE_MODE.C_LOOP;
    }

    private void ReadCourseTouches()
    {
        if (BackButton.Tap)
        {
            BackButton.Stop();
            SePlayer.Play(Id.Se.NG);
            TalkManager.SetEnd();
            is_cancel_ = true;
            SendOutCourses();
            return;
        }

        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            Kv.AeLayer window = Player(AE_LABEL.COURSE_BUTTON01, course)[Button.OK_WINDOW_01];
            if (window.Edge)
            {
                SetCourseCursor(course);
                SePlayer.PlaySoft(Id.Se.CURSOR);
            }
            else if (window.Tap)
            {
                // The decision takes course_cursor_, not the index tapped here; it is the Edge
                // branch that moves the cursor.
                DecideCourse();
                return;
            }
        }
    }

    private void DecideCourse()
    {
        // After course 1, entering course 2 puts the mission cursor back to 0; leaving course 2
        // and entering it again finds the cursor where it was.
        if (course_cursor_ != course_cursor_old_)
        {
            (course_cursor_old_, mission_cursor_) = (course_cursor_, 0);
        }

        CourseAePlay(AEMAKER.DECIDE);
        SePlayer.PlaySoft(Id.Se.OK);
        c_mode_ = COURSE_MODE.C_DECIDE;
    }

    private void SendOutCourses()
    {
        CourseAePlay(AEMAKER.OUT);
        c_mode_ = COURSE_MODE.C_OUT;
    }

    /// <summary>The screen and its buttons number their markers as <see cref="AEMAKER"/> does.</summary>
    private void CourseAePlay(AEMAKER maker)
    {
        Courses.Loop = maker == AEMAKER.LOOP;
        Courses.Play((int)maker);
        for (int course = 0; course < COURSE_ITEM_MAX; course++)
        {
            // On a decision only the chosen button plays. The other buttons, and the cursor, which
            // has no case for DECIDE below, go on with what they were playing.
            if (maker != AEMAKER.DECIDE || course == course_cursor_)
            {
                Player(AE_LABEL.COURSE_BUTTON01, course).PlayOnce((int)maker);
            }
        }

        Kv.AePlayer cursor = Player(AE_LABEL.COURSE_CURSOR);
        switch (maker)
        {
            case AEMAKER.IN: cursor.PlayOnce(Cursor.IN_LARGE); break;
            case AEMAKER.LOOP: cursor.PlayLoop(Cursor.LOOP_LARGE); break;
            case AEMAKER.OUT: cursor.PlayOnce(Cursor.OUT_LARGE); break;
        }
    }

    private void SetCourseCursor(int sel)
    {
        course_cursor_ = sel;
        PlaceCursor(Courses, Screen.CURSOR01, COURSE_ITEM_MAX, Player(AE_LABEL.COURSE_CURSOR), sel);
    }

    /// <summary>
    /// Mutable and held in an array, so SettleCourses can set ClearFlag on the element in place.
    /// </summary>
    private record struct CourseItem(CLEAR_FLAG ClearFlag, Kv.Atlas.Texture Tex);
}
