using Engine = GlimraTile.Engine;

namespace Kv;

public sealed partial class Atlas
{
    /// <summary>One picture of an atlas. Only the rectangle of its frame that is not transparent is stored.</summary>
    public sealed class Texture
    {
        public Engine.Texture? Tex { get; set; }

        /// <summary>The alpha, for the formats that keep it in a texture of its own.</summary>
        public Engine.Texture? TexA { get; set; }

        // The size of the whole frame, in virtual units whatever the density of its pixels.
        public float W { get; set; }
        public float H { get; set; }

        // The stored rectangle's left, bottom, right and top, as fractions of the frame.
        public float X0 { get; set; }
        public float Y0 { get; set; }
        public float X1 { get; set; }
        public float Y1 { get; set; }

        /// <summary>The texture coordinates of the stored rectangle.</summary>
        public Position4 Uv { get; set; }
    }
}
