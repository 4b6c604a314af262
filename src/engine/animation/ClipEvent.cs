namespace GlimraTile.Engine;

/// <summary>A name that the animator announces when a clip passes a time, in seconds.</summary>
public readonly record struct ClipEvent(string Name, float Time);
