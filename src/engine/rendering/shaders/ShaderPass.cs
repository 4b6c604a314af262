namespace GlimraTile.Engine;

/// <summary>One way to draw with a shader: a render state, and the program that its defines select.</summary>
internal sealed class ShaderPass(Shader shader)
{
    public Shader Shader { get; } = shader;

    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    public DepthMode Depth { get; set; } = DepthMode.Off;

    public bool CullsBackFaces { get; set; }

    /// <summary>Preprocessor lines that go before both stages.</summary>
    public string Defines { get; set; } = "";

    /// <summary>Compiled at the first draw.</summary>
    public ShaderProgram? Program { get; set; }
}
