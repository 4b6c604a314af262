using System.Collections;
using GlimraTile.Engine;

namespace Kv;

/// <summary>An object template with a pool: instances that come back are handed out again before new ones are made.</summary>
public class Prefab
{
    private static Entity? pool_root_;

    private Template? prefab_;
    private bool ready_;

    /// <summary>The idle instances, the one returned last first.</summary>
    private Pool? entry_;

    /// <summary>Spare nodes, so that returning an instance allocates nothing.</summary>
    private Pool? pool_;

    public Prefab()
    {
    }

    public Prefab(Template? prefab) => SetPrefab(prefab);

    /// <summary>The parent of every idle instance.</summary>
    public static Entity PoolRoot => pool_root_ is { IsDestroyed: false } ? pool_root_ : pool_root_ = new Entity("Pool", Sys.Object);

    /// <summary>True once loading has ended, even if it found no template.</summary>
    public bool Ready => ready_;

    public Template? Object => prefab_;

    public static Prefab Create() => new();

    public static Prefab Create(string path) => new(ResourceStore.LoadOrNull<Template>(path));

    public static Prefab Create(Template? prefab) => new(prefab);

    public static Prefab CreateAsync(string path)
    {
        var prefab = new Prefab();
        Sys.Instance.StartRoutine(prefab.Load(path));
        return prefab;
    }

    public void SetPrefab(Template? prefab)
    {
        prefab_ = prefab;
        ready_ = true;
    }

    /// <param name="dont_destroy">Whether the instance hangs under the root object, where it outlives the scene.</param>
    public Entity GetObject(bool dont_destroy = true)
    {
        Entity instance = entry_ != null
            ? Reuse(entry_)
            : (prefab_ ?? throw new InvalidOperationException("There is no template to instantiate.")).Instantiate();
        EngineEx.SetParent(instance, dont_destroy ? Sys.Object : null);
        return instance;
    }

    public void ReturnObject(Entity? go)
    {
        if (go is not { IsDestroyed: false })
        {
            return;
        }

        go.Active = false;
        EngineEx.SetParent(go, PoolRoot);

        Pool node = pool_ ?? new Pool();
        pool_ = node.Next;
        (node.Object, node.Next) = (go, entry_);
        entry_ = node;
    }

    /// <summary>Destroys the idle instances and lets go of the template. Instances that are out stay where they are.</summary>
    public void Delete()
    {
        if (prefab_ == null)
        {
            return;
        }

        for (; entry_ != null; entry_ = entry_.Next)
        {
            EngineEx.Delete(entry_.Object);
        }

        pool_ = null;
        prefab_ = null;
        ready_ = false;
    }

    private IEnumerator Load(string path)
    {
        ResourceRequest<Template> request = ResourceStore.LoadAsync<Template>(path);
        yield return request;
        SetPrefab(request.ResultOrNull());
    }

    private Entity Reuse(Pool node)
    {
        Entity instance = node.Object!;
        entry_ = node.Next;
        (node.Object, node.Next) = (null, pool_);
        pool_ = node;
        instance.Active = true;
        return instance;
    }

    private sealed class Pool
    {
        public Pool? Next { get; set; }

        public Entity? Object { get; set; }
    }
}
