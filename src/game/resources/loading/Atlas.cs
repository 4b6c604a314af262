using GlimraTile.Resources;

namespace Loader;

/// <summary>Shared atlases, counted per id. Each addition is matched by one <see cref="Sub"/>.</summary>
public static partial class Atlas
{
    private static ItemAtlas?[] item_ = [];

    /// <summary>All references that are held, for finding leaks.</summary>
    public static int References => item_.Sum(static item => item?.Ref ?? 0);

    public static void Init() => item_ = new ItemAtlas?[AssetManager.GetItemCount(AssetManager.AtlasGroup)];

    /// <summary>The atlases belong to their users, who release them.</summary>
    public static void OnDestroy() { }

    public static void AddAsync(Id.Atlas id)
    {
        item_[(int)id]?.Add();
        item_[(int)id] ??= new ItemAtlas(id, System.Entry.Prev);
    }

    /// <summary>Loads at once. Null only while a queued load of the same atlas is still running.</summary>
    public static Kv.Atlas? Add(Id.Atlas id)
    {
        item_[(int)id]?.Add();
        return (item_[(int)id] ??= new ItemAtlas(id)).Atlas;
    }

    public static void Sub(Id.Atlas id)
    {
        // A release without its addition is a fault of the caller's; it costs nothing that another screen holds.
        if (item_[(int)id] is not { } item)
        {
            Kv.DebugEx.LogError($"Atlas {id} is released but was not added.");
            return;
        }

        item.Sub();
        if (item.Ref == 0)
        {
            item_[(int)id] = null;
            item.Discard();
        }
    }

    /// <summary>Null until the atlas has loaded.</summary>
    public static Kv.Atlas? Get(Id.Atlas id) => item_[(int)id]?.Atlas;

    public static void LoadTop(Id.Atlas id) => item_[(int)id]?.LoadTop();
}
