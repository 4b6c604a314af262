/*
 * Photographs a death first, then three showcase stages written out below, and then one mission
 * from each background. The local Show jumps to a stage, lets it settle and names the picture. The
 * carrying scene needs a button press between settling and picture, so it does the same steps by
 * hand.
 */
using GlimraTile.Bake;

namespace GlimraTile.Piloting;

/// <summary>The nine backgrounds, every kind of block unlit and lit, and a death.</summary>
public sealed class StagesChapter : TourChapter
{
    /// <summary>
    /// The same mission number is used for each course, so the pictures differ by course and not by
    /// position.
    /// </summary>
    private const int MissionShown = 3;

    /// <summary>
    /// The grid is text for StageParser: letters head the columns, numbers head the rows, and @ is
    /// where the player starts. The lamps along the left edge point out of the grid, so their light
    /// misses the blocks.
    /// </summary>
    private static readonly StageSource Unlit = StageParser.Parse(nameof(Unlit), """
        idea: A showcase.

             a  b  c  d  e  f  g  h  i
         1   . rv gv bv yv cv mv wv  .
         2   .  .  .  .  .  .  .  .  .
         3  R<  . r+ g+ b+  .  #  .  =
         4  G<  .  .  .  @  .  .  .  .
         5  B<  .  ┐  ┘  .  ┬ r┐ g┌ b└
        """);

    // The last receiver faces away, or the stage would be cleared before its picture is taken.
    private static readonly StageSource Lit = StageParser.Parse(nameof(Lit), """
        idea: A showcase.

             a  b  c  d  e  f  g  h  i  j  k
         1  R>  . g+  . y<  . G>  . b+  . c<
         2  B>  . r+  . m<  . R> g+ b+  . w<
         3   .  .  .  .  .  .  .  .  .  .  .
         4  R>  .  =  ┐  .  @  . G>  .  .  #
         5   .  .  .  .  .  .  .  .  .  .  .
         6  r>  . r┐  ┴  .  .  . B> b┐  . b<
         7  G>  .  . g┐  . g<  .  .  .  . w>
        """);

    // Wick carries a block between lamps that stand right behind him.
    private static readonly StageSource Behind = StageParser.Parse(nameof(Behind), """
        idea: A showcase.

             a  b  c  d  e
         1   .  .  .  .  .
         2   . Gv gv R>  .
         3   .  .  @  .  .
         4   .  . b+  .  .
         5   .  .  .  .  .
        """);

    public override void Run(Pilot pilot)
    {
        var stage = Yard.Enter(pilot);
        Yard.StartAccident(pilot, stage);
        pilot.Wait(0.3f);
        pilot.Picture("stage-death");
        // The accident plays out before its menu takes input, so the second picture waits for the
        // menu and not for a set time.
        pilot.Until("the game-over menu", () => stage.Game.Menu.IsWaiting);
        pilot.Picture("stage-game-over");

        Show("blocks-unlit", () => StageDriver.Select(Unlit));
        // In this grid the receiver w> at the end of row 7 points off the edge, while those above
        // it in column k point back into the grid. Turning it round could clear the stage on
        // arrival.
        Show("blocks-lit", () => StageDriver.Select(Lit));
        // Wick starts in c3, with lamps in b2 and d2. The half second after the press gives the
        // lift time to show.
        StageDriver carrying = StageDriver.Jump(pilot, () => StageDriver.Select(Behind)).Settle();
        carrying.Press(StageDriver.LiftButton);
        pilot.Wait(0.5f);
        pilot.Picture("stage-behind-wick");
        // One course more than there are planets is taken from the front of the list, which with
        // eight planets makes the nine backgrounds.
        foreach (Course course in Course.All.Take(Course.Planets.Count + 1))
        {
            Show(course.Name, () => StageDriver.Select(course.Mission(MissionShown)));
        }

        void Show(string name, Action select)
        {
            StageDriver.Jump(pilot, select).Settle();
            pilot.Picture($"stage-{name}");
        }
    }
}
