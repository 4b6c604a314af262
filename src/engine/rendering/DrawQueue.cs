/*
 * Collects what a camera is to draw into groups sorted by shader order, then draws them from the
 * front of the list. Begin comes first, as it sets the camera and the culling planes; all adding
 * comes before DrawSolids, and DrawRest ends the round. The key table is cleared only in DrawRest,
 * so between the two draws it can still lead to recycled groups. Emptied groups wait in a stack
 * for reuse.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>One camera's 3D objects: drops those out of view, groups equal ones, and draws them in their shaders' order.</summary>
internal sealed class DrawQueue(Gpu gpu)
{
    private readonly Dictionary<(ModelMesh, DrawState), Group> groupsByKey = [];
    private readonly List<Group> groups = [];
    private readonly Stack<Group> spare = [];
    private readonly Plane[] sides = new Plane[4];
    private Camera? camera;

    public void Begin(Camera viewer)
    {
        camera = viewer;
        Matrix4x4 columns = Matrix4x4.Transpose(viewer.ViewProjection);
        for (int i = 0; i < sides.Length; i++)
        {
            // A visible point has x and y between -w and w, which gives the sides w + x, w - x, w
            // + y and w - y. Normalizing makes the plane's result a distance that can be compared
            // with a radius.
            sides[i] = Plane.Normalize(new Plane(columns.W + (i < 2 ? columns.X : columns.Y) * (i % 2 == 0 ? 1 : -1)));
        }
    }

    public void AddInstance(ModelMesh mesh, Material material, in Matrix4x4 toWorld, Vector3 anchor)
    {
        if (AddsNothing(material) || !IsInView(mesh, toWorld))
        {
            return;
        }
        DrawState state = new(material.Shader.GetPass(0), material.MainTexture, material.AlphaTexture);
        if (!groupsByKey.TryGetValue((mesh, state), out Group? group))
        {
            groupsByKey[(mesh, state)] = group = AddGroup(material.Shader.Order);
            (group.Mesh, group.State) = (mesh, state);
        }
        Matrix4x4 columns = Matrix4x4.Transpose(toWorld);
        // Three columns are enough, as the fourth of an affine matrix is 0, 0, 0, 1. The colour is
        // kept per instance, so it does not split a group.
        group.Instances.Add(new MeshInstance(columns.X, columns.Y, columns.Z, material.Color, anchor));
    }

    /// <summary>
    /// Each painting takes a group of its own outside the key table, so paintings are not merged.
    /// </summary>
    public void AddPainting(IQueuedPainting painting, Material material) => AddGroup(material.Shader.Order).Painting = painting;

    /// <summary>Draws up to the last group that hides what is behind it.</summary>
    public void DrawSolids() => DrawFirst(groups.FindLastIndex(static group => group.State.Pass?.Depth == DepthMode.Solid) + 1);

    public void DrawRest()
    {
        DrawFirst(groups.Count);
        groupsByKey.Clear();
        camera = null;
    }

    private static bool AddsNothing(Material material) => material.Shader.GetPass(0).Blend switch
    {
        BlendMode.Alpha => material.Color.A <= 0,
        BlendMode.Add or BlendMode.Screen => material.Color.A <= 0 || material.Color is { R: <= 0, G: <= 0, B: <= 0 },
        _ => false,
    };

    /// <summary>
    /// A count of 0, as when DrawSolids finds no solid group, draws nothing. The loop runs over the
    /// list's own storage, so a painting must not add to the queue.
    /// </summary>
    private void DrawFirst(int count)
    {
        Painter.Reset();
        foreach (Group group in CollectionsMarshal.AsSpan(groups)[..count])
        {
            if (group.Mesh != null)
            {
                gpu.DrawInstances(group.Mesh, group.State, group.Instances);
            }
            group.Painting?.Paint(camera!);
            group.Instances.Clear();
            (group.Mesh, group.State, group.Painting) = (null, default, null);
            spare.Push(group);
        }
        groups.RemoveRange(0, count);
        gpu.Batch.Flush();
    }

    private bool IsInView(ModelMesh mesh, in Matrix4x4 toWorld)
    {
        float scale = MathF.Sqrt(
            MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared())));
        foreach (Plane side in sides)
        {
            // The sphere grows with the longest axis: Radius 1 at scale 2 is kept until its centre
            // lies more than 2 outside a side. Near and far are not tested.
            if (Plane.DotCoordinate(side, toWorld.Translation) < -mesh.Radius * scale)
            {
                return false;
            }
        }
        return scale > 0;
    }

    private Group AddGroup(int order)
    {
        Group group = spare.TryPop(out Group? used) ? used : new Group();
        group.Order = order;
        int at = groups.Count;
        // Stops behind groups of equal order, so those are drawn in the order they were added.
        while (at > 0 && groups[at - 1].Order > order)
        {
            at--;
        }
        groups.Insert(at, group);
        return group;
    }

    private sealed class Group
    {
        public readonly List<MeshInstance> Instances = [];
        public int Order;
        public ModelMesh? Mesh;
        public DrawState State;
        public IQueuedPainting? Painting;
    }
}
