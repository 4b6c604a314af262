using GlimraTile.Resources;

namespace Loader;

/// <summary>The one load queue. It serves its items in order, with as many loads in progress as it has readers.</summary>
public static class System
{
    private const int ReaderCount = 5;

    private static Kv.Task? task_;
    private static AssetManager.Reader[] reader_list_ = [];

    /// <summary>How many readers are free; they are the first ones of the list.</summary>
    private static int reader_use_;

    /// <summary>The queue's sentinel: its <see cref="Item.Next"/> is the head and its <see cref="Item.Prev"/> the tail.</summary>
    public static Item Entry { get; private set; } = new();

    public static bool Active => Entry.Next != Entry;

    public static void Init()
    {
        task_ = Kv.Task.Create(Update, Kv.Priority.USER_LOADER);
        Entry = new Item();
        Atlas.Init();
        AePlayer.Init();
        Prefab.Init();
        reader_list_ = [.. Enumerable.Range(0, ReaderCount).Select(_ => new AssetManager.Reader())];
        reader_use_ = ReaderCount;
    }

    public static void OnDestroy()
    {
        task_?.Clear();
        task_ = null;
        Entry = new Item();
    }

    private static void Update()
    {
        Item item = Entry.Next;
        while (item != Entry && (item.Reader != null || reader_use_ > 0))
        {
            item.Reader ??= reader_list_[--reader_use_];
            Item next = item.Next;
            if (item.Update())
            {
                Finish(item);
            }

            item = next;
        }
    }

    private static void Finish(Item item)
    {
        reader_list_[reader_use_++] = item.Reader!;
        item.Reader = null;
        item.UnLink();
        if (item.LoadDelete)
        {
            item.Delete();
        }
    }
}
