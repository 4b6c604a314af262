/*
 * Puts one of four face textures, chosen by number, on the model's face material. The constructor
 * looks that material up once and shows the normal face; after that, Change only swaps its main
 * texture.
 */
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>Swaps the picture on the character's face.</summary>
public sealed class PlayerFace
{
    public const int Normal = 0;
    public const int Arriving = 1;
    public const int Cheering = 2;
    public const int Dazed = 3;

    private const string MaterialName = "ray_face";

    private readonly Material mat_;
    private readonly Texture[] tex_ =
        [.. Enumerable.Range(0, Dazed + 1).Select(no => ResourceStore.Load<Texture>($"texture/ray_face_0{no}"))];

    public PlayerFace(Entity model)
    {
        // The last match in tree order is used, and a model without one ends the construction with
        // an exception.
        mat_ = model.GetAllInTree<MeshRenderer>().Select(part => part.Material)
            .LastOrDefault(material => material.Name.StartsWith(MaterialName, StringComparison.Ordinal))
            ?? throw new ResourceException(model.Name, $"has no material named \"{MaterialName}\"");
        Change(Normal);
    }

    public void Change(int no) => mat_.MainTexture = tex_[no];
}
