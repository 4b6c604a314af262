using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>One texture and a table of the named pictures in it. It is used only once it is <see cref="Ready"/>.</summary>
public sealed partial class Atlas
{
    public const string VERSION = "Kv1.05";

    private readonly Dictionary<string, int> list_dic_ = [];
    private Engine.Texture? tex_, tex_a_;
    private Texture[] list_ = [];
    private bool ready_;
    private bool repeat_;

    /// <summary>The resource path, for error messages.</summary>
    public string Name { get; private set; } = FileCheck.UNNAMED;

    public bool Ready => ready_;

    /// <summary>The number of pictures.</summary>
    public int Length => list_.Length;

    /// <summary>Whether texture coordinates beyond 0 and 1 repeat the texture rather than its edge.</summary>
    public bool Repeat
    {
        get => repeat_;
        set
        {
            repeat_ = value;
            tex_?.Wrap = Wrap;
            tex_a_?.Wrap = Wrap;
        }
    }

    private TextureWrap Wrap => repeat_ ? TextureWrap.Repeat : TextureWrap.Clamp;

    public Texture this[int no] => list_[no];

    public Texture this[string str] =>
        list_dic_.TryGetValue(str, out int no) ? list_[no] : throw new KeyNotFoundException($"{Name} has no picture \"{str}\".");

    /// <summary>The number of the picture of that name, or -1.</summary>
    public int GetTextureNo(string str) => list_dic_.GetValueOrDefault(str, -1);

    public bool CheckTextureName(string str) => list_dic_.ContainsKey(str);

    /// <summary>Lets go of the textures, also for every picture, so that the next release of resources frees them.</summary>
    public void Delete()
    {
        foreach (Texture picture in list_)
        {
            picture.Tex = picture.TexA = null;
        }
        tex_ = tex_a_ = null;
    }
}
