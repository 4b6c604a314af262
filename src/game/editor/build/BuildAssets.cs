using GlimraTile.Resources;

namespace EditMode;

/// <summary>The two editor atlases and some animations, held for one part of the build screen.</summary>
internal sealed class BuildAssets
{
    private readonly ResourceManager resources_ = new();

    /// <summary>Starts loading.</summary>
    public BuildAssets(params Id.Ae[] animations)
    {
        resources_.SetAtlas([Id.Atlas.STAGEEDITOR, Id.Atlas.LGJA_STAGEEDITORLANG]);
        resources_.SetAe([.. animations.Select(animation => new ResourceManager.AePair(animation, Id.Atlas.STAGEEDITOR))]);
        resources_.Load();
    }

    public bool HaveLoaded => resources_.Ready();
    public Kv.Atlas Sprites => resources_.Atlas![0];
    public Kv.Atlas Words => resources_.Atlas![1];

    /// <summary>A loaded animation, started: it loops a marker or, given <paramref name="next"/>, goes on to loop that.</summary>
    public static Kv.AePlayer Play(Id.Ae animation, int marker, int next = -1)
    {
        Kv.AePlayer player = Loader.AePlayer.Get(animation)!;
        player.PlayLoop(marker, next);
        return player;
    }

    public void Release() => resources_.Clear();
}
