using GlimraTile.Framework;

namespace GlimraTile.Save;

/// <summary>What all slots share: language, volumes, the author's name, and which stages were ever played or cleared.</summary>
public partial class CommonData : RecordHeader, ISaveRecord
{
    public const int MaxVolume = 10;

    /// <summary>Where both volumes start.</summary>
    public const int DefaultVolume = 5;
    private const int BitsPerWord = 32;
    private const byte OneByteNameFlag = 1 << 3;

    private string name_ = "";
    private int[] play_ = [];
    private int[] clear_ = [];

    public CommonData() => Init();

    public CommonData(CommonData data) => Copy(data);

    public string Version { get; set; } = "";

    public uint Sum { get; set; }

    public string Error { get; private set; } = "";

    public LANGUAGE Language { get; set; }

    /// <summary>From 0 to <see cref="MaxVolume"/>.</summary>
    public int BgmVolume { get; set; }

    /// <summary>From 0 to <see cref="MaxVolume"/>.</summary>
    public int SeVolume { get; set; }

    /// <summary>The author of the player's own stages.</summary>
    public string Name
    {
        get => name_.Length > 0 ? name_ : SaveCtrl.UserName;
        set => name_ = value;
    }

    public void Init()
    {
        InitHeader();
        Language = DeviceLanguage();
        BgmVolume = DefaultVolume;
        SeVolume = DefaultVolume;
        name_ = "";

        int words = (Asset.Resource.StagePath.Length + BitsPerWord - 1) / BitsPerWord;
        play_ = new int[words];
        clear_ = new int[words];
    }

    /// <summary>Takes over the other record's values; the two then share their stage flags.</summary>
    public void Copy(CommonData data)
    {
        CopyHeader(data);
        Language = data.Language;
        BgmVolume = data.BgmVolume;
        SeVolume = data.SeVolume;
        name_ = data.name_;
        play_ = data.play_;
        clear_ = data.clear_;
    }

    public void ErrorSet(string msg) => Error = msg;

    /// <summary>Whether the stage has been started in any slot. It is told by the clear words, which a start marks.</summary>
    public bool GetPlay(int no) => GetBit(clear_, no);

    /// <summary>Marks the stage in the clear words; the play words are only carried from file to file.</summary>
    public void SetPlay(int no) => SetBit(clear_, no);

    public bool GetClear(int no) => GetBit(clear_, no);

    public void SetClear(int no) => SetBit(clear_, no);

    public void LoadVer0200(Kv.BinaryReader reader)
    {
        LoadHeader(reader);
        var language = (LANGUAGE)reader.GetByte();
        Language = language < LANGUAGE.MAX ? language : LANGUAGE.English;
        if (language != Language)
        {
            SaveUtility.NoteMended($"the language {(int)language} read as English");
        }

        // A volume beyond the scale costs that volume its excess, not the language, the name and the stage bits.
        BgmVolume = SaveUtility.Clamped((int)reader.GetByte(), 0, MaxVolume, "the music volume");
        SeVolume = SaveUtility.Clamped((int)reader.GetByte(), 0, MaxVolume, "the effect volume");
        bool ascii = (reader.GetByte() & OneByteNameFlag) != 0;
        name_ = SaveUtility.LoadStr(reader, ascii);
        SaveUtility.LoadInts(reader, play_);
        SaveUtility.LoadInts(reader, clear_);
    }

    public void SaveVerNew(Kv.BinaryBuilder writer)
    {
        bool ascii = StringEx.CheckAscii(name_);
        SaveHeader(writer);
        writer.Add((byte)Language);
        writer.Add((byte)BgmVolume);
        writer.Add((byte)SeVolume);
        writer.Add(ascii ? OneByteNameFlag : (byte)0);
        SaveUtility.SaveStr(writer, name_, SaveUtility.NameSize, ascii);
        SaveUtility.SaveInts(writer, play_);
        SaveUtility.SaveInts(writer, clear_);
    }

    private static bool GetBit(int[] words, int no) => (words[no / BitsPerWord] & (1 << (no % BitsPerWord))) != 0;

    private static void SetBit(int[] words, int no) => words[no / BitsPerWord] |= 1 << (no % BitsPerWord);
}
