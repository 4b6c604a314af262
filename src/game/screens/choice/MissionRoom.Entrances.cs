/*
 * Plays the room's entrance, from the choice of its first step up to the open mission menu.
 * ChooseEntrance picks that step from the jump flags, the game buffer and the slot's progress;
 * NextEntranceStep then moves along the chosen chain, each step starting animations and the next
 * waiting for their EndFrame. The chains meet in BASE_LOOP or, for a completed planet,
 * BASE_LOOP_COMP, and both open the menu. A first clear may instead send the player out to the
 * lobby. Along the way the chains mark in User what has been presented, so that the next visit
 * takes a shorter entrance.
 */
using GlimraTile.Resources;
using AreaMarkers = AeId.StageSelectAreaRelease00;
using CompMarkers = AeId.StageSelectAreaComp00;
using PlateMarkers = AeId.StageSelectMission1;

namespace GlimraTile.Screens;

// The seven ways in which the room comes in. Each stresses what has changed since the last visit.
public sealed partial class MissionRoom
{
    // The states of a cleared mission in the slot: its first clear is still to be presented, or has been.
    private const int NewlyCleared = 1;
    /// <summary>
    /// Any value above 0 counts as cleared, so the step from 1 to 2 changes only which entrance
    /// CLEAR_RELEASE_CHK picks. FinishFirstClear makes it; the completion entrances rely on
    /// PlanetRelease instead.
    /// </summary>
    private const int Presented = 2;

    private static STEP ChooseEntrance()
    {
        // Completion is tested first and outranks the other cases: once a planet is complete,
        // neither MenuReturnFlg nor the state of the single mission is looked at.
        if (IsComplete())
        {
            // The first value tells whether the player comes from a mission, the second whether
            // the completion was already presented. Coming from the lobby with it still
            // unpresented gives (false, false), which shows it without pressing on a single stamp.
            return (Choice.JumpStageSelect, User.PlanetRelease[Planet]) switch
            {
                (true, false) => STEP.FIRST_COMPLETE,
                (true, true) => STEP.SECOND_COMPLETE,
                (false, false) => STEP.FIRST_COMPLETE_LOBBY,
                (false, true) => STEP.DEFAULT_COMPLETE,
            };
        }

        if (Choice.JumpStageSelect)
        {
            // A return with this flag set passes over CLEAR_RELEASE_CHK, so no first clear is
            // presented, whatever state the mission has.
            if (Work.Gamebuf.MenuReturnFlg)
            {
                return STEP.SECOND_RELEASE;
            }

            if (Work.Gamebuf.Mission == Work.MISSION.NONE)
            {
                // Sets a mission before the list comes in, as the buffer names none.
                Work.Gamebuf.Mission = Work.MISSION.MISSION1;
                return STEP.DEFAULT_RELEASE;
            }

            return STEP.CLEAR_RELEASE_CHK;
        }

        Choice.JumpStageSelectDemo = false;
        return STEP.DEFAULT_RELEASE;
    }

