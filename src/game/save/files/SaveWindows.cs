/*
 * Keeps each slot, the common record and the edit record in its own file, read or written whole
 * within one call. The base class's per-frame work calls these overrides, which pass a path and a
 * payload function to Read or Write; those handle the envelope and leave any failure on the
 * record. Loading picks its function by the file's version index, while saving knows only the
 * current format.
 */
using GlimraTile.Framework;

namespace GlimraTile.Save;

/// <summary>The back end that keeps each record in a file of the data directory.</summary>
public partial class SaveWindows : SaveCtrl
{
    public const string SaveDir = "SaveData/";
    public const string SaveFile = "save";
    public const string SaveExt = ".dat";

    public static string SavePath => Kv.File.DataPath;

    /// <summary>The path of the file last read or written.</summary>
    public string FileName { get; private set; } = "";

    /// <summary>
    /// Slot numbers are cast straight to MAPID, so slot 1 lives in SaveData/save1.dat under the
    /// data path.
    /// </summary>
    public static string PathOf(MAPID file) => $"{SavePath}{SaveDir}{SaveFile}{(int)file}{SaveExt}";

    protected override void Create() => UserName = Platform.GetUserName();

    // Each file is opened and closed within one operation, so there is nothing to hold, release or convert.
    protected override void Delete()
    {
    }

    protected override void Start()
    {
    }

    protected override void End()
    {
    }

    protected override bool Renew() => true;

    protected override bool IsReady() => true;

    protected override bool IsSaved() => Enumerable.Range(0, SlotCount).Any(slot => Kv.File.Exist(PathOf((MAPID)slot)));

    protected override void Load(SaveFileList list) => Serve(list, data =>
    {
        int version = Read((MAPID)data.Slot, data, (index, reader) => LoadFunc[index](data, reader));
        // Older versions have higher indexes than the current one. A missing file or unknown
        // version gives -1, which leaves the flag alone.
        IsOldData |= version > VersionNow;
    });

    protected override void Save(SaveFileList list) =>
        Serve(list, data => Write((MAPID)data.Slot, data, writer => SaveVerNew(data, writer)));

    protected override bool CommonLoad(CommonData region)
    {
        Read(MAPID.REGION, region, (index, reader) => CommonLoadFunc[index](region, reader));
        // True means finished, not succeeded: the caller learns of a failure from the record's
        // error.
        return true;
    }

    protected override bool CommonSave(CommonData region)
    {
        Write(MAPID.REGION, region, writer => CommonSaveVerNew(region, writer));
        return true;
    }

    protected override bool EditLoad(EditData edit)
    {
        Read(MAPID.EDITOR, edit, (index, reader) => EditLoadFunc[index](edit, reader));
        return true;
    }

    protected override bool EditSave(EditData edit)
    {
        Write(MAPID.EDITOR, edit, writer => EditSaveVerNew(edit, writer));
        return true;
    }

    private static void Serve(SaveFileList request, Action<SaveData> work)
    {
        if (request.State == STATE.END)
        {
            return;
        }

        request.State = STATE.BUSY;
        work(request.Data);
        // Runs after the record's error is set and before END, so requests added here only queue
        // behind this one.
        request.Callback?.Invoke(request.Data);
        request.State = STATE.END;
    }
}
