/*
 * Turns rows of characters into a stage file, loads it into a light model and sets a character
 * without a model on it. Tests address cells by sketch coordinates, while the model places the
 * sketch somewhere in its larger grid; left and top convert between the two. Run advances both in
 * step, and the host calls of the character end up in Reports.
 */
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Tests.Puzzle;

/// <summary>A stage drawn in characters, with the light model and the character running on it.</summary>
internal sealed class SketchedStage : IPlayerHost
{
    private static readonly Dictionary<char, byte> Legend = new()
    {
        [' '] = MapData.NONE,
        ['.'] = MapData.YUKA,
        ['@'] = MapData.YUKA,
        ['#'] = MapData.WALL,
        ['b'] = MapData.COLB,
        ['/'] = MapData.MIR,
        ['>'] = MapData.Code(B_OUTR, StageGrid.Right),
        ['v'] = MapData.Code(B_OUTG, StageGrid.Down),
        ['R'] = MapData.Code(B_INR, StageGrid.Left),
    };

    private readonly int left, top;

    /// <summary>
    /// The rows must be equally long and contain an '@', which is floor and also marks the start.
    /// </summary>
    public SketchedStage(params string[] rows)
    {
        string cells = string.Concat(rows);
        int width = rows[0].Length;
        (int startZ, int startX) = Math.DivRem(cells.IndexOf('@'), width);
        Laser.Init(StageFile.Create(width, rows.Length, startX, startZ, [.. cells.Select(c => Legend[c])]), out int x, out int z);
        (left, top) = (x - startX, z - startZ);
        // The loop variable is a ref so that the object is stored in the buffer itself and not in
        // a copy.
        foreach (ref Laser.MapBuf cell in Laser.GetMapBuf().AsSpan())
        {
            cell.block = cell.type == 0 ? null : new BaseBlock(new Entity("block"));
        }

        Player.InitWithoutModel(this, Laser, x, z);
    }

    public Laser Laser { get; } = new();
    public Player Player { get; } = new();

    /// <summary>What the character has told its scene.</summary>
    public List<string> Reports { get; } = [];

    public (int X, int Z) PlayerCell => (Player.State.x - left, Player.State.z - top);

    /// <summary>
    /// Returns a ref, so a test can also change the cell while an action is under way.
    /// </summary>
    public ref Laser.MapBuf this[int x, int z] => ref Laser.GetMapBuf()[StageGrid.Index(left + x, top + z)];

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Player.Main();
            Laser.Sync();
            Player.Draw();
        }
    }

    /// <summary>Starts an action and returns the number of frames until the character is idle again.</summary>
    public int Do(Action<Player> action)
    {
        action(Player);
        // One frame runs before the first idle check, so an action with no effect counts as 1. The
        // limit of 1000 ends a loop whose character never becomes idle.
        int frames = 0;
        do
        {
            Run(1);
        }
        while (++frames < 1000 && !Player.IsIdle);
        return frames;
    }

    public int Move(int direction) => Do(player => player.Move(direction));

    void IPlayerHost.Save(int max) => Reports.Add("save");

    void IPlayerHost.AddCounter() => Reports.Add("step");

    void IPlayerHost.Lift(bool lift) => Reports.Add(lift ? "lift" : "put");
}