    /// <summary>
    /// An arm without a guard runs as soon as its step is reached; one with a guard waits, as the
    /// last arm returns mStep unchanged until the animation ends. A new step needs an arm here, or
    /// the entrance stands still in it.
    /// </summary>
    private STEP NextEntranceStep() => mStep switch
    {
        STEP.FIRST_COMPLETE => ShowCompleted(CompMarkers.IN, Id.Se.STAR3, STEP.FIRST_COMPLETE2),
        STEP.FIRST_COMPLETE2 when Comp.EndFrame => Loop(Comp, CompMarkers.LOOP, STEP.FIRST_COMPLETE3),
        STEP.FIRST_COMPLETE3 => BringPlates(stressed: true, stampOwed: true, STEP.FIRST_COMPLETE4),
        STEP.FIRST_COMPLETE4 when Info.EndFrame => StampSelected(loopInfo: true, STEP.FIRST_COMPLETE5),
        STEP.FIRST_COMPLETE5 when Stamp(Selected).EndFrame => ReleasePlate(loopInfo: false, STEP.FIRST_COMPLETE6),
        STEP.FIRST_COMPLETE6 when Plate(Selected).EndFrame => FinishCompletion(plateLoops: false),

        STEP.SECOND_COMPLETE => ShowCompleted(CompMarkers.IN_NORMAL, Id.Se.STAR3, STEP.SECOND_COMPLETE2),
        STEP.SECOND_COMPLETE2 when Comp.EndFrame => BringPlatesOver(Comp, stressed: true, STEP.SECOND_COMPLETE3),
        STEP.SECOND_COMPLETE3 when Info.EndFrame => ReleasePlate(loopInfo: true, STEP.SECOND_COMPLETE4),
        STEP.SECOND_COMPLETE4 when Plate(Selected).EndFrame => BringCursor(STEP.CURSOR_WAIT_COMP),

        STEP.FIRST_COMPLETE_LOBBY => ShowCompleted(CompMarkers.IN, Id.Se.STAR3, STEP.FIRST_COMPLETE_LOBBY2),
        STEP.FIRST_COMPLETE_LOBBY2 when Comp.EndFrame => STEP.FIRST_COMPLETE_LOBBY3,
        STEP.FIRST_COMPLETE_LOBBY3 => BringPlatesOverNewCompletion(),
        STEP.FIRST_COMPLETE_LOBBY4 when Info.EndFrame => FinishCompletion(plateLoops: true),

        STEP.DEFAULT_COMPLETE => ShowCompleted(CompMarkers.IN_NORMAL, Id.Se.STAR2, STEP.DEFAULT_COMPLETE2),
        STEP.DEFAULT_COMPLETE2 when Comp.EndFrame => BringPlatesWithCursor(Comp, pictureLoops: true, STEP.DEFAULT_COMPLETE3),
        STEP.DEFAULT_COMPLETE3 when Info.EndFrame => Loop(Info, AeId.StageSelect.LOOP, STEP.BASE_LOOP_COMP),

        STEP.DEFAULT_RELEASE => ShowAreas(AreaMarkers.IN_NORMAL, null, STEP.DEFAULT_RELEASE2),
        STEP.DEFAULT_RELEASE2 when Areas.EndFrame && Back.EndFrame => Loop(Areas, AreaMarkers.LOOP, STEP.DEFAULT_RELEASE3),
        STEP.DEFAULT_RELEASE3 when Back.EndFrame => BringPlatesWithCursor(Back, pictureLoops: false, STEP.DEFAULT_RELEASE4),
        STEP.DEFAULT_RELEASE4 when Info.EndFrame => Loop(Info, AeId.StageSelect.LOOP, STEP.BASE_LOOP),

        STEP.CLEAR_RELEASE_CHK => User.Stages[Planet, SelectedColumn] == NewlyCleared ? STEP.FIRST_RELEASE : STEP.SECOND_RELEASE,

        STEP.FIRST_RELEASE => PrepareNewArea(),
        STEP.FIRST_RELEASE2 => ShowAreas(AreaMarkers.IN, Id.Se.STAR2, STEP.FIRST_RELEASE3),
        STEP.FIRST_RELEASE3 when Back.EndFrame && Areas.EndFrame =>
            Loop(Back, AeId.StageSelectBack.LOOP, BringPlates(stressed: true, stampOwed: true, STEP.FIRST_RELEASE4)),
        STEP.FIRST_RELEASE4 when Info.EndFrame => StampSelected(loopInfo: false, STEP.FIRST_RELEASE5),
        STEP.FIRST_RELEASE5 when Stamp(Selected).EndFrame => ReleasePlate(loopInfo: false, STEP.FIRST_RELEASE6),
        STEP.FIRST_RELEASE6 when Plate(Selected).EndFrame => FinishFirstClear(),

        STEP.SECOND_RELEASE => STEP.SECOND_RELEASE2,
        STEP.SECOND_RELEASE2 => ShowAreas(AreaMarkers.LOOP, Id.Se.STAR2, STEP.SECOND_RELEASE3),
        STEP.SECOND_RELEASE3 when Back.EndFrame => BringPlatesOver(Back, stressed: true, STEP.SECOND_RELEASE4),
        STEP.SECOND_RELEASE4 when Info.EndFrame => ReleasePlate(loopInfo: true, STEP.SECOND_RELEASE5),
        STEP.SECOND_RELEASE5 when Plate(Selected).EndFrame => BringCursor(STEP.CURSOR_WAIT),

        STEP.CURSOR_WAIT when Cursor.EndFrame => Loop(Cursor, AeId.StageSelectCursor.LOOP, STEP.BASE_LOOP),
        STEP.CURSOR_WAIT_COMP when Cursor.EndFrame => Loop(Cursor, AeId.StageSelectCursor.LOOP, STEP.BASE_LOOP_COMP),
        STEP.BASE_LOOP when Info.EndFrame => Loop(Areas, AreaMarkers.LOOP, OpenMenu()),
        STEP.BASE_LOOP_COMP when Info.EndFrame => OpenMenu(),
        _ => mStep,
    };

