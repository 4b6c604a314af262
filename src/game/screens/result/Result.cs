/*
 * Runs the result scene as a state machine: UpdateMain performs at most one case a frame and then
 * draws the players. After the fade-in, Present chooses a route through the RANK, SSS or COMMON
 * states, and the routes meet again at CLOSE. From there the order is fixed: put the clear into
 * the save data, save it, fade out, load the next scene. The steps hand over to one another by
 * setting state_.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>
/// The scene after a clear. It presents the new rank or the mission's report, writes the clear into the slot once the
/// player has seen it, saves, and moves on.
/// </summary>
public sealed partial class Result : Kv.BaseScene
{
    private const float FadeTime = 0.5f;
    private const float JingleVolume = 0.5f;

    private State state_ = State.LOAD;

    public enum State
    {
        LOAD, FADE_IN, INIT,
        RANK, RANK2, RANK_KEY, RANK3, RANK_CLOSE,
        COMMON, COMMON2, COMMON3, COMMON4, COMMON5, COMMON6, COMMON7, COMMON_CLOSE, MASTER_CLOSE,
        SSS, SSS2,
        CLOSE, CLOSE2, AUTO_SAVE, AUTO_SAVE2, FADE_OUT,
        FADE_OUT2, ERR_DIALOG, ERR_DIALOG2, ERR_CLOSE,
    }

    public State Current => state_;

    /// <summary>A page is on show and waits for a touch.</summary>
    public bool IsWaiting => state_ is State.RANK_KEY or State.COMMON2 or State.COMMON6;

    public override void UpdateMain()
    {
        // A state whose guard fails matches no case, so it waits another frame and is still drawn.
        switch (state_)
        {
            case State.LOAD: Load(); break;
            case State.FADE_IN: FadeIn(); break;
            case State.INIT: Present(); break;
            case State.RANK when rankup_ae_.EndFrame: OpenCertificate(); break;
            case State.RANK2 when rankup_result_ae_.EndFrame: HoldCertificate(); break;
            case State.RANK_KEY when Mouse.DownL: CloseCertificate(); break;
            case State.RANK3 when rankup_result_ae_.EndFrame: state_ = State.RANK_CLOSE; break;
            case State.SSS when rankup_ae_.EndFrame: OpenSteps(State.SSS2); break;
            // The guard holds for both states: the SSS route joins the normal report here.
            case State.COMMON or State.SSS2 when common_result1_ae_.EndFrame: HoldSteps(); break;
            case State.COMMON2 when Mouse.DownL: Acknowledge(State.COMMON3); break;
            case State.COMMON3: CloseSteps(); break;
            case State.COMMON4 when common_result1_ae_.EndFrame: OpenAchievements(); break;
            case State.COMMON5 when common_result2_ae_.EndFrame: HoldAchievements(); break;
            case State.COMMON6 when Mouse.DownL: Acknowledge(State.COMMON7); break;
            case State.COMMON7: CloseAchievements(); break;
            // RANK_CLOSE passes at once, as RANK3 has already waited for the certificate; the
            // other two wait for the page that is playing its OUT.
            case State.RANK_CLOSE:
            case State.COMMON_CLOSE when common_result2_ae_.EndFrame:
            case State.MASTER_CLOSE when common_result1_ae_.EndFrame: state_ = State.CLOSE; break;
            case State.CLOSE: Record(); break;
            case State.AUTO_SAVE: StartSaving(); break;
            case State.AUTO_SAVE2 when AutoSave.IsEnd: FadeOut(); break;
            case State.CLOSE2 when !GlimraFade.Check: Leave(); break;
        }

        Disp();
    }

    /// <summary>To be asked once the clear is written. After an extra mission it also tells the lobby which room to open.</summary>
    public static string ChooseNextScene()
    {
        // Checked first, so the release scene wins even after an extra mission, and Lobby.NextRoom
        // is then left alone.
        if (EndingCheck() && !User.PlanetRelease[(int)Work.PLANET.PLANET8])
        {
            return SceneNames.GlimraRelease;
        }

        if (Work.IsDLC)
        {
            Lobby.NextRoom = Lobby.ROOM.Master;
        }

        return Work.IsTutorial || Work.IsDLC ? SceneNames.Lobby : SceneNames.Choice;
    }

    private void Disp()
    {
        foreach (Kv.AePlayer player in drawn_)
        {
            player.Disp();
        }
    }

    private void FadeIn()
    {
        GlimraFade.In(FadeTime);
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_03, FadeTime);
        state_ = State.INIT;
    }

    private void Record()
    {
        // Must come before AUTO_SAVE, or the slot would be saved without this clear.
        MakeSaveData();
        state_ = State.AUTO_SAVE;
    }

    private void StartSaving()
    {
        AutoSave.Save(Work.SaveSlot);
        state_ = State.AUTO_SAVE2;
    }

    private void FadeOut()
    {
        // Picture and music fade over the same time, but CLOSE2 waits for the picture only.
        GlimraFade.Out(FadeTime, true);
        BgmPlayer.Stop(FadeTime);
        state_ = State.CLOSE2;
    }

    private void Leave()
    {
        Kv.SceneManager.LoadScene(ChooseNextScene());
        Work.Gamebuf.DeadCount = 0;
        // FADE_OUT has no case in UpdateMain, so LoadScene is called just once.
        state_ = State.FADE_OUT;
    }
}
