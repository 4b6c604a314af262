/*
 * Turns the bytes of a binary glTF file into a Template, as the loader that ResourceFormats lists
 * for it. Read flattens the scene into one node list, and that list's order ties everything
 * together: parents are indices into it and each clip has one track set per entry. Positions,
 * normals, rotations and translations are mirrored in z on the way in. Shaders and textures come
 * through ResourceStore, so reading a template loads them too.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace GlimraTile.Engine;

/// <summary>Reads a binary glTF file whose scene has a single root node.</summary>
internal static class TemplateReader
{
    public static Template Read(string path, byte[] bytes)
    {
        // With validation skipped, a malformed file fails later, in whichever call trips over it;
        // ResourceStore wraps that exception in a ResourceException.
        ModelRoot model = ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip });
        // A file without a default scene gives null here, which fails the pattern just as zero or
        // two roots do.
        if (model.DefaultScene?.VisualChildren.ToArray() is not [Node root])
        {
            throw new ResourceException(path, "does not have exactly one root object.");
        }
        // Flatten yields a node before its children, the order that Template.Instantiate relies on
        // to find each parent already made.
        List<Node> nodes = [.. Node.Flatten(root)];
        // The root has no parent, so IndexOf gives it -1, which Instantiate never uses as an
        // index.
        return new Template(
            [.. nodes.Select(node => ReadNode(node, nodes.IndexOf(node.VisualParent)))],
            [.. model.LogicalAnimations.Select(animation => ReadClip(animation, nodes))]);
    }

    private static TemplateNode ReadNode(Node node, int parent)
    {
        var local = node.LocalTransform.GetDecomposed();
        var extras = ReadExtras<Dictionary<string, JsonElement>>(node.Extras) ?? [];
        // Removing the key matters: whatever stays in the extras is looked up as a registered
        // component, and an unknown key throws.
        ParticleSettings? particles =
            extras.Remove(Gltf.ParticlesKey, out JsonElement settings) ? settings.Deserialize<ParticleSettings>(Gltf.Json) : null;
        return new TemplateNode(
            node.Name, parent, new Pose(Gltf.Mirror(local.Translation), Gltf.Mirror(local.Rotation), local.Scale))
        {
            Meshes = [.. (node.Mesh?.Primitives ?? []).Select(primitive => (ReadMesh(primitive), ReadMaterial(primitive)))],
            Particles = particles == null ? null : (particles, particles.Material.Load(node.Name)),
            Extras = [.. extras],
        };
    }

    private static ModelMesh ReadMesh(MeshPrimitive primitive)
    {
        // Only positions are required. Without the others a vertex is white, its normal points up,
        // and its uv of (0, 0) is mirrored to (0, 1).
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsVector4Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var finishes = primitive.GetVertexAccessor("TEXCOORD_1")?.AsVector2Array();
        // Mirroring z reverses the winding, so corners 0, 1, 2 are stored as 0, 2, 1 to keep faces
        // outward.
        return new ModelMesh(
            [.. positions.Select((position, i) => new ModelVertex(
                Gltf.Mirror(position),
                Color.FromVector(colors?[i] ?? Vector4.One),
                Gltf.Mirror(uvs?[i] ?? default),
                Gltf.Mirror(normals?[i] ?? Vector3.UnitY),
                finishes?[i] ?? default))],
            [.. primitive.GetTriangleIndices().SelectMany(corners => (int[])[corners.A, corners.C, corners.B])]);
    }

    private static Material ReadMaterial(MeshPrimitive primitive) =>
        ReadExtras<MaterialSource>(primitive.Material?.Extras)?.Load(primitive.Material!.Name)
        ?? throw new FormatException("a mesh has no material that names a shader.");

    /// <summary>
    /// Nodes that a clip does not move still get an entry, with null tracks, so that indices keep
    /// matching.
    /// </summary>
    private static AnimationClip ReadClip(Animation animation, List<Node> nodes) => new(
        animation.Name,
        animation.Duration,
        ReadExtras<ClipSettings>(animation.Extras) ?? new ClipSettings(),
        [.. nodes.Select(node => new NodeTracks(
            ReadTrack(animation.FindTranslationChannel(node)?.GetTranslationSampler(), Gltf.Mirror, Vector3.Lerp),
            ReadTrack(animation.FindRotationChannel(node)?.GetRotationSampler(), Gltf.Mirror, Quaternion.Lerp),
            ReadTrack(animation.FindScaleChannel(node)?.GetScaleSampler(), scale => scale, Vector3.Lerp)))]);

    private static KeyTrack<T>? ReadTrack<T>(IAnimationSampler<T>? sampler, Func<T, T> convert, Func<T, T, float, T> mix) =>
        sampler?.GetLinearKeys().ToArray() is { Length: > 0 } keys
            ? new KeyTrack<T>([.. keys.Select(key => key.Key)], [.. keys.Select(key => convert(key.Value))], mix)
            : null;

    private static T? ReadExtras<T>(JsonNode? extras) where T : class => extras?.Deserialize<T>(Gltf.Json);
}
