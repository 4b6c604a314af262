using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>
/// A scene that is divided into rooms. It loads what they share, passes from room to room as they ask, and fades out when
/// one asks for another scene. A host adds its rooms and sets the lists of <see cref="ResMng"/> when it starts.
/// </summary>
public abstract class RoomHost : Kv.BaseScene
{
    protected const float FadeTime = 0.5f;

    private const int NoRoom = (int)BaseRoom.ROOM.NONE;

    private readonly Dictionary<int, BaseRoom> rooms_ = [];

    public enum STEP
    {
        NONE,
        INIT,
        LOAD,
        FIN,
        ROOMIN,
        ROOMLOAD,
        ROOMMAIN,
        ROOMOUT,
        END,
        FOUT,
        QUIT,
    }

    public STEP Step { get; private set; } = STEP.INIT;

    /// <summary>The current room; null until the first one opens.</summary>
    public BaseRoom? Room { get; private set; }

    /// <summary>What the rooms share, such as the background.</summary>
    protected ResourceManager ResMng { get; private set; } = null!;

    /// <summary>The host's own <c>NextRoom</c>, which outlives the scene.</summary>
    protected abstract int RequestedRoom { get; set; }

    /// <summary>The host's own <c>NextScene</c>.</summary>
    protected abstract string? RequestedScene { get; set; }

    protected virtual bool IsFadingIn => GlimraFade.Check;

    /// <summary>The way back to the start fades to plain black, every other way to the loading screen.</summary>
    private bool LeavesThroughBlack => RequestedScene is SceneNames.Title or SceneNames.Restart;

    private bool IsFadingOut => LeavesThroughBlack ? Kv.Fade.Check() : GlimraFade.Check;

    public sealed override void UpdateMain()
    {
        if (Step is > STEP.LOAD and < STEP.QUIT)
        {
            Disp();
        }

        Step = Step switch
        {
            STEP.INIT => Load(),
            STEP.LOAD when ResMng.Ready() => OnLoaded(),
            STEP.FIN when !IsFadingIn => Room == null ? STEP.ROOMIN : STEP.ROOMMAIN,
            STEP.ROOMIN => OpenRoom(),
            STEP.ROOMLOAD when Room!.IsReady() => ShowRoom(Room),
            STEP.ROOMMAIN => HearRequests(Room!),
            STEP.ROOMOUT => CloseRoom(STEP.ROOMIN),
            STEP.END => FadeOut(),
            STEP.FOUT when !IsFadingOut => Release(),
            STEP.QUIT => Leave(),
            _ => Step,
        };
    }

    /// <summary>Draws what the rooms share. Called only while <see cref="ResMng"/> is loaded.</summary>
    protected abstract void Disp();

    /// <summary>Answers <see cref="STEP.FIN"/> to wait for a fade before the first room, else <see cref="STEP.ROOMIN"/>.</summary>
    protected abstract STEP OnLoaded();

    /// <summary>A host that fades in over the room just shown answers <see cref="STEP.FIN"/>.</summary>
    protected virtual STEP OnRoomShown() => STEP.ROOMMAIN;

    protected T AddRoom<T>(int number) where T : BaseRoom, new()
    {
        T room = new Entity(typeof(T).Name, Entity).Add<T>();
        rooms_.Add(number, room);
        return room;
    }

    protected sealed override void OnAttach() => ResMng = Entity.Add<ResourceManager>();

    protected override void OnDestroy() => ResMng.Clear();

    private STEP Load()
    {
        ResMng.Load();
        return STEP.LOAD;
    }

    private STEP OpenRoom()
    {
        Room = rooms_.GetValueOrDefault(RequestedRoom) ?? Room;
        RequestedRoom = NoRoom;
        Room!.Open();
        return STEP.ROOMLOAD;
    }

    private STEP ShowRoom(BaseRoom room)
    {
        room.DispStart();
        room.UpdateStart();
        return OnRoomShown();
    }

    private STEP HearRequests(BaseRoom room)
    {
        RequestedRoom = room.ChangeRoom;
        if (RequestedRoom != NoRoom)
        {
            room.UpdateEnd();
            return STEP.ROOMOUT;
        }

        if (room.IsChangeScene)
        {
            RequestedScene = room.ChangeScene;
            room.UpdateEnd();
            return STEP.END;
        }

        return STEP.ROOMMAIN;
    }

    private STEP CloseRoom(STEP next)
    {
        Room!.DispEnd();
        Room.Close();
        return next;
    }

    private STEP FadeOut()
    {
        if (LeavesThroughBlack)
        {
            Kv.Fade.Out(FadeTime);
        }
        else
        {
            GlimraFade.Out(FadeTime, true);
        }

        BgmPlayer.Stop(FadeTime);
        return STEP.FOUT;
    }

    private STEP Release()
    {
        STEP next = CloseRoom(STEP.QUIT);
        ResMng.StopPlayers();
        ResMng.Clear();
        return next;
    }

    private STEP Leave()
    {
        Kv.SceneManager.LoadScene(RequestedScene!);
        return STEP.NONE;
    }
}
