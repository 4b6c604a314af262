namespace GlimraTile.Save;

public abstract partial class SaveCtrl
{
    public const int SlotCount = 3;

    private static List<SaveFileList>? list_;

    public enum STATE
    {
        END,
        NONE,
        READY,
        BUSY,
        WAIT,
    }

    /// <summary>The slot being played; there once <see cref="UpdateData"/> has taken one.</summary>
    public static SaveData GameData { get; private set; } = null!;

    /// <summary>The three slots; there between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public static SaveData[] Files { get; private set; } = null!;

    /// <summary>A slot read since <see cref="Open"/> was of an older version.</summary>
    public static bool IsOldData { get; protected set; }

    public static void Open()
    {
        Files = [.. Enumerable.Range(0, SlotCount).Select(slot => new SaveData(slot))];
        list_ = [];
        IsOldData = false;
        Controller.Start();
    }

    /// <summary>Lets go of the slots, and drops whatever work is pending.</summary>
    public static void Close()
    {
        Controller.End();
        EndWork();
        list_?.ForEach(request => request.Delete());
        list_ = null;
        foreach (SaveData slot in Files ?? [])
        {
            slot.OnDestroy();
        }

        Files = null!;
    }

    public static void LoadAdd(int slot, Action<SaveData>? callback) => AddRequest(slot, callback, saving: false);

    public static void SaveAdd(int slot, Action<SaveData>? callback) => AddRequest(slot, callback, saving: true);

    /// <summary>Copies a slot into <see cref="GameData"/> when <paramref name="update"/> is true, and back when false.</summary>
    public static void UpdateData(int slot, bool update)
    {
        if (update)
        {
            GameData?.OnDestroy();
            GameData = new SaveData(Files[slot]);
        }
        else
        {
            Files[slot].Copy(GameData);
        }
    }

    /// <summary>Whether the slot has a file, even a damaged one.</summary>
    public static bool IsFileExsit(int slot) => IsError(slot) || (Files[slot].Error.Length == 0 && Files[slot].System.IsActive);

    public static bool IsError(int slot) => Files[slot].Error is not ("" or ErrorCode.NoData);

    private static void AddRequest(int slot, Action<SaveData>? callback, bool saving)
    {
        List<SaveFileList> requests = list_ ?? throw new InvalidOperationException("The slots are not open.");
        requests.Add(new SaveFileList(Files[slot], callback, saving));
        StartPendingRequests();
    }

    private static SaveFileList? NextRequest() => list_?.Find(static request => request.State != STATE.END);

    private static void StartPendingRequests()
    {
        if (!IsBusy && NextRequest() != null)
        {
            StartWork(ServeRequest);
        }
    }

    /// <summary>Serves one request a frame; true once none is left.</summary>
    private static bool ServeRequest()
    {
        if (NextRequest() is not { } request)
        {
            return true;
        }

        if (!Controller.IsReady())
        {
            return false;
        }

        if (request.Saving)
        {
            Controller.Save(request);
        }
        else
        {
            Controller.Load(request);
        }

        return false;
    }

    /// <summary>A request to read or write one slot. Each keeps its own kind, so that a save asked while loads wait
    /// writes the record it was given and a load never writes.</summary>
    public class SaveFileList(SaveData data, Action<SaveData>? callback, bool saving = false)
    {
        public bool Saving { get; } = saving;

        public STATE State { get; set; } = STATE.READY;

        public SaveData Data { get; } = data;

        public Action<SaveData>? Callback { get; } = callback;

        /// <summary>A request owns nothing to release: its record belongs to <see cref="Files"/>.</summary>
        public void Delete()
        {
        }
    }
}
