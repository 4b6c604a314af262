/*
 * Compiles a script line by line into bytes: a zeroed header, then one record for each command,
 * holding its length, its code and its arguments. For each line Compile has Read turn the words
 * into a command, then Nest check it against the open blocks. The current line, the open blocks
 * and the enabled actions are fields that the helpers share. Compile resets only the line, so each
 * script takes a new compiler.
 */
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Bake;

/// <summary>Turns a licence test's script into the game's records, and rejects a malformed one. docs/story.md has the words.</summary>
/// <param name="stage">The test's stage, whose cells the script names.</param>
/// <param name="talkNumber">The number of a talk within this test, from 1; null for a name that it does not have.</param>
public sealed class TutorialCompiler(string path, StageSource stage, Func<string, int?> talkNumber)
{
    private static readonly Dictionary<string, BLOCK> Actions = new()
    {
        ["move"] = BLOCK.MOVE,
        ["push"] = BLOCK.PUSH,
        ["lift"] = BLOCK.LIFT,
        ["turn"] = BLOCK.TURN,
        ["put"] = BLOCK.DOWN,
        ["undo"] = BLOCK.UNDO,
        ["redo"] = BLOCK.REDO,
    };

    /// <summary>
    /// Holds at most one IF and one DO, innermost on top.
    /// </summary>
    private readonly Stack<CMD> open_ = [];
    /// <summary>
    /// The actions of the latest "enable" in line order, whatever branch it stands in; each
    /// "enable" replaces the set.
    /// </summary>
    private BLOCK[] enabled_ = [];
    private int line_;

    public byte[] Compile(IReadOnlyList<string> lines)
    {
        List<byte> file = [.. new byte[HeaderSize]];
        CMD? last = null;
        for (line_ = 1; line_ <= lines.Count; line_++)
        {
            // Everything from a # on is dropped, and a line left without words makes no record.
            if (lines[line_ - 1].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } words)
            {
                (var command, int[] arguments) = Read(words);
                Nest(command);
                file.AddRange([(byte)(RecordHeadSize + arguments.Length), (byte)command, .. arguments.Select(argument => (byte)argument)]);
                last = command;
            }
        }

        // The loop ends one past the last line, so step back for the faults below.
        line_ = lines.Count;
        return open_.Count > 0 ? throw Fault($"the last {open_.Peek()} is never closed")
            : last is CMD.END or CMD.CLEAR ? [.. file]
            : throw Fault("a script finishes with end or clear");
    }

    /// <summary>
    /// Order matters: "camera back" must precede the arm that would read "back" as a cell. "move"
    /// and "lift" are barred from the general wait, since they need a cell or an object after them.
    /// </summary>
    private (CMD, int[]) Read(string[] words) => words switch
    {
        ["talk", var name] => (CMD.TALK, [0, talkNumber(name) ?? throw Fault($"this test has no talk {name}")]),
        ["enable", .. var actions] => (CMD.ENABLE, [.. (enabled_ = [.. actions.Select(Action).Distinct()]).Select(action => (int)action)]),
        ["wait", "move", var cell] => (CMD.WAIT, [Awaited("move"), Cell(cell).X, Cell(cell).Z]),
        ["wait", "lift", "mirror"] => (CMD.WAIT, [Awaited("lift"), (int)BLOCK.B_MIR]),
        ["wait", "lift", "red-cube"] => (CMD.WAIT, [Awaited("lift"), (int)BLOCK.B_COLR]),
        ["wait", .. { Length: > 0 } events] when !events.Contains("move") && !events.Contains("lift") =>
            (CMD.WAIT, [.. events.Select(Awaited).Distinct()]),
        ["camera", "back", var frames] => (CMD.CAMERA, [0, Number(frames)]),
        ["camera", var cell, var frames] => (CMD.CAMERA, [Cell(cell).X, Cell(cell).Z, Number(frames)]),
        ["arrow", "off"] => (CMD.ARROW, [0]),
        ["arrow", var cell, var height] => (CMD.ARROW, [1, Cell(cell).X, Number(height), Cell(cell).Z]),
        ["time", var frames] => (CMD.TIME, [Number(frames)]),
        ["good"] => (CMD.AE, [(int)BLOCK.GOOD]),
        ["ready"] => (CMD.AE, [(int)BLOCK.READYGO]),
        ["if", "dead"] => (CMD.IF, [(int)BLOCK.DEAD]),
        ["if", "flawless"] => (CMD.IF, [(int)BLOCK.NODEAD]),
        ["hud"] => (CMD.UIIN, []),
        ["music"] => (CMD.BGM, []),
        ["undo" or "do" or "while" or "else" or "endif" or "end" or "clear"] => (Enum.Parse<CMD>(words[0], ignoreCase: true), []),
        _ => throw Fault($"\"{string.Join(' ', words)}\" is not a command"),
    };

    /// <summary>The game keeps one flag and one loop position, so neither branches nor loops nest in themselves.</summary>
    private void Nest(CMD command)
    {
        switch (command)
        {
            case CMD.IF or CMD.DO when open_.Contains(command): throw Fault($"{command} does not nest");
            case CMD.IF or CMD.DO: open_.Push(command); break;
            // The innermost block must match: after "do" then "if", a "while" faults until "endif"
            // has closed the IF. ELSE passes the same test but leaves the IF open.
            case CMD.ELSE or CMD.ENDIF or CMD.WHILE when !open_.TryPeek(out var inner) || inner != (command == CMD.WHILE ? CMD.DO : CMD.IF):
                throw Fault($"{command} has nothing to close");
            case CMD.ENDIF or CMD.WHILE: open_.Pop(); break;
        }
    }

    /// <summary>
    /// Death and clearing can be awaited at any time, but an action only once enabled: "wait push"
    /// after "enable move" is a fault.
    /// </summary>
    private int Awaited(string word) => (int)(word switch
    {
        "dead" => BLOCK.DEAD,
        "clear" => BLOCK.CLEAR,
        _ => enabled_.Contains(Action(word)) ? Action(word) : throw Fault($"{word} is awaited but not enabled"),
    });

    private BLOCK Action(string word) => Actions.TryGetValue(word, out var action) ? action : throw Fault($"{word} is not an action");

    private int Number(string word) => byte.TryParse(word, out byte number) ? number : throw Fault($"{word} is not a number from 0 to 255");

    private (int X, int Z) Cell(string name)
    {
        // A letter for the column, then a row from 1: "c2" gives x 2, z 1. An unreadable row
        // becomes -1 and so falls outside.
        int x = name[0] - 'a', z = (int.TryParse(name.AsSpan(1), out int row) ? row : 0) - 1;
        bool inside = x >= 0 && x < stage.Width && z >= 0 && z < stage.Depth;
        // The bounds are tested first, so the stage is only indexed within its size. The result is
        // in the grid's coordinates, not the script's.
        return inside && MapData.KindOf(stage[x, z]) != Laser.Block.B_NULL
            ? stage.ToGrid(x, z)
            : throw Fault($"{name} is not a cell with a floor");
    }

    private BakeException Fault(string message) => new(path, line_, message);
}
