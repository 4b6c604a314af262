namespace GlimraTile.Engine;

/// <summary>A shader with the textures and the colour that it draws with.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; } = shader;

    public string Name { get; init; } = shader.Name;

    /// <summary>Without one the shader samples white.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>The second slot, for pictures whose alpha comes as a grey texture of its own.</summary>
    public Texture? AlphaTexture { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes this material, as it is now, the one that <see cref="Painter"/> draws with.</summary>
    public void UsePass(int pass) => Painter.Use(Shader.GetPass(pass), MainTexture, AlphaTexture, Color);

    public Material Clone() => (Material)MemberwiseClone();
}
