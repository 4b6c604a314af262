/*
 * Gives the benches one fixed load, so that their figures are about the same stage. Start brings a
 * pilot into it, ready for Stroll, while Select only parses and chooses it, which lets BenchScenes
 * use it as the preparation for a jump.
 */
using GlimraTile.Bake;

namespace GlimraTile.Piloting;

/// <summary>The largest stage there can be, crowded with blocks and beams, and a walk through the middle of it.</summary>
internal static class FullStage
{
    private const string Source = """
        idea: Everything at once.

             a  b  c  d  e  f  g  h  i  j  k  l  m  n  o  p
         1  R>  .  .  .  ┐  .  #  .  . Gv  .  .  #  .  . Bv
         2   .  # r+  .  .  .  =  .  .  .  . g+  .  .  #  .
         3   .  .  .  .  └  .  .  .  .  ┘  .  .  .  .  .  .
         4   . y>  .  #  .  . b+  .  #  .  .  ┌  .  .  .  ┘
         5  G>  .  .  .  .  .  .  .  .  .  ┐  .  =  . r┌  .
         6   .  ┴  .  =  .  #  .  ┬  .  # g^ b^  .  #  .  .
         7   .  .  #  .  .  .  .  .  .  .  .  .  .  .  . m<
         8   #  .  .  .  .  .  .  @  .  .  .  .  .  .  .  #
         9   .  . g+  .  .  .  .  .  .  .  .  .  .  ┘  .  .
        10   .  ┌  .  #  . rv  .  =  .  # bv  .  #  .  ┐  .
        11  R>  .  .  .  .  ┘  .  .  └  .  .  .  .  .  .  .
        12   .  .  =  .  #  .  . r+  .  .  └  .  .  .  . B<
        13   . c>  .  ┬  .  .  #  .  .  =  .  .  ┴  .  #  .
        14  G>  .  .  .  .  .  .  .  ┐  .  .  #  .  .  .  .
        15   .  #  . b+  .  ┘  .  .  .  .  .  .  . g+  . w<
        16   .  .  .  .  #  .  .  . g^  .  =  .  .  #  .  .
        """;

    private const int Stride = 3;

    public static StageDriver Start(Pilot pilot) => StageDriver.Start(pilot, Select).Settle();

    public static void Select() => StageDriver.Select(StageParser.Parse(nameof(FullStage), Source));

    /// <summary>
    /// Walks along one row, 3 cells to one side, 6 back across and 3 to the start: 12 cells a lap.
    /// Ending where it began lets laps and calls follow each other over the same ground, so a
    /// change to the stage must leave those cells passable.
    /// </summary>
    public static void Stroll(StageDriver stage, int laps)
    {
        (int x, int z) = stage.Cell;
        for (int lap = 0; lap < laps; lap++)
        {
            stage.WalkTo(x - Stride, z);
            stage.WalkTo(x + Stride, z);
            stage.WalkTo(x, z);
        }
    }
}
