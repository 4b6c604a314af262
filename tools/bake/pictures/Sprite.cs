namespace GlimraTile.Bake;

/// <summary>One picture of an atlas. Its name carries the atlas's, so that two atlases of one screen never collide.</summary>
/// <param name="Density">Pixels to a virtual unit.</param>
/// <param name="Trim">Whether the clear border is cut off. A picture layer answers touches only inside what is left.</param>
public sealed record Sprite(string Name, float Width, float Height, Action<Art> Draw, float Density = 2, bool Trim = true);