    private static STEP Once(Kv.AePlayer player, int marker, STEP next)
    {
        player.PlayOnce(marker);
        return next;
    }

    /// <summary>
    /// Hands next back untouched, so calls can be nested. In Loop(Back, ..., BringPlates(...)) the
    /// inner call runs first, as an argument, and the step it returns becomes the result of the
    /// whole.
    /// </summary>
    private static STEP Loop(Kv.AePlayer player, int marker, STEP next)
    {
        player.PlayLoop(marker);
        return next;
    }

    /// <summary>
    /// The two entrances that present a completion for the first time pass CompMarkers.IN, the two
    /// later ones IN_NORMAL.
    /// </summary>
    private STEP ShowCompleted(int marker, Id.Se sound, STEP next)
    {
        SePlayer.PlaySoft(sound);
        return Once(Comp, marker, next);
    }

    private STEP ShowAreas(int marker, Id.Se? sound, STEP next)
    {
        // DEFAULT_RELEASE passes null and comes in silently.
        if (sound is { } effect)
        {
            SePlayer.PlaySoft(effect);
        }

        Back.PlayOnce(AeId.StageSelectBack.IN);
        return Once(Areas, marker, next);
    }

    private STEP PrepareNewArea()
    {
        ReleasePartsInit(onlyNew: true);
        PlayWhole(Effect(Selected));
        return STEP.FIRST_RELEASE2;
    }

    private static void PlayWhole(Kv.AePlayer player)
    {
        // Play keeps whether the player repeats, so looping is switched off first. Without a
        // marker the animation runs as a whole, not just one marked part.
        player.Loop = false;
        player.Play();
    }

    /// <param name="stressed">The mission just played comes in lit.</param>
    /// <param name="stampOwed">Its stamp is held back, to be pressed on afterwards.</param>
    private STEP BringPlates(bool stressed, bool stampOwed, STEP next)
    {
        for (int mission = 0; mission < Missions; mission++)
        {
            Plate(mission).PlayLoop(stressed && mission == Selected ? PlateMarkers.ON_LOOP : PlateMarkers.OFF_LOOP);
            // With Selected 2 and a stamp owed, the other cleared missions show their stamps at
            // once, while that of mission 2 waits for StampSelected. Missions not cleared get
            // none.
            if (IsCleared(mission) && !(stampOwed && mission == Selected))
            {
                Stamp(mission).PlayLoop(AeId.StageSelectStamp.LOOP);
            }
        }

        return Once(Info, AeId.StageSelect.IN, next);
    }

    /// <param name="picture">The background or the finished planet, which share their markers' numbers.</param>
    private STEP BringPlatesOver(Kv.AePlayer picture, bool stressed, STEP next) =>
        Loop(picture, CompMarkers.LOOP, BringPlates(stressed, stampOwed: false, next));

