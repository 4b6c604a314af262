using System.Collections;

namespace GlimraTile.Engine;

/// <summary>A piece of behaviour on an entity. Components are called in the order in which they were added to the world.</summary>
public abstract class Component
{
    private Entity? entity;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is not on an entity yet.");

    public Transform Transform => Entity.Transform;

    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active entity, and not destroyed.</summary>
    public bool IsLive => Enabled && !IsDestroyed && entity is { ActiveInTree: true };

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first yield now, and then once a step until it ends or this component
    /// is destroyed. Yield null to wait a step, another enumerator to run it through, or an <see cref="IPending"/> to await it.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Called at once when the component is added, whether or not its entity is active.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Called once, before the first update, as soon as the component is live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called every step after all updates and routines.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Called when a camera on the same entity has drawn. Not every step is drawn: keep logic out of it.</summary>
    protected virtual void OnAfterRender() { }

    /// <summary>Called when <see cref="Entity.ActiveInTree"/> changes, but not on destruction.</summary>
    protected virtual void OnActiveChanged(bool active) { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Entity owner)
    {
        if (entity != null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on \"{entity.Name}\".");
        }
        entity = owner;
        World.AddComponent(this);
        OnAttach();
    }

    internal void StartOnce()
    {
        HasStarted = true;
        OnStart();
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void ActivityChanged(bool active) => OnActiveChanged(active);

    internal void AfterRender()
    {
        if (IsLive)
        {
            OnAfterRender();
        }
    }

    internal void Detach()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            OnDestroy();
        }
    }
}
