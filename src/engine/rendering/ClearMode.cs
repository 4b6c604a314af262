namespace GlimraTile.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    ColorAndDepth,
    Depth,
    Nothing,
}
