using GlimraTile.Resources;

namespace GlimraTile.Story;

// The three windows: loading those that the talk uses, filling them with a line, and playing them.
public static partial class CharaTalk
{
    private static readonly SpeechWindow speech_ = new();
    private static readonly TalkAnimation tutorial_ae_ = new(Id.Ae.INGAME_TUTORIALWINDOW_TEXT, Id.Atlas.TUTORIAL);
    private static readonly TalkAnimation tutorial_img_ae_ = new(Id.Ae.INGAME_TUTORIALWINDOW_IMAGE, Id.Atlas.TUTORIAL);

    /// <summary>Whether a portrait is one of the captain's holograms, which speak from a bubble of their own.</summary>
    internal static bool IsHolo(string tex) =>
        tex is "chara_oneesan_04" or "chara_oneesan_05" or "chara_oneesan_06" or "chara_oneesan_09" or "chara_oneesan_10";

    private static string BubbleOf(TalkText.Param line) => IsHolo(line.Speaker) ? TalkLoader.HologramBubble : TalkLoader.Bubble;

    private static IEnumerable<string> TexturesOf(int id) =>
        talk_text_.Lines(id).SelectMany(line => new[] { line.Speaker, line.Listener, BubbleOf(line), line.Image });

    private static TalkAnimation TutorialWindow(WIN_TYPE win_type) => win_type == WIN_TYPE.DIALOG ? tutorial_ae_ : tutorial_img_ae_;

    private static void AtlasLoadStart(int id)
    {
        foreach (string name in TexturesOf(id))
        {
            talk_loader_.LoadAdd(name);
        }
    }

    /// <summary>True while the talk's pictures are loading.</summary>
    private static bool CheckAtlasLoad() => !talk_loader_.IsEnd;

    private static void AeLoadStart()
    {
        foreach (var window in talk_text_.Lines(id_).Select(line => (WIN_TYPE)line.WindowType))
        {
            if (window == WIN_TYPE.TALK)
            {
                speech_.Request();
            }
            else
            {
                TutorialWindow(window).Request();
            }
        }
    }

    /// <summary>True while loading goes on.</summary>
    private static bool CheckAeLoad() => !(speech_.Fetch() && tutorial_ae_.Fetch() && tutorial_img_ae_.Fetch());

    private static void AeDestroy()
    {
        tutorial_img_ae_.Release();
        tutorial_ae_.Release();
        speech_.Release();
        foreach (string name in TexturesOf(id_))
        {
            talk_loader_.LoadSub(name);
        }
    }

    private static void AePlay(AE_MARKER marker)
    {
        AeStop();
        if (marker != AE_MARKER.OUT)
        {
            TextSet(param_);
        }

        if (WindowType == WIN_TYPE.TALK)
        {
            CharaAePlay(marker);
        }
        else
        {
            TextAePlay(marker, TutorialWindow(WindowType));
        }
    }

    private static void TextSet(TalkText.Param line)
    {
        switch (WindowType)
        {
            case WIN_TYPE.TALK: NormalTextSet(line); break;
            case WIN_TYPE.DIALOG: TutorialTextSet(line, AeId.tutorialwindow_text.TITLE, AeId.tutorialwindow_text.TEXT); break;
            case WIN_TYPE.DIALOG_IMG: TutorialTextImageSet(line); break;
        }
    }

    private static void NormalTextSet(TalkText.Param line) => speech_.Show(line, BubbleOf(line), talk_loader_);

    private static void TutorialTextSet(TalkText.Param line, int titleLayer, int textLayer) =>
        ShowTutorialLine(TutorialWindow(WindowType).Player, line, titleLayer, textLayer);

    /// <summary>A line without a title keeps that of the line before it. A layer that the window lacks is skipped.</summary>
    internal static void ShowTutorialLine(Kv.AePlayer window, TalkText.Param line, int titleLayer, int textLayer)
    {
        window.Find(textLayer)?.String = line.Text;
        if (line.Title != TalkText.None)
        {
            window.Find(titleLayer)?.String = line.Title;
        }
    }

    // A line without a picture keeps that of the line before it.
    private static void TutorialTextImageSet(TalkText.Param line)
    {
        TutorialTextSet(line, AeId.tutorialwindow_image.TITLE, AeId.tutorialwindow_image.TEXT);
        if (line.Image != TalkText.None)
        {
            tutorial_img_ae_.Player.Find(AeId.tutorialwindow_image.INFO_TEXTURE)?.Texture = talk_loader_.GetTexture(line.Image);
        }
    }

    private static void CharaAePlay(AE_MARKER marker)
    {
        switch (marker)
        {
            case AE_MARKER.IN: speech_.PlayIn(); break;
            case AE_MARKER.LOOP: speech_.PlayLoop(); break;
            case AE_MARKER.CHANGE: speech_.PlayChange(); break;
            case AE_MARKER.OUT: speech_.PlayOut(); break;
        }
    }

    // Both tutorial windows number their markers alike.
    private static void TextAePlay(AE_MARKER marker, TalkAnimation window)
    {
        switch (marker)
        {
            case AE_MARKER.IN:
                SePlayer.PlaySoft(Id.Se.TUT_OPEN);
                window.Play(AeId.tutorialwindow_text.IN, loop: false);
                break;
            case AE_MARKER.LOOP:
                window.Play(AeId.tutorialwindow_text.LOOP, loop: true);
                break;
            case AE_MARKER.OUT:
                SePlayer.PlaySoft(Id.Se.TUT_CLOSE);
                window.Play(AeId.tutorialwindow_text.OUT, loop: false);
                break;
        }
    }

    // Only the line's own window counts: in a talk that mixes windows the others are stopped, and would never end.
    private static bool AeEnd(WIN_TYPE win_type) =>
        win_type == WIN_TYPE.TALK ? speech_.IsAtEnd : TutorialWindow(win_type).Player.EndFrame;

    private static void AeStop()
    {
        speech_.Stop();
        tutorial_ae_.Stop();
        tutorial_img_ae_.Stop();
    }

    private static void AeDisp()
    {
        speech_.Disp();
        tutorial_ae_.Disp();
        tutorial_img_ae_.Disp();
    }
}
