/*
 * Writes and reads the layout that gives each cell of the box its object number, row by row, after
 * planet, width and height. The start has no field of its own: its cell carries PLAYER instead of
 * its contents.
 */
using GlimraTile.Editor;
using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace EditMode;

// Layout B suits crowded and regular stages: every cell in whole symbols, which pack well.
public static partial class MissionDataEx
{
    private static BitBuilder WriteLayoutB(MissionData mission, Box box)
    {
        byte[] map = mission.MapData;
        int start = UserMap.CellIndex(map[StageFile.StartXOffset], map[StageFile.StartZOffset]);
        var writer = new BitBuilder(SymbolBits);
        writer.Add(mission.Planet, SymbolBits);
        writer.Add(box.Width - 1, SymbolBits);
        writer.Add(box.Height - 1, SymbolBits);
        foreach (var (x, z) in box.Cells())
        {
            int cell = box.IndexOf(x, z);
            // With ex 0 each further field stays 5 bits wide: number 7 takes one symbol, 31
            // becomes 31, 0 and 40 becomes 31, 9.
            writer.Add((int)(cell == start ? No.PLAYER : map_to_no_[map[cell]]), SymbolBits, ex: 0);
        }

        return writer;
    }

    private static DecodedStage ReadLayoutB(BitReader reader)
    {
        var stage = new DecodedStage(reader.Get(SymbolBits), reader.Get(SymbolBits) + 1, reader.Get(SymbolBits) + 1);
        foreach (var (x, z) in stage.Box.Cells())
        {
            No no = ToObjectNumber(reader.Get(SymbolBits, ex: 0));
            if (no == No.PLAYER)
            {
                stage.SetStart(x, z);
                // The start becomes plain floor, which CopyTo demands under the robot.
                no = No.YUKA;
            }

            stage.Put(x, z, no);
        }

        return stage;
    }
}
