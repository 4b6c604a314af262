namespace GlimraTile.Engine;

/// <summary>A component that the cameras of its entity's layer draw.</summary>
public abstract class Drawable(Material material) : Component
{
    private LinkedListNode<Drawable>? registration;

    /// <summary>This object's own: changing it changes no other.</summary>
    public Material Material { get; } = material;

    /// <summary>Hands the queue whatever there is to draw.</summary>
    internal abstract void Submit(DrawQueue queue);

    protected override void OnAttach() => registration = Renderer.Drawables.AddLast(this);

    protected override void OnDestroy() => Renderer.Drawables.Remove(registration!);
}
