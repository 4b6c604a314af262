namespace GlimraTile.Puzzle;

/// <summary>
/// A licence test's script, the place reached in it, and the actions that it allows. After a header come the records:
/// one byte each for the record's size, its command and every argument.
/// </summary>
public sealed partial class Tutorial
{
    public const int ARG_MAX = 16;
    public const int HeaderSize = 4;

    /// <summary>The size and the command.</summary>
    public const int RecordHeadSize = 2;

    private readonly int[] argment = new int[ARG_MAX];
    private readonly bool[] enable_ = new bool[(int)BLOCK.MAX];
    private Kv.BinaryReader binary_ = new();
    private int nowpos;
    private int looppos;
    private int cmdsize;
    private int cmd = -1;
    private bool onemore_;

    /// <summary>False while a branch is being skipped.</summary>
    public bool IfFlg { get; set; } = true;

    public static string PathOf(int planet) => $"Binary/tuto{planet + 1}";

    public void Create(int planet) => binary_ = new Kv.BinaryReader(PathOf(planet));

    public void Destroy() => binary_ = new Kv.BinaryReader();

    /// <summary>Reads the current record.</summary>
    /// <exception cref="InvalidDataException">The record is malformed.</exception>
    public CMD GetCmd()
    {
        int start = HeaderSize + nowpos;
        onemore_ = false;
        (cmdsize, cmd) = (binary_[start], binary_[start + 1]);
        if (GetArgSize() is < 0 or > ARG_MAX || cmd >= (int)CMD.MAX)
        {
            throw new InvalidDataException($"The tutorial script is damaged at byte {start}.");
        }

        for (int i = 0; i < GetArgSize(); i++)
        {
            argment[i] = binary_[start + RecordHeadSize + i];
        }

        return (CMD)cmd;
    }

    public int GetArgSize() => cmdsize - RecordHeadSize;

    public int GetArg(int i) => argment[i];

    /// <summary>Whether the current command lists this word.</summary>
    public bool CheckWait(BLOCK type) => argment.AsSpan(0, GetArgSize()).Contains((int)type);

    public void NextCmd()
    {
        nowpos += binary_[HeaderSize + nowpos];
        onemore_ = true;
    }

    /// <summary>The last command has finished, so that the next one runs in the same frame.</summary>
    public bool IsOnemore() => onemore_;

    public void SetLoop() => looppos = nowpos;

    public void BackLoop() => nowpos = looppos;

    public void AllSetEnable(bool enable) => Array.Fill(enable_, enable);

    public void SetEnable(BLOCK action, bool enable) => enable_[(int)action] = enable;

    public bool IsEnable(BLOCK action) => enable_[(int)action];
}
