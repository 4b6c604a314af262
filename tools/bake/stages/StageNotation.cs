using GlimraTile.Puzzle;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Bake;

/// <summary>The signs and words of a stage source. A cell is a colour letter, or a blank, and then a shape.</summary>
public static class StageNotation
{
    public const string Start = " @";

    /// <summary>A cell's two characters and the blank before them; the row numbers take the same room.</summary>
    public const int CellWidth = 3;

    /// <summary>By direction. The lines of a corner or a tee lead out of the sides that light can use.</summary>
    private const string Corners = "┐┘└┌", Tees = "┬┤┴├", Arrows = "^>v<";

    /// <summary>In the order of the kinds: cubes, prisms and emitters use the first three.</summary>
    private const string ColorLetters = "rgbycmw";

    public static IReadOnlyList<string> Directions { get; } = ["up", "right", "down", "left"];

    /// <summary>How each achievement is written; "#" stands for its count.</summary>
    public static IReadOnlyDictionary<Id.ACHIEVEMENT_TEXT, string> Achievements { get; } =
        new Dictionary<Id.ACHIEVEMENT_TEXT, string>
        {
            [Id.ACHIEVEMENT_TEXT.STEP] = "par #",
            [Id.ACHIEVEMENT_TEXT.NO_UNDO] = "no undo",
            [Id.ACHIEVEMENT_TEXT.NO_DEAD] = "no miss",
            [Id.ACHIEVEMENT_TEXT.TIME] = "# min",
            [Id.ACHIEVEMENT_TEXT.NO_KICK] = "no push",
        };

    public static string Sign(int code)
    {
        var kind = MapData.KindOf(code);
        int direction = MapData.DirectionOf(code);
        return kind switch
        {
            B_NULL => "  ",
            B_YUKA => " .",
            <= B_COLB => $"{ColorLetters[kind - B_COLR]}+",
            B_MIR => $" {Corners[direction]}",
            B_T => $" {Tees[direction]}",
            <= B_PRZB => $"{ColorLetters[kind - B_PRZR]}{Corners[direction]}",
            <= B_OUTB => $"{char.ToUpperInvariant(ColorLetters[kind - B_OUTR])}{Arrows[direction]}",
            <= B_INW => $"{ColorLetters[kind - B_INR]}{Arrows[direction]}",
            B_WALL => " #",
            _ => " =",
        };
    }

    /// <summary>The map code of a sign, or -1.</summary>
    public static int CodeOf(string sign) => Enumerable.Range(0, MapData.PLAYER).FirstOrDefault(code => Sign(code) == sign, -1);

    /// <summary>"a1" is the top left cell.</summary>
    public static string CellName(int x, int z) => $"{ColumnName(x)}{z + 1}";

    public static char ColumnName(int x) => (char)('a' + x);
}
