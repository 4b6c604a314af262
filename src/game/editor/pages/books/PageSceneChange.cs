using GlimraTile.Resources;

namespace EditMode;

/// <summary>A page that fades out and loads another scene. It holds its book for good.</summary>
/// <param name="glimra_fade_">Whether it fades to the loading screen rather than to black.</param>
public class PageSceneChange(Book book, Page? parent, string name_, bool glimra_fade_) : Page(book, parent)
{
    public const float CoverTime = 0.4f;

    private const float FadeTime = 0.5f;

    private bool end_;

    public override void Open()
    {
        if (glimra_fade_)
        {
            GlimraFade.Out(CoverTime, true);
        }
        else
        {
            Kv.Fade.Out(FadeTime);
        }

        BgmPlayer.Stop(FadeTime);
        (Waiting, end_) = (true, false);
    }

    public override void Update()
    {
        if (!end_ && !(glimra_fade_ ? GlimraFade.Check : Kv.Fade.Check()))
        {
            Kv.SceneManager.LoadScene(name_);
            end_ = true;
        }
    }
}
