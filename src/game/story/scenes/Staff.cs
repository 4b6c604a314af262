/*
 * Loads the roll and a noise animation, then steps through their playback, one transition at most
 * per UpdateMain call. The roll reaches its last card either by playing out or, after a touch, by
 * being wound on through Roll.Hurry. When that card ends, FromTitle picks the way out: the story
 * path marks the roll as seen, saves, fades, unloads and opens the lobby, while the title path
 * only fades and returns to the title.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Story;

/// <summary>The staff roll, at the end of the story or from the title menu. A touch makes it run fast.</summary>
public sealed class Staff : Kv.BaseScene
{
    private const float FadeInTime = 0.25f;
    private const float FadeOutTime = 0.5f;
    private const float MusicFadeTime = 0.5f;

    private readonly Id.Atlas[] mAtlasData = [Id.Atlas.EVENT_STAFFROLL, Id.Atlas.NOISE];

    /// <summary>
    /// Keep this in the order of AEDATA, whose values index ResMng.Player: the roll is 0 and the
    /// noise 1.
    /// </summary>
    private readonly ResourceManager.AePair[] mAeData =
    [
        new(Id.Ae.EVENT_STAFFROLL, Id.Atlas.EVENT_STAFFROLL, 0),
        new(Id.Ae.EVENT_STAFFROLL_NOISE, Id.Atlas.NOISE, 0),
    ];

    private ResourceManager ResMng = null!;
    private STEP mStep;

    public enum STEP
    {
        NONE = 0,
        INIT = 1,
        LOAD = 2,
        FIN = 3,
        IN = 4,
        MAIN = 5,
        AUTO = 6,
        OUT = 7,
        END = 8,
        FOUT = 9,
        SAVE = 10,
        SAVE2 = 11,
        ERR_DIALOG = 12,
        ERR_DIALOG2 = 13,
        ERR_FADE = 14,
        GO_TITLE = 15,
        QUIT = 16,
    }

    private enum AEDATA
    {
        TOP,
        NOISE,
    }

    /// <summary>Set by the title menu: the roll then returns there and leaves the slot alone.</summary>
    public static bool FromTitle { get; set; }

    public STEP Step => mStep;

    /// <summary>The roll. It is there from the step FIN until the scene has faded out.</summary>
    public Kv.AePlayer Top => ResMng.Player![(int)AEDATA.TOP];

    public override void UpdateMain()
    {
        Disp();
        // The order of the two MAIN arms matters: a touch in the very call where the roll ends
        // still goes to AUTO. Hurry then finds the frame at the end and starts the last card
        // itself, so AUTO goes straight to OUT without ShowLastCard. With a roll ending at frame
        // 5400, each hurried call adds 5400 / 180 = 30 frames.
        mStep = mStep switch
        {
            STEP.INIT => Load(),
            STEP.LOAD when ResMng.Ready() => StartRoll(),
            STEP.FIN when !GlimraFade.Check => StartNoise(),
            STEP.IN => STEP.MAIN,
            STEP.MAIN when Kv.Touch.Edge(0) => STEP.AUTO,
            STEP.MAIN when Top.EndFrame => ShowLastCard(),
            STEP.AUTO when Roll.Hurry(Top) => STEP.OUT,
            STEP.OUT when Top.EndFrame => EndRoll(),
            STEP.SAVE => Save(),
            STEP.SAVE2 when AutoSave.IsEnd => FadeOutToLobby(),
            STEP.FOUT when !GlimraFade.Check => Unload(),
            STEP.QUIT => Leave(SceneNames.Lobby),
            STEP.GO_TITLE when !Kv.Fade.Check() => Leave(SceneNames.Title),
            _ => mStep,
        };
    }

    protected override void OnAttach() => ResMng = Entity.Add<ResourceManager>();

    protected override void OnStart()
    {
        mStep = STEP.INIT;
        ResMng.SetAtlas(mAtlasData);
        ResMng.SetAe(mAeData);
    }

    protected override void OnDestroy() => ResMng.Clear();

    private static STEP EndRoll()
    {
        Roll.ForgetMissionList();
        if (!FromTitle)
        {
            Roll.MarkSeen();
            return STEP.SAVE;
        }

        // The flag is static and outlives the scene, so it is reset here; otherwise a later roll
        // at the story's end would skip its save.
        FromTitle = false;
        Kv.Fade.Out(FadeOutTime);
        BgmPlayer.Stop(MusicFadeTime);
        return STEP.GO_TITLE;
    }

    private static STEP Save()
    {
        Roll.SaveSlot();
        return STEP.SAVE2;
    }

    private static STEP FadeOutToLobby()
    {
        GlimraFade.Out(FadeOutTime, true);
        BgmPlayer.Stop(MusicFadeTime);
        return STEP.FOUT;
    }

    private static STEP Leave(string nextScene)
    {
        Kv.SceneManager.LoadScene(nextScene);
        // NONE has no arm, so the next scene is requested only once.
        return STEP.NONE;
    }

    private void Disp()
    {
        // Drawing runs in every step, also in those where there are no players yet.
        if (ResMng.Player is not { } players)
        {
            return;
        }

        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        players[(int)AEDATA.TOP]?.Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
        players[(int)AEDATA.NOISE]?.Disp();
    }

    private STEP Load()
    {
        ResMng.Load();
        return STEP.LOAD;
    }

    private STEP StartRoll()
    {
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_15, MusicFadeTime, true);
        Roll.WriteHeadings(Top);
        Top.PlayOnce(AeId.StaffRoll.IN);
        GlimraFade.In(FadeInTime);
        return STEP.FIN;
    }

    private STEP StartNoise()
    {
        ResMng.Player![(int)AEDATA.NOISE].Play();
        return STEP.IN;
    }

    private STEP ShowLastCard()
    {
        // Despite the marker's name the card plays once, since OUT waits for its end.
        Top.PlayOnce(AeId.StaffRoll.LOOP);
        return STEP.OUT;
    }

    private STEP Unload()
    {
        // Waits for the fade-out, so the pictures stay until then. OnDestroy calls Clear again on
        // this path, so Clear has to stand a second call.
        ResMng.Clear();
        return STEP.QUIT;
    }
}
