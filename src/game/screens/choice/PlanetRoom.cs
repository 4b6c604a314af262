/*
 * Runs the planet carousel as a small step machine. UpdateStart picks the planet to open on,
 * DispStart sets BEGIN, and UpdateMain leads through the entrance to PLANET, where ReadTouches
 * takes input. From there a turn passes through TURN and comes back, while a choice leaves for the
 * missions or the planet's story demo, and the back button for the lobby. mSelect holds the centre
 * planet, and ShowSelection copies it to Work.Gamebuf.Planet.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;
using Layers = AeId.PlanetSerect;

namespace GlimraTile.Screens;

/// <summary>The carousel of the eight planets. It turns only among those whose licence test has been passed.</summary>
public sealed partial class PlanetRoom : BaseRoom
{
    // The layers are named for the way in which the carousel then rolls.
    public const int PreviousArrow = Layers.CURSOR_R;
    public const int NextArrow = Layers.CURSOR_L;
    public const int PreviousPlanet = Layers.ICON_PLANET_5;
    public const int CentrePlanet = Layers.ICON_PLANET_4;
    public const int NextPlanet = Layers.ICON_PLANET_3;

    private const int Planets = SaveData.UserData.PlanetCount;
    /// <summary>
    /// A swipe has to go further than this to either side before it turns the carousel.
    /// </summary>
    private const float SwipeDistance = 16;
    private const float SecondsBetweenTurns = 0.2f;
    private const float FadeTime = 0.5f;

    private STEP mStep;
    private int mSelect;
    /// <summary>
    /// Seconds left before another turn is taken. It runs down only in ReadTouches, so it stands
    /// still while a turn is playing.
    /// </summary>
    private float wait_;

    private enum STEP
    {
        NONE = 0,
        BEGIN = 1,
        CHK = 2,
        IN = 3,
        PLANET = 4,
        TURN = 5,
        MISSION = 6,
        DEMO = 7,
        OUT = 8,
        END = 9,
    }

    /// <summary>
    /// Positions in the list that Init passes to SetAe.
    /// </summary>
    private enum AEDATA { PLANET, CURSOR }

    /// <summary>
    /// Positions in the list that Init passes to SetAtlas, where the same atlas fills both PLANET
    /// and CURSOR.
    /// </summary>
    private enum ATLASDATA { PLANET, CURSOR, LANG }

    /// <summary>The carousel takes a touch.</summary>
    public bool IsWaiting => IsActive && mStep == STEP.PLANET && wait_ <= 0;

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    private static int HighestOpen => (int)OutGameUtility.ReleasePlanetLength();

    private Kv.AePlayer Carousel => ResMng.Player![(int)AEDATA.PLANET];

    private Kv.AePlayer Cursor => ResMng.Player![(int)AEDATA.CURSOR];

    public override void DispStart()
    {
        mStep = STEP.BEGIN;
        SetActive(true);
    }

    public override void DispEnd()
    {
        SetActive(false);
        StopAnimations();
    }

    public override void UpdateStart()
    {
        base.UpdateStart();
        mSelect = Preselect();
    }

    protected override void Init()
    {
        const Id.Atlas Words = Id.Atlas.LGJA_PLANETSELECTLANG, Pictures = Id.Atlas.PLANETSELECT;
        ResMng.SetAtlas([Pictures, Pictures, Words]);
        ResMng.SetAe([new(Id.Ae.CHOICE_PLANETSERECT, Words, Pictures), new(Id.Ae.CHOICE_PLANETSERECT_CURSOR, Words, Pictures)]);
    }

    protected override void UpdateMain()
    {
        // An inactive room runs as NONE, which has no case. A step whose condition is not yet met
        // also matches nothing and so waits.
        switch (IsActive ? mStep : STEP.NONE)
        {
            case STEP.BEGIN: mStep = STEP.CHK; break;
            case STEP.CHK: BringIn(); break;
            case STEP.IN when Carousel.EndFrame && Cursor.EndFrame: Settle(); break;
            case STEP.PLANET: ReadTouches(); break;
            case STEP.TURN when Carousel.EndFrame: FinishTurn(); break;
            case STEP.MISSION when Carousel.EndFrame && Cursor.EndFrame: LeaveForRoom((int)Choice.ROOM.MissionSelect); break;
            // Leaves at once, without waiting for the SELECT animations as MISSION does.
            case STEP.DEMO: LeaveForDemo(); break;
            case STEP.OUT when Carousel.EndFrame: LeaveForScene(SceneNames.Lobby); break;
        }

        if (IsShown)
        {
            Carousel.Disp();
        }
    }

    /// <summary>
    /// Finds the planet to open on: a jump comes first, then a release talk in the lobby, then a
    /// return from the mission room, and last the planet played last. It clears the flags it uses,
    /// so a second call in the same visit can give another answer.
    /// </summary>
    private static int Preselect()
    {
        if (Choice.IsJumping)
        {
            return (int)Work.Gamebuf.Planet;
        }

        if (Lobby.EndReleaseTalk)
        {
            Lobby.EndReleaseTalk = false;
            return (int)Work.Gamebuf.Planet;
        }

        if (User.LastPlayPlanet == 0 || !MissionRoom.MissionBack)
        {
            return User.LastPlayPlanet;
        }

        // The flag can outlive a visit to the lobby, where a test or an extra course may have changed the planet in play.
        MissionRoom.MissionBack = false;
        // As a uint, a negative planet becomes a huge number, so one comparison turns away both
        // negative values and planets not yet open.
        return (uint)Work.Gamebuf.Planet <= HighestOpen ? (int)Work.Gamebuf.Planet : User.LastPlayPlanet;
    }

    private void BringIn()
    {
        ShowSelection();
        // The cursor hangs on a layer of the carousel, which is why UpdateMain calls Disp on the
        // carousel only.
        Carousel[Layers.CURSOR].AePlayer = Cursor;
        Carousel[Layers.SLASH_POS].Texture = Atlas(ATLASDATA.CURSOR)[AtlasId.PlanetSelect.PLANETSELECT_SLASH];
        Carousel.PlayOnce(Layers.IN);
        Cursor.PlayOnce(AeId.PlanetSerect_cursor.IN);
        mStep = STEP.IN;
    }

    private void Settle()
    {
        BackButton.Play();
        Carousel.PlayLoop(Layers.LOOP);
        Cursor.PlayLoop(AeId.PlanetSerect_cursor.LOOP);
        mStep = STEP.PLANET;
    }

    private void ReadTouches()
    {
        // Sideways distance from where the touch began, positive to the right, and 0 when nothing
        // is pressed.
        float swipe = Kv.Touch.Push(0) ? Kv.Touch.X(0) - Kv.Touch.StartX(0) : 0;
        // The centre planet and the back button are asked before the pause, so they answer even
        // while wait_ is running; only turns are held up.
        if (Carousel[CentrePlanet].Tap)
        {
            Choose();
        }
        else if (BackButton.Tap)
        {
            BackButton.Stop();
            SePlayer.Play(Id.Se.NG);
            Work.Gamebuf.Mission = Work.MISSION.NONE;
            mStep = STEP.OUT;
        }
        else if (wait_ > 0)
        {
            wait_ -= Time.Delta;
        }
        else if (swipe > SwipeDistance || Carousel[PreviousPlanet].Edge || Carousel[PreviousArrow].Edge)
        {
            TurnBy(-1);
        }
        else if (swipe < -SwipeDistance || Carousel[NextPlanet].Edge || Carousel[NextArrow].Edge)
        {
            TurnBy(1);
        }
    }

    private void Choose()
    {
        BackButton.Stop();
        // A planet not yet begun shows its story demo first; one already begun goes straight to
        // its missions.
        mStep = User.PlanetBegin[mSelect] ? STEP.MISSION : STEP.DEMO;
        User.LastPlayPlanet = mSelect;
        Carousel.PlayOnce(Layers.SELECT);
        Cursor.PlayOnce(AeId.PlanetSerect_cursor.SELECT);
        SePlayer.PlaySoft(Id.Se.OK);
    }

    /// <summary>A turn backwards shows the new pictures at its start, a turn forwards at its end.</summary>
    private void TurnBy(int step)
    {
        // Wraps at both ends: from planet 0 a step of -1 gives (0 - 1 + 8) % 8 = 7.
        int target = (mSelect + step + Planets) % Planets;
        // Set before the test below, so a refused turn starts the pause as well. With only the
        // first planet open there is none.
        wait_ = HighestOpen > 0 ? SecondsBetweenTurns : 0;
        // With planets 0 to 3 open, going back from 0 gives 7 and is refused, so going round works
        // only when the last planet is open.
        if (target > HighestOpen)
        {
            return;
        }

        mSelect = target;
        if (step < 0)
        {
            ShowSelection();
        }

        Carousel.PlayOnce(step < 0 ? Layers.R_TURN : Layers.L_TURN);
        SePlayer.PlaySoft(Id.Se.PLANET_CURSOR);
        mStep = STEP.TURN;
    }

    private void FinishTurn()
    {
        Carousel.PlayLoop(Layers.LOOP);
        // For a turn forwards this is the first showing of the new planet, so Work.Gamebuf.Planet
        // holds the old one until the animation ends.
        ShowSelection();
        mStep = STEP.PLANET;
    }

    private void LeaveForDemo()
    {
        // Tells the demo scene which planet's text to show, counting from the first planet's id.
        EventDemo.TelopID = Id.TELOP.EVDEMO_PLANET00 + mSelect;
        GlimraFade.Out(FadeTime, true);
        BgmPlayer.Stop(FadeTime);
        LeaveForScene(SceneNames.EventDemo);
    }
}
