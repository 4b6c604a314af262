using GlimraTile.Engine;

namespace Kv;

/// <summary>Operations on entities that tolerate an absent or destroyed one.</summary>
public static class EngineEx
{
    public static void Delete(Entity? go)
    {
        if (go is { IsDestroyed: false })
        {
            go.Destroy();
        }
    }

    /// <summary>Re-parents an entity, which keeps its place in the world. Without a parent it goes to the top level.</summary>
    public static void SetParent(Entity? go, Entity? parent)
    {
        if (go is { IsDestroyed: false } && parent is not { IsDestroyed: true })
        {
            go.Transform.SetParent(parent?.Transform);
        }
    }

    public static T Create<T>()
        where T : Component, new() => Create<T>(typeof(T).Name);

    /// <summary>A new component on a new entity of that name.</summary>
    public static T Create<T>(string name)
        where T : Component, new() => new Entity(name).Add<T>();
}
