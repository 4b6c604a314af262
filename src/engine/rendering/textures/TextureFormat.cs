namespace GlimraTile.Engine;

/// <summary>The layouts of a texture's raw data. In all of them the first row is the bottom one, where v is 0.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel, in the order alpha, red, green, blue.</summary>
    Argb32,

    /// <summary>PVRTC at 4 bits a pixel, without alpha. Both sides are powers of two.</summary>
    Pvrtc4,
    Etc1,
    Dxt1,
    Dxt5,
}