    /// <param name="pictureLoops">The finished planet goes on moving; the background plays its loop once and rests.</param>
    private STEP BringPlatesWithCursor(Kv.AePlayer picture, bool pictureLoops, STEP next)
    {
        // Uses up the request to jump. It can still be set here when ChooseEntrance fell back to
        // DEFAULT_RELEASE because no mission was named.
        Choice.JumpStageSelect = false;
        Cursor.Play(AeId.StageSelectCursor.LOOP);
        STEP after = BringPlates(stressed: false, stampOwed: false, next);
        return pictureLoops ? Loop(picture, CompMarkers.LOOP, after) : Once(picture, CompMarkers.LOOP, after);
    }

    /// <summary>The stamps rest once pressed, while the finished planet goes on moving.</summary>
    private STEP BringPlatesOverNewCompletion()
    {
        // IsCleared is not asked, since ChooseEntrance leads here only for a completed planet.
        for (int mission = 0; mission < Missions; mission++)
        {
            Plate(mission).Play(PlateMarkers.OFF_LOOP);
            Stamp(mission).PlayOnce(AeId.StageSelectStamp.LOOP);
        }

        Info.PlayOnce(AeId.StageSelect.IN);
        return Loop(Comp, CompMarkers.LOOP, STEP.FIRST_COMPLETE_LOBBY4);
    }

    /// <param name="loopInfo">The mission list goes into its loop first; otherwise it stays as it is.</param>
    private STEP StampSelected(bool loopInfo, STEP next)
    {
        // BringPlates left this stamp out, so it is put into its layer and made visible before it
        // plays.
        StampHost(Selected).AePlayer = Stamp(Selected);
        StampHost(Selected).Visible = true;
        if (loopInfo)
        {
            Info.PlayLoop(AeId.StageSelect.LOOP);
        }

        PlayWhole(Stamp(Selected));
        return next;
    }

    /// <param name="loopInfo">The mission list's loop repeats; otherwise it keeps whether it repeats.</param>
    private STEP ReleasePlate(bool loopInfo, STEP next)
    {
        if (loopInfo)
        {
            Info.PlayLoop(AeId.StageSelect.LOOP);
        }
        else
        {
            Info.Play(AeId.StageSelect.LOOP);
        }

        // OUT leads the plate away from the lit loop that BringPlates gave it. The next step waits
        // for its end before setting the resting loop.
        return Once(Plate(Selected), PlateMarkers.OUT, next);
    }

    private STEP BringCursor(STEP next)
    {
        Plate(Selected).PlayLoop(PlateMarkers.OFF_LOOP);
        return Once(Cursor, AeId.StageSelectCursor.IN, next);
    }

    /// <param name="plateLoops">The plate repeats its resting loop; otherwise it plays it once and holds.</param>
    private STEP FinishCompletion(bool plateLoops)
    {
        // Set only at the end of the presentation, so a completion not shown this far is presented
        // again on the next visit. From now on ChooseEntrance picks SECOND_COMPLETE or
        // DEFAULT_COMPLETE.
        User.PlanetRelease[Planet] = true;
        if (plateLoops)
        {
            return BringCursor(STEP.CURSOR_WAIT_COMP);
        }

        Plate(Selected).PlayOnce(PlateMarkers.OFF_LOOP);
        return Once(Cursor, AeId.StageSelectCursor.IN, STEP.CURSOR_WAIT_COMP);
    }

    private STEP FinishFirstClear()
    {
        Plate(Selected).PlayLoop(PlateMarkers.OFF_LOOP);
        // Marked before the branch below, so that the clear counts as presented on the way to the
        // lobby too.
        User.Stages[Planet, SelectedColumn] = Presented;
        if (OutGameUtility.IsReturnLobby())
        {
            return SendOut();
        }

        Cursor.Play(AeId.StageSelectCursor.IN);
        return STEP.CURSOR_WAIT;
    }

    private STEP OpenMenu()
    {
        // The entrance steps start the back button only here, once the list has come in.
        BackButton.Play();
        return Loop(Info, AeId.StageSelect.LOOP, STEP.MISSION_MENU);
    }
}
