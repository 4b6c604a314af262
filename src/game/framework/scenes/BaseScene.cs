using GlimraTile.Engine;

namespace Kv;

/// <summary>The one component of a scene that <see cref="SceneManager"/> drives.</summary>
public class BaseScene : Component
{
    /// <summary>True from the component's first frame on.</summary>
    public bool Running { get; private set; }

    /// <summary>The scene's work for one frame, at <see cref="Priority.SYSTEM_SCENE_MAIN"/>.</summary>
    public virtual void UpdateMain()
    {
    }

    protected sealed override void OnUpdate() => Running = true;
}
