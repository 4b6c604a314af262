namespace GlimraTile.Save;

/// <summary>Writes the slot being played. Start it and wait for <see cref="IsEnd"/>; a failure shows a dialog.</summary>
public static class AutoSave
{
    private static readonly SaveJob job_ = new(() => SaveCtrl.Files[slot_].Error.Length > 0, SaveCtrl.Close);
    private static int slot_ = -1;

    public static bool IsEnd => job_.IsEnd;

    /// <summary>Ignored while the last one still runs.</summary>
    public static void Save(int slot)
    {
        if (!IsEnd)
        {
            return;
        }

        slot_ = slot;
        SaveCtrl.Open();
        SaveCtrl.GameData.ErrorSet("");
        SaveCtrl.GameData.System.Ticks = DateTime.Now.Ticks;
        SaveCtrl.UpdateData(slot, false);
        SaveCtrl.SaveAdd(slot, null);
        job_.Start();
    }
}
