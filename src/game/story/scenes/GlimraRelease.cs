/*
 * Steps a state machine once per UpdateMain call: each transition method does its work and returns
 * the next state. The path runs from requesting the atlases and animations, through fading in and
 * lighting the planet, to a tap that sets the release flag, and then to a fade-out and the lobby.
 * Drawing follows the step in the same call. OnDestroy gives back what Load requested.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Story;

/// <summary>Shows the eighth planet alight, once it is cleared, and waits for a tap before it returns to the lobby.</summary>
public sealed class GlimraRelease : Kv.BaseScene
{
    /// <summary>The sprite, in the planet's atlas, that shows that a tap is awaited.</summary>
    public const string Prompt = "prompt";

    private const float PromptX = 400, PromptY = -244;
    private const float FadeInTime = 0.8f;
    private const float FadeOutTime = 0.5f;
    private const int Instance = 0;
    private const Id.Ae PlanetAe = Id.Ae.CHOICE_STAGESELECTAREACOMP07;
    private const Id.Atlas PlanetAtlas = Id.Atlas.STAGESELECT_STAGESELECTPLANET07;

    /// <summary>
    /// Starts at LOAD, the enum's zero value, so the first UpdateMain makes the requests.
    /// </summary>
    private State state_;

    public enum State
    {
        LOAD,
        INIT,
        WAIT,
        MAIN,
        MAIN2,
        MAIN3,
        MAIN4,
        MAIN5,
        MAIN6,
        END = 9,
    }

    public State Step => state_;

    // Looked up rather than kept: a load of the same animation still in the queue leaves them null for a while.
    private static Kv.AePlayer? Background => Loader.AePlayer.Get(Id.Ae.COMMON_BG, Instance);

    private static Kv.AePlayer? Planet => Loader.AePlayer.Get(PlanetAe, Instance);

    public override void UpdateMain()
    {
        // At most one arm runs per call, and a state whose guard fails reaches the last arm, which
        // keeps it. INIT waits until both players exist, and the later uses of Planet! rely on
        // that.
        state_ = state_ switch
        {
            State.LOAD => Load(),
            State.INIT when Background != null && Planet != null => FadeIn(),
            State.WAIT => State.MAIN,
            State.MAIN => LightPlanet(),
            State.MAIN2 when Planet!.EndFrame => LetPlanetShine(),
            State.MAIN3 when Mouse.DownL => Acknowledge(),
            State.MAIN4 => FadeOut(),
            State.MAIN5 when !GlimraFade.Check => Leave(),
            _ => state_,
        };

        Disp();
    }

    protected override void OnDestroy()
    {
        // Until Load has run nothing is added, so the Sub calls below would have no Add to match.
        if (state_ == State.LOAD)
        {
            return;
        }

        Loader.AePlayer.Sub(PlanetAe, Instance);
        Loader.Atlas.Sub(PlanetAtlas);
        Loader.AePlayer.Sub(Id.Ae.COMMON_BG, Instance);
        Loader.Atlas.Sub(Id.Atlas.BG);
    }

    private static State Acknowledge()
    {
        // Set at the tap, ahead of the fade, so the flag already holds when the lobby loads.
        SaveCtrl.GameData.User.PlanetRelease[(int)Work.PLANET.PLANET8] = true;
        SePlayer.PlaySoft(Id.Se.OK);
        return State.MAIN4;
    }

    private static State FadeOut()
    {
        GlimraFade.Out(FadeOutTime, true);
        return State.MAIN5;
    }

    private static State Leave()
    {
        Kv.SceneManager.LoadScene(SceneNames.Lobby);
        // No arm handles MAIN6, so the lobby is requested only once.
        return State.MAIN6;
    }

    private State Load()
    {
        Loader.Atlas.Add(Id.Atlas.BG);
        Loader.AePlayer.Add(Id.Ae.COMMON_BG, Id.Atlas.BG, Instance);
        Loader.Atlas.Add(PlanetAtlas);
        Loader.AePlayer.Add(PlanetAe, PlanetAtlas, Instance);
        return State.INIT;
    }

    private State FadeIn()
    {
        GlimraFade.In(FadeInTime);
        Background!.Play();
        return State.WAIT;
    }

    private State LightPlanet()
    {
        Planet!.PlayOnce(AeId.StageSelectAreaComp07.IN);
        SePlayer.PlaySoft(Id.Se.STAR3);
        return State.MAIN2;
    }

    private State LetPlanetShine()
    {
        Planet!.PlayLoop(AeId.StageSelectAreaComp07.LOOP);
        return State.MAIN3;
    }

    private void Disp()
    {
        Background?.Disp();
        Planet?.Disp();
        // The prompt shows only in the state that reads the tap. As the step comes before the
        // drawing, it disappears in the same call as the tap.
        if (state_ == State.MAIN3)
        {
            Kv.Atlas.Texture prompt = Loader.Atlas.Get(PlanetAtlas)!["StageSelectStageSelectPlanet07." + Prompt];
            Kv.Sprite.Disp(prompt, new Kv.Rect(PromptX, PromptY, prompt.W, prompt.H), Kv.Attribute.NORMAL);
        }
    }
}
