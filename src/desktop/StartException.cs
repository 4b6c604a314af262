namespace GlimraTile.Desktop;

/// <summary>The game cannot run on this machine as it is. The message is one plain sentence on what to do.</summary>
public sealed class StartException(string advice) : Exception(advice);
