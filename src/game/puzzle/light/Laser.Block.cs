namespace GlimraTile.Puzzle;

public sealed partial class Laser
{
    /// <summary>The kinds of block, in the order of their map codes.</summary>
    public enum Block
    {
        /// <summary>No floor in a stage file; no block in a cell.</summary>
        B_NULL,
        /// <summary>Empty floor.</summary>
        B_YUKA,
        /// <summary>Colour cubes add their colour to light that passes through.</summary>
        B_COLR, B_COLG, B_COLB,
        /// <summary>A mirror bends light between its two bright sides and is pushed by light on its two backs.</summary>
        B_MIR,
        /// <summary>A T splitter splits light from its stem into both arms, and merges the arms into the stem.</summary>
        B_T,
        /// <summary>A prism lets its own colour through and is a mirror to the others.</summary>
        B_PRZR, B_PRZG, B_PRZB,
        /// <summary>Emitters.</summary>
        B_OUTR, B_OUTG, B_OUTB,
        /// <summary>Receivers: red, green, blue, yellow, cyan, magenta, white.</summary>
        B_INR, B_ING, B_INB, B_INY, B_INS, B_INP, B_INW,
        B_WALL,
        /// <summary>Light passes through a half block and the player can stand on it.</summary>
        B_HALF,
        /// <summary>Reserves a cell while a block is being put down on it.</summary>
        B_PUT,
        B_END,
    }

    /// <summary>
    /// What a kind writes into a cell (floor and block), and whether it can be lifted and pushed (have), can be stepped
    /// onto (move) and must be lit (clr).
    /// </summary>
    public readonly record struct MapTbl(byte yuka, byte type, sbyte have, sbyte move, byte clr);

    /// <summary>The properties of each <see cref="Block"/>.</summary>
    public static readonly MapTbl[] MAP_TBL = [.. Enum.GetValues<Block>()[..^1].Select(PropertiesOf)];

    private static MapTbl PropertiesOf(Block kind) => kind switch
    {
        Block.B_NULL => new(yuka: 0, type: 0, have: 0, move: 1, clr: 0),
        Block.B_YUKA => new(yuka: 1, type: 0, have: 0, move: 1, clr: 0),
        <= Block.B_PRZB => new(yuka: 1, (byte)kind, have: 1, move: 1, clr: 0),
        <= Block.B_OUTB => new(yuka: 1, (byte)kind, have: 0, move: 0, clr: 0),
        <= Block.B_INW => new(yuka: 1, (byte)kind, have: 0, move: 0, clr: 1),
        <= Block.B_HALF => new(yuka: 1, (byte)kind, have: 0, move: 1, clr: 0),
        _ => new(yuka: (byte)kind, (byte)kind, have: 0, move: 1, clr: 0),
    };
}
