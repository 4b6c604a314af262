namespace GlimraTile.Bake;

/// <summary>Sprite numbers that the game lists and never shows.</summary>
public sealed record Unshown(params int[] Numbers);
