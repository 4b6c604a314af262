/*
 * Writes and reads the layout that lists objects by kind. Both methods must handle the fields in
 * the same order: planet, coordinate widths, box size, a floor bit for each cell, the start, then
 * the kinds in ascending order with their positions. Counts and gaps are stored less one, because
 * zero cannot occur in them, and the reader adds it back.
 */
using System.Numerics;
using GlimraTile.Editor;
using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace EditMode;

// Layout A suits sparse stages: one bit a cell for the floor, then the positions of each kind of object.
public static partial class MissionDataEx
{
    private const int PlanetBitsA = 4;
    private const int FieldWidthBits = 2;

    // Escape-coded counts: the width of the first field, and by how much each further one is wider.
    private static readonly (int Bits, int Step) KindCount = (4, 1);
    /// <summary>
    /// The step of -1 narrows each further field, 5, 4, 3 and so on, until NextWidth holds it at
    /// one bit.
    /// </summary>
    private static readonly (int Bits, int Step) KindGap = (5, -1);
    /// <summary>
    /// Four items are stored as 3: a one-bit field of 1, then 2 in two bits.
    /// </summary>
    private static readonly (int Bits, int Step) ItemCount = (1, 1);

    private static BitBuilder WriteLayoutA(MissionData mission, Box box)
    {
        byte[] map = mission.MapData;
        // A width of 9 needs 4 bits for positions 0 to 8, a width of 8 needs 3, and a width of 1
        // still takes one.
        int xBits = BitsFor(box.Width);
        int zBits = BitsFor(box.Height);
        var writer = new BitBuilder(SymbolBits);
        writer.Add(mission.Planet, PlanetBitsA);
        // Two bits hold 0 to 3, so a coordinate has at most 4 bits and a side at most 16 cells.
        writer.Add(xBits - 1, FieldWidthBits);
        writer.Add(zBits - 1, FieldWidthBits);
        WritePair(box.Width - 1, box.Height - 1);

        var items = new Item?[(int)No.Length];
        foreach (var (x, z) in box.Cells())
        {
            byte code = map[box.IndexOf(x, z)];
            writer.Add(code != MapData.NONE ? 1 : 0, 1);
            int no = (int)map_to_no_[code];
            // Each item links to the earlier one of its kind, so one array slot holds the whole
            // chain. Empty and plain floor cells are chained too, but the filter on kinds drops
            // them.
            items[no] = new Item(x, z, items[no]);
        }

        WritePair(map[StageFile.StartXOffset] - box.X, map[StageFile.StartZOffset] - box.Z);

        // Counting starts at PLAYER, so COLR, the next number, has gap 0. Ascending order keeps
        // later gaps from going negative.
        int previous = (int)No.PLAYER;
        int[] kinds = [.. Enumerable.Range(0, items.Length).Where(no => no > (int)No.PLAYER && items[no] != null)];
        writer.Add(kinds.Length - 1, KindCount.Bits, KindCount.Step);
        foreach (int no in kinds)
        {
            List<Item> places = items[no]!.ToList();
            writer.Add(no - previous - 1, KindGap.Bits, KindGap.Step);
            writer.Add(places.Count - 1, ItemCount.Bits, ItemCount.Step);
            places.ForEach(place => WritePair(place.X, place.Y));
            previous = no;
        }

        return writer;

        void WritePair(int x, int z)
        {
            writer.Add(x, xBits);
            writer.Add(z, zBits);
        }
    }

    private static DecodedStage ReadLayoutA(BitReader reader)
    {
        int planet = reader.Get(PlanetBitsA);
        int xBits = reader.Get(FieldWidthBits) + 1;
        int zBits = reader.Get(FieldWidthBits) + 1;
        var stage = new DecodedStage(planet, reader.Get(xBits) + 1, reader.Get(zBits) + 1);
        foreach (var (x, z) in stage.Box.Cells())
        {
            // Cells with objects count as floor here, and the object lists below overwrite them.
            stage.Put(x, z, reader.Get(1) == 1 ? No.YUKA : No.NONE);
        }

        stage.SetStart(reader.Get(xBits), reader.Get(zBits));

        No no = No.PLAYER;
        // The stored count is one less than the real one, so the loop runs once more at zero.
        for (int kindsLeft = reader.Get(KindCount.Bits, KindCount.Step); kindsLeft >= 0; kindsLeft--)
        {
            no = ToObjectNumber((long)no + reader.Get(KindGap.Bits, KindGap.Step) + 1);
            for (int itemsLeft = reader.Get(ItemCount.Bits, ItemCount.Step); itemsLeft >= 0; itemsLeft--)
            {
                stage.Put(reader.Get(xBits), reader.Get(zBits), no);
            }
        }

        return stage;
    }

    /// <summary>The bits that tell one of so many positions; at least one.</summary>
    private static int BitsFor(int positions) => BitOperations.Log2((uint)positions - 1) + 1;

    /// <summary>Where in the box an object stands, linked to the one of its kind that was found before it.</summary>
    private sealed record Item(int X, int Y, Item? Next)
    {
        /// <summary>
        /// Gives the item found last first; the order does not matter to the reader, which puts
        /// each at its own position.
        /// </summary>
        public List<Item> ToList()
        {
            var items = new List<Item>();
            for (Item? item = this; item != null; item = item.Next)
            {
                items.Add(item);
            }

            return items;
        }
    }
}
