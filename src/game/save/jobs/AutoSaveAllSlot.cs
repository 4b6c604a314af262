namespace GlimraTile.Save;

/// <summary>Rewrites every slot that has a file in the current version. The caller opens, reads and closes the slots.</summary>
public static class AutoSaveAllSlot
{
    private static readonly SaveJob job_ = new(() => Slots.Any(SaveCtrl.IsError));

    public static bool IsEnd => job_.IsEnd;

    private static IEnumerable<int> Slots => Enumerable.Range(0, SaveCtrl.SlotCount);

    public static void Save()
    {
        foreach (int slot in Slots.Where(SaveCtrl.IsFileExsit))
        {
            SaveCtrl.SaveAdd(slot, null);
        }

        job_.Start();
    }
}
