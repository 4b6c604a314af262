namespace GlimraTile.Engine;

/// <summary>An entry of the scene table: a name, and the code that creates the scene's entities.</summary>
public sealed record Scene(string Name, Action Build);
