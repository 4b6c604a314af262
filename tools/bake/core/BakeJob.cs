namespace GlimraTile.Bake;

/// <summary>One unit of work, redone when its code or a source that it read has changed.</summary>
internal sealed record BakeJob(string Name, Action<BakeOutput> Make, SourcePlace Place);
