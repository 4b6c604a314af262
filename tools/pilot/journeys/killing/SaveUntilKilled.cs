namespace GlimraTile.Piloting;

/// <summary>The victim of <see cref="KilledWhileSaving"/>: it saves from its seed on, and prints a dot after each.</summary>
public sealed class SaveUntilKilled : Journey
{
    /// <summary>Far more than fit into its life, but an end for one that has lost its killer.</summary>
    private const int MostWrites = 100_000;

    public override bool IsTest => false;

    public override void Run(Pilot pilot)
    {
        foreach (int number in Enumerable.Range(pilot.Options.Seed, MostWrites))
        {
            NumberedWrites.Write(pilot.Saves, number);
            Console.Write('.');
        }
    }
}
