namespace GlimraTile.Bake;

/// <summary>One unit of work, redone when its code or a source that it read has changed.</summary>
/// <param name="Megabytes">The most memory that the job holds at once, as the bake admits jobs against its budget.</param>
internal sealed record BakeJob(string Name, Action<BakeOutput> Make, SourcePlace Place, int Megabytes)
{
    /// <summary>What a job that declares nothing is taken to hold: a picture, a table or a check.</summary>
    public const int UsualMegabytes = 40;
}
