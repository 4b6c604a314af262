namespace GlimraTile.Save;

/// <summary>Writes the common record once the save manager is free. Wait for <see cref="IsEnd"/>; a failure shows a dialog.</summary>
public static class AutoSaveCommon
{
    private static readonly SaveJob job_ = new(() => SaveCtrl.Common.Error.Length > 0);

    public static bool IsEnd => job_.IsEnd;

    /// <summary>Whether the last save did not reach the disk.</summary>
    public static bool Failed => job_.Failed;

    public static void Save() => job_.Start(SaveCtrl.CommonSave);
}
