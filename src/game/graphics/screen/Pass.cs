using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>The shader passes of the textured materials.</summary>
public static class Pass
{
    public const int PLAIN = 0;

    /// <summary>Drawn only where the open mask lets it through.</summary>
    public const int MASKED = 1;

    public const int DEPTH_TESTED = 3;

    /// <summary>Added to one of the others when the alpha comes from a texture of its own.</summary>
    public const int SEPARATE_ALPHA = 4;

    internal static int For(int base_pass, Engine.Texture? tex_a) => tex_a is null ? base_pass : base_pass + SEPARATE_ALPHA;
}
