namespace GlimraTile.Save;

/// <summary>One game slot: a player's progress and when it was saved.</summary>
public partial class SaveData : ISaveRecord
{
    public SaveData(int slot) => Slot = slot;

    /// <summary>A deep copy, without an error.</summary>
    public SaveData(SaveData data) => Copy(data);

    public SystemData System { get; } = new();

    public UserData User { get; } = new();

    public int Slot { get; private set; }

    public string Error { get; private set; } = "";

    public string Version { get; set; } = "";

    public uint Sum { get; set; }

    bool ISaveRecord.IsActive => System.IsActive;

    public void Copy(SaveData data)
    {
        Slot = data.Slot;
        Error = "";
        System.Copy(data.System);
        User.Copy(data.User);
    }

    public void Init()
    {
        System.Init();
        User.Init();
    }

    /// <summary>Makes this a new game in the given slot.</summary>
    public void Init(int slot)
    {
        Slot = slot;
        Error = "";
        Init();
    }

    public void ErrorSet(string msg) => Error = msg;

    public void OnDestroy()
    {
        System.Delete();
        User.Delete();
    }

    public void LoadVer0200(Kv.BinaryReader reader)
    {
        System.LoadVer0100(reader);
        User.LoadVer0100(reader);
    }

    public void LoadVer0100(Kv.BinaryReader reader)
    {
        LoadVer0200(reader);
        Option.LoadVer0100(reader);
    }

    public void SaveVerNew(Kv.BinaryBuilder writer)
    {
        System.SaveVerNew(writer);
        User.SaveVerNew(writer);
    }

    /// <summary>The options that end a first-version slot. They are dropped: options live in the common file.</summary>
    public static class Option
    {
        private const int Size = (2 * sizeof(float)) + (3 * sizeof(bool));

        public static void LoadVer0100(Kv.BinaryReader reader) => reader.GetByteArray(Size);
    }
}
