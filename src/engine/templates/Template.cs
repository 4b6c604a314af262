namespace GlimraTile.Engine;

/// <summary>A tree of objects, read from a binary glTF file, of which any number of copies can be made.</summary>
public sealed class Template
{
    private readonly TemplateNode[] nodes;
    private readonly AnimationClip[] clips;

    /// <param name="nodes">The root first, and every parent before its children.</param>
    /// <param name="clips">Their tracks name nodes by their place in <paramref name="nodes"/>.</param>
    internal Template(TemplateNode[] nodes, AnimationClip[] clips) => (this.nodes, this.clips) = (nodes, clips);

    public string Name => nodes[0].Name;

    /// <summary>Makes a copy with materials of its own, and an <see cref="Animator"/> on its root if there are clips.</summary>
    public Entity Instantiate(Entity? parent = null)
    {
        Transform[] made = new Transform[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            made[i] = nodes[i].Instantiate(i == 0 ? parent : made[nodes[i].Parent].Entity, made[0]).Transform;
        }
        Entity root = made[0].Entity;
        if (clips.Length > 0)
        {
            root.Add(new Animator(clips, made));
        }
        for (int i = 0; i < nodes.Length; i++)
        {
            TemplateComponents.AddAll(made[i].Entity, nodes[i].Extras);
        }
        return root;
    }
}
