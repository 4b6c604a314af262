/*
 * Plays the opening cards one after another and then loads the title scene. For each card Step
 * runs from LOGO_START through fade-in, waiting and fade-out to LOGO_END; NextCard raises mLogoNo
 * and starts again until LogoTbl is used up. During the first card FirstRun works alongside as a
 * routine, and first_run_ keeps that card up until it has finished. Resources are loaded once,
 * before the first card, and cleared after the last.
 */
using System.Collections;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>The three cards before the title. On the first run it also gives the stage editor its sample stage.</summary>
public sealed class Notice : Kv.BaseScene
{
    private const float FadeTime = 0.5f;
    private const int Finger = 0;

    /// <summary>The animations of each card.</summary>
    private static readonly AEDATA[][] LogoTbl = [[AEDATA.BG, AEDATA.NOTICE], [AEDATA.LOGO], [AEDATA.NOTICE_CONTENTS]];

    /// <summary>Seconds for which each card stays, unless it is tapped away.</summary>
    private static readonly float[] DispTime = [3.5f, 1.5f, 2.5f];

    private ResourceManager resources_ = null!;
    private float mWaitTimer;
    private int mLogoNo;
    private bool first_run_;

    public enum STEP
    {
        NONE,
        INIT,
        LOAD,
        LOGO_START,
        LOGO_FADE,
        LOGO_DISP,
        LOGO_END,
        END,
        QUIT,
    }

    /// <summary>
    /// The order must match the list given to SetAe, since these values index resources_.Player.
    /// </summary>
    private enum AEDATA
    {
        BG,
        NOTICE,
        LOGO,
        NOTICE_CONTENTS,
        MAX,
    }

    public STEP Step { get; private set; }

    /// <summary>The card being shown, from 0.</summary>
    public int Card => mLogoNo;

    public override void UpdateMain()
    {
        Disp();
        // In LOGO_DISP, CountDown is called before first_run_ is tested, so time keeps running and
        // a tap is remembered while FirstRun is still busy.
        Step = Step switch
        {
            STEP.INIT => Load(),
            STEP.LOAD when resources_.Ready() => STEP.LOGO_START,
            STEP.LOGO_START => FadeIn(),
            STEP.LOGO_FADE when !Kv.Fade.Check() => BeginWait(),
            STEP.LOGO_DISP when CountDown() && !first_run_ => FadeOut(),
            STEP.LOGO_END when !Kv.Fade.Check() => NextCard(),
            STEP.END => Release(),
            STEP.QUIT => Leave(),
            _ => Step,
        };
    }

    protected override void OnStart()
    {
        // A fade of zero seconds: the scene starts covered, and the first card then fades in.
        Kv.Fade.Out(0);
        resources_ = Entity.Add<ResourceManager>();
        resources_.SetAtlas([Id.Atlas.BG, Id.Atlas.NOTICE, Id.Atlas.LGJA_NOTICELANG]);
        resources_.SetAe([new(Id.Ae.COMMON_BG, Id.Atlas.BG), CardOf(Id.Ae.NOTICE), CardOf(Id.Ae.LOGO), CardOf(Id.Ae.NOTICECONTENTS)]);
        Step = STEP.INIT;

        static ResourceManager.AePair CardOf(Id.Ae ae) => new(ae, Id.Atlas.LGJA_NOTICELANG, Id.Atlas.NOTICE);
    }

    /// <summary>
    /// The field is still null if the scene is destroyed before OnStart has run.
    /// </summary>
    protected override void OnDestroy() => resources_?.Clear();

    private static STEP FadeOut()
    {
        Kv.Fade.Out(FadeTime);
        return STEP.LOGO_END;
    }

    private static STEP Leave()
    {
        Kv.SceneManager.LoadScene(SceneNames.Title);
        return STEP.NONE;
    }

    private void Disp()
    {
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
        foreach (Kv.AePlayer? player in resources_.Player ?? [])
        {
            player?.Disp();
        }
    }

    private STEP Load()
    {
        resources_.Load();
        return STEP.LOAD;
    }

    private STEP FadeIn()
    {
        foreach (AEDATA animation in LogoTbl[mLogoNo])
        {
            Kv.AePlayer player = resources_.Player![(int)animation];
            player.Loop = false;
            player.Play();
        }

        // Set here but counted down only in LOGO_DISP, so the fade-in does not shorten the card's
        // time.
        mWaitTimer = DispTime[mLogoNo];
        Kv.Fade.In(FadeTime);
        return STEP.LOGO_FADE;
    }

    private STEP BeginWait()
    {
        if (mLogoNo == 0)
        {
            Loader.Prefab.WarmUp();
            // Set before the routine starts, because the routine clears it at its end; set
            // afterwards, it could stay true and hold the card for good.
            first_run_ = true;
            Kv.Sys.Instance.StartRoutine(FirstRun());
        }

        return STEP.LOGO_DISP;
    }

    /// <summary>True once the card's time is used up or tapped away.</summary>
    private bool CountDown()
    {
        if (Kv.Touch.CheckTap(0, 0, Kv.Define.DISP_W, Kv.Define.DISP_H, Finger))
        {
            mWaitTimer = 0;
        }
        else if (mWaitTimer > 0)
        {
            // The frame that reaches zero still answers false. With 1.5 left and frames of 0.5,
            // three count down and the fourth answers true.
            mWaitTimer -= Time.Delta;
            return false;
        }

        return true;
    }

    private STEP NextCard()
    {
        resources_.StopPlayers();
        // Raised before the test: after card 2 it is 3, the table's length, and END follows.
        return ++mLogoNo < LogoTbl.Length ? STEP.LOGO_START : STEP.END;
    }

    private STEP Release()
    {
        resources_.Clear();
        return STEP.QUIT;
    }

    /// <summary>Only a missing edit file marks the first run: a damaged one is left as it is.</summary>
    private IEnumerator FirstRun()
    {
        SaveCtrl.EditLoad();
        while (SaveCtrl.IsBusy)
        {
            yield return null;
        }

        // SetJxCode is called only when no data exists, as && skips it otherwise, and the result
        // is saved only if it returns true.
        if (SaveCtrl.Edit.Error == SaveCtrl.ErrorCode.NoData
            && EditMode.MissionDataEx.SetJxCode(SaveCtrl.Edit.MissionDatas[0], Kv.Define.SAMPLE_STAGE_JX_CODE))
        {
            SaveCtrl.EditSave();
            while (SaveCtrl.IsBusy)
            {
                yield return null;
            }
        }

        // Reached with or without a sample, so that the first card can leave.
        first_run_ = false;
    }
}
