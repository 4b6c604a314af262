using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>Holds one engine texture, clamped at its edges. Only a texture taken from a package is owned.</summary>
public sealed class Texture
{
    private readonly bool asset_bundle_;
    private Engine.Texture? texture_;

    public Texture(string file) : this(ResourceStore.Load<Engine.Texture>(file))
    {
    }

    public Texture(Engine.Texture? texture)
    {
        texture_ = texture;
        texture?.Wrap = TextureWrap.Clamp;
    }

    /// <summary>Takes over an entry of a set of loaded resources. Not <see cref="Active"/> if that is no texture.</summary>
    public Texture(IReadOnlyDictionary<string, object> package, string name)
        : this(package.GetValueOrDefault(name) as Engine.Texture) => asset_bundle_ = true;

    public bool Active => texture_ is not null;
    public int W => Held.Width;
    public int H => Held.Height;

    public TextureWrap WrapMode
    {
        get => Held.Wrap;
        set => Held.Wrap = value;
    }

    public TextureFilter FilterMode
    {
        get => Held.Filter;
        set => Held.Filter = value;
    }

    private Engine.Texture Held => texture_ ?? throw new InvalidOperationException("There is no texture.");

    public static implicit operator Engine.Texture(Texture texture) => texture.Held;

    public void Delete()
    {
        if (asset_bundle_)
        {
            texture_?.Destroy();
        }
        texture_ = null;
    }
}
