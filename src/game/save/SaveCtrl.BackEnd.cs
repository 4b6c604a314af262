namespace GlimraTile.Save;

// What a back end implements, and what it is given to do that with.
public abstract partial class SaveCtrl
{
    /// <summary>The index in <see cref="VERSION_ID"/> of the version that is written.</summary>
    public const int VersionNow = 0;

    protected static readonly string[] VERSION_ID = ["VR02.00", "VR01.00"];

    // The payload readers, by index in VERSION_ID.
    protected static readonly DataLoadFunc[] LoadFunc = [LoadVer0200, LoadVer0100];
    protected static readonly CommonDataLoadFunc[] CommonLoadFunc = [CommonLoadVer0200, CommonLoadVer0200];
    protected static readonly EditDataLoadFunc[] EditLoadFunc = [EditLoadVer0200, EditLoadVer0200];

    // Changing any of these makes every player's files unreadable.
    private const uint SumSeed = 0x476C696D;
    private const byte SumStartByte = 0x5A;
    private const uint SumMultiplier = 0x9E3779B1;
    private const int SumStep = 37;

    protected delegate void DataLoadFunc(SaveData data, Kv.BinaryReader reader);

    protected delegate void CommonDataLoadFunc(CommonData data, Kv.BinaryReader reader);

    protected delegate void EditDataLoadFunc(EditData data, Kv.BinaryReader reader);

    /// <summary>The number in a save file's name.</summary>
    public enum MAPID
    {
        SLOT1,
        SLOT2,
        SLOT3,
        REGION,
        EDITOR,
        MAX,
    }

    /// <summary>The check value of the first <paramref name="length"/> bytes.</summary>
    public static uint MakeSum(byte[] data, int length)
    {
        uint sum = SumSeed;
        byte previous = SumStartByte;
        for (int i = 0; i < length; i++)
        {
            sum = previous ^ (sum * SumMultiplier) ^ (byte)(data[i] + (i * SumStep));
            previous = data[i];
        }

        return sum;
    }

    public static bool CheckSum(uint sum, byte[] data, int length) => sum == MakeSum(data, length);

    protected static void SaveVerNew(SaveData data, Kv.BinaryBuilder writer) => data.SaveVerNew(writer);

    protected static void CommonSaveVerNew(CommonData data, Kv.BinaryBuilder writer) => data.SaveVerNew(writer);

    protected static void EditSaveVerNew(EditData data, Kv.BinaryBuilder writer) => data.SaveVerNew(writer);

    /// <summary>Prepares the back end and sets <see cref="UserName"/>.</summary>
    protected abstract void Create();

    protected abstract void Delete();

    /// <summary>Converts the stored data; true when finished, with <see cref="RenewError"/> set on a failure.</summary>
    protected abstract bool Renew();

    /// <summary>Marks the start of storage work.</summary>
    protected abstract void Start();

    /// <summary>Marks the end of storage work.</summary>
    protected abstract void End();

    /// <summary>Reads a slot, calls the request's callback and ends the request.</summary>
    protected abstract void Load(SaveFileList list);

    /// <summary>Writes a slot, calls the request's callback and ends the request.</summary>
    protected abstract void Save(SaveFileList list);

    /// <summary>Whether a slot request may be served in this frame.</summary>
    protected abstract bool IsReady();

    /// <summary>Whether any slot has a file.</summary>
    protected abstract bool IsSaved();

    // These four are called once a frame until they return true.
    protected abstract bool CommonLoad(CommonData region);

    protected abstract bool CommonSave(CommonData region);

    protected abstract bool EditLoad(EditData edit);

    protected abstract bool EditSave(EditData edit);

    private static void LoadVer0200(SaveData data, Kv.BinaryReader reader) => data.LoadVer0200(reader);

    private static void LoadVer0100(SaveData data, Kv.BinaryReader reader) => data.LoadVer0100(reader);

    private static void CommonLoadVer0200(CommonData data, Kv.BinaryReader reader) => data.LoadVer0200(reader);

    private static void EditLoadVer0200(EditData data, Kv.BinaryReader reader) => data.LoadVer0200(reader);

    /// <summary>The errors that a record can carry.</summary>
    public static class ErrorCode
    {
        /// <summary>The file is missing or cannot be opened.</summary>
        public const string NoData = "NO DATA";

        /// <summary>The file is cut short, fails its check, or holds an identity or a value that the game cannot use.</summary>
        public const string BrokenData = "BROKEN DATA";

        /// <summary>The file is of a version that this game does not know.</summary>
        public const string UnknownData = "UNKNOWN DATA";

        /// <summary>The file could not be written. The old file and the record are as they were.</summary>
        public const string NotSaved = "NOT SAVED";
    }
}
