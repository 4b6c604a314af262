using GlimraTile.Framework;
using GlimraTile.Resources;

namespace EditMode;

/// <summary>The pages of the editor's home, in front of the dusk sky. Going back from the first leaves for the title.</summary>
public sealed class BookHome : Book
{
    private readonly PageHome page_;
    private Kv.AePlayer? ae_;

    public BookHome()
    {
        Loader.Atlas.AddAsync(Id.Atlas.BG);
        Loader.AePlayer.AddAsync(Id.Ae.COMMON_BG, Id.Atlas.BG);
        page_ = new PageHome(this, new PageSceneChange(this, null, SceneNames.Title, glimra_fade_: false));
    }

    public override void Start()
    {
        page_.Start();
        ae_ = Loader.AePlayer.Get(Id.Ae.COMMON_BG)!;
        ae_.Play();
        GlimraFade.In(PageSceneChange.CoverTime);
    }

    public override void Open()
    {
        base.Open();
        SetPage(page_);
    }

    public override void Update()
    {
        ae_?.Disp();
        base.Update();
    }

    public override void Delete()
    {
        ae_ = null;
        page_.Delete();
        Loader.AePlayer.Sub(Id.Ae.COMMON_BG);
        Loader.Atlas.Sub(Id.Atlas.BG);
    }
}
