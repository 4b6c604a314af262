using GlimraTile.Engine;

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

    public void Create(int planet) => Load(ResourceStore.ReadBytes(PathOf(planet)), PathOf(planet));

    /// <summary>Takes a script after checking every record, so that a damaged file is refused here rather than met
    /// halfway through a test.</summary>
    /// <exception cref="ResourceException">A record is malformed, or the script can run past its end.</exception>
    public void Load(byte[] script, string name)
    {
        if (Fault(script) is { } fault)
        {
            throw new ResourceException(name, $"is damaged: {fault}.");
        }

        binary_ = new Kv.BinaryReader(script);
        (nowpos, looppos, cmdsize, cmd, onemore_, IfFlg) = (0, 0, 0, -1, false, true);
        AllSetEnable(false);
    }

    private static string? Fault(byte[] script)
    {
        if (script.Length <= HeaderSize)
        {
            return "it has no records";
        }

        var last = CMD.MAX;
        for (int start = HeaderSize; start < script.Length; start += script[start])
        {
            int size = script[start];
            if (size < RecordHeadSize || size - RecordHeadSize > ARG_MAX || start + size > script.Length)
            {
                return $"the record at byte {start} has a size of {size}";
            }

            last = (CMD)script[start + 1];
            ReadOnlySpan<byte> arguments = script.AsSpan(start + RecordHeadSize, size - RecordHeadSize);
            if (last >= CMD.MAX)
            {
                return $"the record at byte {start} has the unknown command {(int)last}";
            }

            if (last == CMD.ENABLE && arguments.ContainsAnyInRange((byte)BLOCK.MAX, byte.MaxValue))
            {
                return $"the record at byte {start} enables an unknown action";
            }

            if (arguments.Length < LeastArguments(last))
            {
                return $"the record at byte {start} has too few arguments for {last}";
            }
        }

        return last is CMD.END or CMD.CLEAR ? null : "it does not finish with END or CLEAR";
    }

    /// <summary>The arguments that a command reads whatever its form.</summary>
    private static int LeastArguments(CMD command) => command switch
    {
        CMD.TALK or CMD.DIALOG or CMD.CAMERA => 2,
        CMD.WAIT or CMD.IF or CMD.AE or CMD.TIME or CMD.ARROW => 1,
        _ => 0,
    };

    public void Destroy() => binary_ = new Kv.BinaryReader();

    /// <summary>Reads the current record.</summary>
    public CMD GetCmd()
    {
        int start = HeaderSize + nowpos;
        onemore_ = false;
        (cmdsize, cmd) = (binary_[start], binary_[start + 1]);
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
