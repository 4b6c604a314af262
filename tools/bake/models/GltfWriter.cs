/*
 * Turns a model into the bytes of a GLB file. Write first walks the node tree, creating a glTF
 * node with its meshes for each model node, and only then writes the clips, because their channels
 * look up the finished nodes in a shared dictionary. Positions, rotations, normals and texture
 * coordinates pass through Gltf.Mirror on the way, while scales go out unchanged. The file under
 * construction is a field, so each model needs a new writer.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using GlimraTile.Engine;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace GlimraTile.Bake.Models;

/// <summary>Writes one model as a binary glTF file.</summary>
internal sealed class GltfWriter
{
    private readonly ModelRoot file = ModelRoot.CreateModel();
    /// <summary>
    /// Keyed by object identity, so nodes that share a name stay apart. A clip that poses a node
    /// outside the model's tree fails on the lookup.
    /// </summary>
    private readonly Dictionary<ModelNode, Node> written = [];

    public byte[] Write(Model model)
    {
        file.DefaultScene = file.UseScene(0);
        WriteNode(model.Root, file.DefaultScene);
        model.Clips.ForEach(WriteClip);
        return [.. file.WriteGLB()];
    }

    private void WriteNode(ModelNode source, IVisualNodeContainer parent)
    {
        Node node = written[source] = parent.CreateNode(source.Name);
        node.LocalTransform =
            new AffineTransform(source.Rest.Scale, Gltf.Mirror(source.Rest.Rotation), Gltf.Mirror(source.Rest.Position));
        node.Extras = source.Extras.Count == 0 ? null : JsonSerializer.SerializeToNode(source.Extras, Gltf.Json);
        foreach ((Solid solid, MaterialSource material, string? materialName) in source.Meshes)
        {
            // The first solid creates the node's mesh and later ones add primitives to it, so a
            // node that shows nothing gets no mesh.
            MeshPrimitive primitive = (node.Mesh ??= file.CreateMesh(source.Name)).CreatePrimitive();
            primitive.Material = file.CreateMaterial(materialName ?? material.Shader);
            primitive.Material.Extras = JsonSerializer.SerializeToNode(material, Gltf.Json);
            WriteMesh(solid.ToMesh(), primitive);
        }
        source.Children.ForEach(child => WriteNode(child, node));
    }

    private void WriteMesh(ModelMesh mesh, MeshPrimitive primitive)
    {
        // Every attribute keeps the order of mesh.Vertices, so one index picks the same vertex
        // from all of them.
        void Attribute<T>(string name, DimensionType size, Func<ModelVertex, T> value) where T : unmanaged
        {
            Accessor accessor = file.CreateAccessor();
            BufferView view = Store([.. mesh.Vertices.Select(value)], BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, mesh.Vertices.Length, new AttributeFormat(size, EncodingType.FLOAT));
            primitive.SetVertexAccessor(name, accessor);
        }

        Attribute("POSITION", DimensionType.VEC3, vertex => Gltf.Mirror(vertex.Position));
        Attribute("NORMAL", DimensionType.VEC3, vertex => Gltf.Mirror(vertex.Normal));
        Attribute("COLOR_0", DimensionType.VEC4, vertex => Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One));
        Attribute("TEXCOORD_0", DimensionType.VEC2, vertex => Gltf.Mirror(vertex.Uv));
        Attribute("TEXCOORD_1", DimensionType.VEC2, vertex => vertex.Finish);

        // Mirroring turns every triangle inside out, and reversing its corners turns it back.
        Accessor indices = file.CreateAccessor();
        // For example, corners 0, 1, 2, 0, 2, 3 are stored as 2, 1, 0, 3, 2, 0.
        BufferView corners = Store([.. mesh.Triangles.Chunk(3).SelectMany(Enumerable.Reverse)], BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(corners, 0, mesh.Triangles.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);
    }

    /// <summary>
    /// Copies the values as they lie in memory, so T must match the format its accessor declares,
    /// such as Vector3 for VEC3.
    /// </summary>
    private BufferView Store<T>(T[] values, BufferMode mode) where T : unmanaged =>
        file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    private void WriteClip(ModelClip clip)
    {
        Animation animation = file.CreateAnimation(clip.Name);
        animation.Extras = JsonSerializer.SerializeToNode(clip.Settings, Gltf.Json);
        // Frames is the number of the last frame, so 30 gives 31 keys for each node. Grouping
        // keeps them in frame order, which makes a track's first and last keys the clip's two
        // ends.
        var tracks = Enumerable.Range(0, clip.Frames + 1)
            .SelectMany(frame => clip.PoseAt(frame).Select(joint => (Time: ModelClip.Seconds(frame), joint.Node, joint.Place)))
            .GroupBy(key => key.Node);
        foreach (var track in tracks)
        {
            // A value that never changes needs only the two keys that give the clip its length.
            Dictionary<float, T> Keys<T>(Func<Placement, T> value) =>
                (track.DistinctBy(key => value(key.Place)).Count() == 1 ? [track.First(), track.Last()] : track.ToArray())
                .ToDictionary(key => key.Time, key => value(key.Place));

            animation.CreateTranslationChannel(written[track.Key], Keys(place => Gltf.Mirror(place.Position)));
            // glTF takes only unit quaternions as rotations.
            animation.CreateRotationChannel(written[track.Key], Keys(place => Gltf.Mirror(Quaternion.Normalize(place.Rotation))));
            animation.CreateScaleChannel(written[track.Key], Keys(place => place.Scale));
        }
    }
}
