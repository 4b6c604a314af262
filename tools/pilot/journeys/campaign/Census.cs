using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>What the game holds at one moment. Textures are counted only in a run that renders.</summary>
public sealed record Census(int AtlasReferences, int AnimationReferences, int Tasks, int Entities, int Textures)
{
    public static Census Take()
    {
        ShowFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ShowFrame();
        return new(
            Loader.Atlas.References, Loader.AePlayer.References, Kv.Task.Count, World.Roots.Sum(root => CountFrom(root.Transform)),
            Renderer.TextureCount);
    }

    /// <summary>The GPU gets a texture when a frame shows it, and is rid of it in the first frame after its release.</summary>
    public static void ShowFrame()
    {
        if (Renderer.IsAttached)
        {
            Renderer.DrawFrame();
        }
    }

    private static int CountFrom(Transform transform) => 1 + transform.Children.Sum(CountFrom);
}
