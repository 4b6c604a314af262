namespace GlimraTile.Piloting;

/// <summary>The game did not do what a journey waited for or expected.</summary>
public sealed class JourneyException(string message) : Exception(message);
