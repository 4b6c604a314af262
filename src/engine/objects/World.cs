/*
 * Keeps the top-level entities and the components in static lists. The phase methods walk the
 * component list in the order of adding, and reach what a callback adds in the same walk.
 * Destroying an entity only queues it until DestroyDoomed runs, so a callback that does so does
 * not shift the indices of the walk.
 */
namespace GlimraTile.Engine;

/// <summary>Every entity and component that exists, and the phases of a step that call them.</summary>
public static class World
{
    private static readonly List<Entity> roots = [];
    private static readonly List<Component> components = [];
    private static readonly Queue<Entity> doomed = [];

    /// <summary>The top-level entities, oldest first, those kept across scenes included.</summary>
    public static IReadOnlyList<Entity> Roots => roots;

    /// <summary>The oldest component of that type, active or not.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    internal static void AddRoot(Entity entity) => roots.Add(entity);

    /// <summary>
    /// Searches from the end, where a constructor has just put a new entity that moves under a
    /// parent. The entity must be listed, since RemoveAt throws for an index of -1.
    /// </summary>
    internal static void RemoveRoot(Entity entity) => roots.RemoveAt(roots.LastIndexOf(entity));

    internal static void AddComponent(Component component) => components.Add(component);

    internal static void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    // The phases index the list because a callback may add to it.
    internal static void StartComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: false, IsLive: true } component)
            {
                component.StartOnce();
            }
        }
    }

    internal static void UpdateComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsLive: true } component)
            {
                component.RunUpdate();
            }
        }
    }

    internal static void LateUpdateComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsLive: true } component)
            {
                component.RunLateUpdate();
            }
        }
    }

    internal static void DestroyDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }
        // Entities that are queued while others are destroyed go in this loop too. One queued
        // twice, or already gone with its parent, is passed over by DestroyNow.
        while (doomed.TryDequeue(out Entity? entity))
        {
            entity.DestroyNow();
        }
        // One sweep after the queue is empty. Until then Find skips the destroyed ones itself.
        components.RemoveAll(static component => component.IsDestroyed);
    }

    internal static void DestroyRoots(bool keptAcrossScenes)
    {
        foreach (Entity root in roots.Where(root => root.KeepAcrossScenes == keptAcrossScenes))
        {
            // Only queues the root, so the list being enumerated stays unchanged until
            // DestroyDoomed.
            root.Destroy();
        }
        DestroyDoomed();
    }
}
