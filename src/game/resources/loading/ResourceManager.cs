using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>
/// The atlases and animations of one screen or room. Set the lists once; then <see cref="Load"/>, poll <see cref="Ready"/>,
/// take the results by position, and <see cref="Clear"/> on leaving.
/// </summary>
public sealed class ResourceManager : Component
{
    public Id.Atlas[] AtlasData { get; private set; } = [];
    public AePair[] AePairData { get; private set; } = [];

    /// <summary>Exists from <see cref="Load"/> to <see cref="Clear"/>, and is full once <see cref="Ready"/> says so.</summary>
    public Kv.Atlas[]? Atlas { get; private set; }

    /// <inheritdoc cref="Atlas"/>
    public Kv.AePlayer[]? Player { get; private set; }

    public void SetAtlas(Id.Atlas[] atlas) => AtlasData = atlas;

    public void SetAe(AePair[] pair) => AePairData = pair;

    /// <summary>Atlases go first, so that no animation waits in the queue for an atlas behind it.</summary>
    public void Load()
    {
        if (Atlas != null)
        {
            return;
        }

        Atlas = new Kv.Atlas[AtlasData.Length];
        Player = new Kv.AePlayer[AePairData.Length];
        Array.ForEach(AtlasData, Loader.Atlas.AddAsync);
        Array.ForEach(AePairData, static pair => Loader.AePlayer.AddAsync(pair.AeData, pair.AtlasData, pair.No));
    }

    public bool Ready() =>
        Fill(Atlas, AtlasData, Loader.Atlas.Get)
        && Fill(Player, AePairData, static pair => Loader.AePlayer.Get(pair.AeData, pair.No));

    public void StopPlayers() => Array.ForEach(Player ?? [], static player => player?.Stop());

    public void Clear()
    {
        if (Atlas == null)
        {
            return;
        }

        foreach (AePair pair in Enumerable.Reverse(AePairData))
        {
            Loader.AePlayer.Sub(pair.AeData, pair.No);
        }

        foreach (Id.Atlas id in Enumerable.Reverse(AtlasData))
        {
            Loader.Atlas.Sub(id);
        }

        Player = null;
        Atlas = null;
    }

    private static bool Fill<TId, TAsset>(TAsset?[]? assets, TId[] ids, Func<TId, TAsset?> get) where TAsset : class
    {
        if (assets == null)
        {
            return false;
        }

        for (int i = 0; i < ids.Length; i++)
        {
            if ((assets[i] ??= get(ids[i])) == null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>An instance of an animation, with the atlases that it draws from.</summary>
    public sealed class AePair
    {
        public AePair(Id.Ae ae, Id.Atlas atlas, int no = 0) => (AeData, AtlasData, No) = (ae, [atlas], no);

        /// <summary>The animation looks for a sprite in the shared atlas first, and then in the language's.</summary>
        public AePair(Id.Ae ae, Id.Atlas atlas_lang, Id.Atlas atlas, int no = 0) =>
            (AeData, AtlasData, No) = (ae, [atlas, atlas_lang], no);

        public Id.Atlas[] AtlasData { get; }
        public Id.Ae AeData { get; }
        public int No { get; }
    }
}
