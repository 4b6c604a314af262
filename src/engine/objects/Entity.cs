namespace GlimraTile.Engine;

/// <summary>A named thing in the world: a transform, and the components that give it behaviour.</summary>
public sealed class Entity
{
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Creates an entity at the top level of the current scene, or at the origin of <paramref name="parent"/>.</summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        World.AddRoot(this);
        if (parent != null)
        {
            Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The bit of a camera's layer mask, 0 to 31, that lets the camera see this entity.</summary>
    public int Layer { get; set; }

    /// <summary>This entity's own switch. It runs and shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; } = true;

    /// <summary>True once the entity is gone, which is at the end of the step that called <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a scene change spares this entity and its descendants. It counts at the top level only.</summary>
    public bool KeepAcrossScenes { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first such component on this entity or below it, depth first, inactive entities included.</summary>
    public T? GetInTree<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < Transform.Children.Count; i++)
        {
            found = Transform.Children[i].Entity.GetInTree<T>();
        }
        return found;
    }

    /// <summary>Every such component on this entity and below it, depth first, inactive entities included.</summary>
    public List<T> GetAllInTree<T>() where T : class =>
        [.. components.OfType<T>(), .. Transform.Children.SelectMany(child => child.Entity.GetAllInTree<T>())];

    /// <summary>Removes the entity and its descendants at the end of this step.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Tells the components that a camera on this entity has drawn its part of the frame.</summary>
    internal void NotifyRendered()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].AfterRender();
        }
    }

    internal void RefreshActivity()
    {
        bool inTree = active && !IsDestroyed && (Transform.Parent?.Entity.ActiveInTree ?? true);
        if (inTree == ActiveInTree)
        {
            return;
        }
        ActiveInTree = inTree;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].ActivityChanged(inTree);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Entity.RefreshActivity();
        }
    }

    /// <summary>A parent goes before its children, so that its destroy callback still finds them whole.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Detach();
        }
        IsDestroyed = true;
        ActiveInTree = false;
        while (Transform.Children.Count > 0)
        {
            Transform.Children[^1].Entity.DestroyNow();
        }
        Transform.Unlink();
    }

    public override string ToString() => Name;
}
