using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>
/// A screen that shares its scene's background and music with other rooms. It lives as long as the scene; its
/// <see cref="RoomHost"/> opens it, shows it and closes it again when the room asks to leave.
/// </summary>
public abstract class BaseRoom : Component
{
    private Kv.Task? task_;

    public enum ROOM
    {
        NONE = -1,
    }

    /// <summary>The room's steps run only while this is true.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>The host's number of the room to open next, or <see cref="ROOM.NONE"/>.</summary>
    public int ChangeRoom { get; protected set; }

    public string? ChangeScene { get; protected set; }

    public bool IsChangeScene => !string.IsNullOrEmpty(ChangeScene);

    /// <summary>What the room holds while it is current. Its lists are set in <see cref="Init"/>.</summary>
    protected ResourceManager ResMng { get; private set; } = null!;

    /// <summary>The room is shown and has its animations.</summary>
    protected bool IsShown => Entity.Active && ResMng.Player != null;

    public void Open() => ResourceLoad();

    /// <summary>Also frees what the room has released, before the next room loads its own.</summary>
    public void Close()
    {
        ResourceDelete();
        Kv.Graphic.Clear();
        Kv.Memory.Clear();
    }

    /// <summary>A hidden room still gets its <see cref="UpdateMain"/>.</summary>
    public void SetActive(bool active) => Entity.Active = active;

    public virtual void ResourceLoad() => ResMng.Load();

    public virtual void ResourceDelete() => ResMng.Clear();

    public virtual bool IsReady() => ResMng.Ready();

    /// <summary>Prepares the loaded animations, goes back to the first step and shows the room.</summary>
    public abstract void DispStart();

    /// <summary>Hides the room, stops its animations and gives back what <see cref="DispStart"/> started.</summary>
    public abstract void DispEnd();

    public virtual void UpdateStart() => Reset(active: true);

    public virtual void UpdateEnd() => Reset(active: false);

    /// <summary>Runs once a scene, however often the room is visited.</summary>
    protected abstract void Init();

    protected virtual void Quit()
    {
    }

    /// <summary>Called every frame, also while another room is current.</summary>
    protected abstract void UpdateMain();

    protected void LeaveForRoom(int room) => (ChangeRoom, IsActive) = (room, false);

    protected void LeaveForScene(string scene) => (ChangeScene, IsActive) = (scene, false);

    /// <summary>Stops every animation in <see cref="ResMng"/>.</summary>
    protected void StopAnimations() => ResMng.StopPlayers();

    protected sealed override void OnAttach()
    {
        ResMng = Entity.Add<ResourceManager>();
        task_ = Kv.Task.Create(UpdateMain, Kv.Priority.USER_MAIN);
        Reset(active: false);
        SetActive(false);
        Init();
    }

    protected sealed override void OnDestroy()
    {
        Reset(active: false);
        task_?.Clear();
        ResourceDelete();
        Quit();
    }

    private void Reset(bool active) => (IsActive, ChangeRoom, ChangeScene) = (active, (int)ROOM.NONE, null);
}
