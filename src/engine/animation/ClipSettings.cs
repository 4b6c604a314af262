namespace GlimraTile.Engine;

/// <summary>How a clip plays. One that neither loops nor has a next state holds its last pose.</summary>
public sealed record ClipSettings
{
    public bool Loop { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; init; }

    public ClipEvent[] Events { get; init; } = [];
}
