using GlimraTile.Bake;

namespace GlimraTile.Piloting;

/// <summary>A stage that cannot be cleared, with room to try everything.</summary>
internal static class Yard
{
    public static readonly StageSource Stage = StageParser.Parse(nameof(Yard), """
        idea: Room to try everything.

             a  b  c  d  e  f  g
         1   .  .  .  .  .  .  .
         2  R>  .  .  .  .  =  #
         3   .  .  .  .  .  .  .
         4   .  . r+  @  ┘  .  .
         5   .  .  .  .  .  .  .
         6   .  .  .  .  .  . b^

        at d4 lift right
        at d3 put up as ┐
        """);

    public static StageDriver Enter(Pilot pilot) => StageDriver.Start(pilot, () => StageDriver.Select(Stage)).Settle();

    /// <summary>The game's cell for a name such as "d4".</summary>
    public static (int X, int Z) Cell(string name) => Stage.ToGrid(name);

    public static Target At(string name) => Target.Cell(Cell(name).X, Cell(name).Z);

    /// <summary>Makes the stage's two moves, which set the mirror into the beam so that it shines at Wick.</summary>
    public static void StartAccident(Pilot pilot, StageDriver stage)
    {
        stage.Play(Stage, Stage.Solution[0]);
        stage.Prepare(Stage, Stage.Solution[1]);
        pilot.Tap(StageDriver.LiftButton);
        pilot.Until("light to hit Wick", () => stage.Game.Player.Is(Puzzle.Player.ACT_DEAD));
    }
}
