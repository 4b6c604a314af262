using GlimraTile.Engine;
using GlimraTile.Resources;

namespace Loader;

/// <summary>Object templates. Each is loaded once and kept, uncounted, until <see cref="Clear"/>.</summary>
public static class Prefab
{
    private static ItemPrefab?[] item_ = [];

    public static void Init() => item_ = new ItemPrefab?[AssetManager.GetItemCount(AssetManager.PrefabGroup)];

    /// <summary>The templates are left to the engine.</summary>
    public static void OnDestroy() { }

    /// <summary>
    /// Reads a figure and an effect in the background, and drops them. The first use of the template reader takes a quarter
    /// of a second to compile, which the first stage would otherwise wait for.
    /// </summary>
    public static void WarmUp()
    {
        foreach (Id.Prefab id in (Id.Prefab[])[Id.Prefab.PLAYER_RAY, Id.Prefab.EFFECT_EFF_HIT])
        {
            ResourceStore.LoadAsync<Template>(AssetManager.IdToName(AssetManager.PrefabGroup, (int)id));
        }
    }

    public static void CreateAsync(Id.Prefab id) => item_[(int)id] ??= new ItemPrefab(id, System.Entry.Prev);

    /// <summary>A new copy of the template, which belongs to the caller. A template that is not in yet is loaded at once.</summary>
    public static Entity Create(Id.Prefab id) => (item_[(int)id] ??= new ItemPrefab(id)).Prefab.Instantiate();

    public static void Clear()
    {
        foreach (ItemPrefab? item in item_)
        {
            item?.Discard();
        }

        Array.Clear(item_);
    }

    public sealed class ItemPrefab : Item
    {
        private readonly Id.Prefab id_;
        private Template? prefab_;
        private ResourceRequest<Template>? rr_;

        public ItemPrefab(Id.Prefab id) => id_ = id;

        /// <summary>Joins the queue after <paramref name="link"/>.</summary>
        public ItemPrefab(Id.Prefab id, Item link) : base(link) => id_ = id;

        public Template Prefab => prefab_ ??= ResourceStore.Load<Template>(Path);

        private string Path => AssetManager.IdToName(AssetManager.PrefabGroup, (int)id_);

        public override bool Update()
        {
            if (prefab_ == null && (rr_ ??= ResourceStore.LoadAsync<Template>(Path)).IsDone)
            {
                (prefab_, rr_) = (rr_.Result, null);
            }

            return prefab_ != null;
        }
    }
}
