using GlimraTile.Resources;

namespace Loader;

/// <summary>
/// Shared animation players, counted per id and instance number. An animation takes no reference to its atlases: the
/// caller adds those first, and keeps them for as long as the animation.
/// </summary>
public static partial class AePlayer
{
    /// <summary>What a queued load has read, kept for further instances of the same animation.</summary>
    private static byte[]?[] bytes_ = [];

    /// <summary>Per id, the newest of its chain of instances.</summary>
    private static ItemAePlayer?[] item_ = [];

    /// <summary>All references that are held, for finding leaks.</summary>
    public static int References => item_.Sum(ReferencesFrom);

    public static void Init()
    {
        int count = AssetManager.GetItemCount(AssetManager.AeGroup);
        item_ = new ItemAePlayer?[count];
        bytes_ = new byte[]?[count];
    }

    /// <summary>The players belong to their users, who release them.</summary>
    public static void OnDestroy() { }

    public static void AddAsync(Id.Ae id, Id.Atlas atlas, int no = 0) => AddAsync(id, [atlas], no);

    public static void AddAsync(Id.Ae id, Id.Atlas[] atlas, int no = 0)
    {
        if (Find(id, no) is { } item)
        {
            item.Add();
            return;
        }

        item_[(int)id] = new ItemAePlayer(id, System.Entry.Prev, atlas, no, item_[(int)id]);
    }

    public static Kv.AePlayer? Add(Id.Ae id, Id.Atlas atlas, int no = 0) => Add(id, [atlas], no);

    /// <summary>Loads at once. Null only while a queued load of the same instance is still running.</summary>
    public static Kv.AePlayer? Add(Id.Ae id, Id.Atlas[] atlas, int no = 0)
    {
        if (Find(id, no) is { } item)
        {
            item.Add();
            return item.Player;
        }

        return (item_[(int)id] = new ItemAePlayer(id, atlas, no, item_[(int)id])).Player;
    }

    public static void Sub(Id.Ae id, int no = 0)
    {
        if (Find(id, no) is not { } item)
        {
            Kv.DebugEx.LogError($"{id} #{no} is released but was not added.");
            return;
        }

        item.Sub();
        if (item.Ref > 0)
        {
            return;
        }

        item_[(int)id] = item_[(int)id]!.Remove(no);
        if (item_[(int)id] == null)
        {
            bytes_[(int)id] = null;
        }

        item.Discard();
    }

    /// <summary>Null until the instance has loaded.</summary>
    public static Kv.AePlayer? Get(Id.Ae id, int no = 0) => Find(id, no)?.Player;

    public static void LoadTop(Id.Ae id, int no = 0) => Find(id, no)?.LoadTop();

    private static int ReferencesFrom(ItemAePlayer? item) => item == null ? 0 : item.Ref + ReferencesFrom(item.Sib);

    private static ItemAePlayer? Find(Id.Ae id, int no) => item_[(int)id]?.Get(no);
}
