using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>An entity's place in the tree and in the left-handed world: x right, y up, z forward.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;

    // Invariant: the descendants of a stale transform are stale too.
    private bool stale;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scales of this transform and its ancestors multiplied axis by axis, which ignores any shear.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> expects.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                stale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>The identity for a transform that is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Turns the forward axis to a point of the world, keeping the up axis as near to the world's as it can.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    /// <summary>Moves under <paramref name="parent"/>, as its last child, or for null to the top level of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        ObjectDisposedException.ThrowIf(Entity.IsDestroyed || parent is { Entity.IsDestroyed: true }, Entity);
        if (parent != null && parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{Entity.Name}\" cannot be placed under itself.", nameof(parent));
        }
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            Vector3 inherited = parent?.WorldScale ?? Vector3.One;
            Position = position;
            Rotation = rotation;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? scale : scale / inherited;
        }
        Entity.RefreshActivity();
    }

    /// <summary>The first direct child of that name.</summary>
    public Transform? FindChild(string name)
    {
        foreach (Transform child in children)
        {
            if (child.Entity.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>The first transform of that name anywhere below, direct children before deeper ones.</summary>
    public Transform? FindDescendant(string name)
    {
        Transform? found = FindChild(name);
        for (int i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].FindDescendant(name);
        }
        return found;
    }

    internal void Unlink()
    {
        if (Parent == null)
        {
            World.RemoveRoot(Entity);
        }
        else
        {
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        }
        Parent = null;
        MarkStale();
    }

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent == null)
        {
            World.AddRoot(Entity);
        }
        else
        {
            parent.children.Add(this);
        }
    }

    private bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Change<T>(ref T field, T value)
    {
        field = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
        {
            return;
        }
        stale = true;
        foreach (Transform child in children)
        {
            child.MarkStale();
        }
    }
}
