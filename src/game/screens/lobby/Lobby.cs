/*
 * Hosts the four lobby rooms and what they have in common: the background, the music and one
 * carousel. OnStart registers the rooms, works out the owed talks and picks the opening room;
 * OnLoaded builds the carousel and hands it to the menu room and the event room; OnRoomShown
 * starts the scene's animation and fade once. The static NextRoom and NextScene are the requests
 * that RoomHost reads and writes through the two overrides.
 */
using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>The Guild Hall: the hub between the title and the planets, and the place where the story is told.</summary>
public sealed partial class Lobby : RoomHost
{
    private LobbyRoom mLobbyTop = null!;
    private LobbyTopAe? lobby_top_ae_;
    private bool is_first_ = true;

    public enum ROOM { NONE = -1, LobbyTop, License, Master, Event }

    /// <summary>The hall's own numbering of the steps of <see cref="RoomHost"/>, whose machine it shares.</summary>
    public new enum STEP
    {
        NONE = 0,
        INIT = 1,
        LOAD = 2,
        ROOMIN = 3,
        ROOMLOAD = 4,
        FIN = 5,
        ROOMMAIN = 6,
        ROOMOUT = 7,
        END = 8,
        FOUT = 9,
        QUIT = 10,
    }

    /// <summary>
    /// Both this and AEDATA are indices, so their order must match the lists passed to SetAtlas and
    /// SetAe in OnStart.
    /// </summary>
    private enum ATLASDATA { BG, SHIP, TOP, TOPLANG }

    private enum AEDATA { BG, SHIP, TOP }

    /// <summary>Set before the scene starts, it opens that room instead of playing the owed talks.</summary>
    public static ROOM NextRoom { get; set; } = ROOM.NONE;

    public static string? NextScene { get; set; }

    /// <summary>
    /// Translates by name, so the two enums need not agree in their numbers. A step without a
    /// counterpart reads as NONE.
    /// </summary>
    public new STEP Step => base.Step switch
    {
        RoomHost.STEP.INIT => STEP.INIT,
        RoomHost.STEP.LOAD => STEP.LOAD,
        RoomHost.STEP.FIN => STEP.FIN,
        RoomHost.STEP.ROOMIN => STEP.ROOMIN,
        RoomHost.STEP.ROOMLOAD => STEP.ROOMLOAD,
        RoomHost.STEP.ROOMMAIN => STEP.ROOMMAIN,
        RoomHost.STEP.ROOMOUT => STEP.ROOMOUT,
        RoomHost.STEP.END => STEP.END,
        RoomHost.STEP.FOUT => STEP.FOUT,
        RoomHost.STEP.QUIT => STEP.QUIT,
        _ => STEP.NONE,
    };

    protected override int RequestedRoom { get => (int)NextRoom; set => NextRoom = (ROOM)value; }

    protected override string? RequestedScene { get => NextScene; set => NextScene = value; }

    public static void Init() => NextRoom = ROOM.NONE;

    /// <summary>The hall, which stands dim for as long as the last planet is open and not yet cleared.</summary>
    internal static ResourceManager.AePair Background()
    {
        bool is_diff_stage_ =
            OutGameUtility.ReleasePlanetLength() == Work.PLANET.PLANET8 && !OutGameUtility.ClearPlanet(Work.PLANET.PLANET8);
        return is_diff_stage_
            ? new(Id.Ae.COMMON_BG_LOBBY_01, Id.Atlas.BG_LOBBY_BG_LOBBY_01)
            : new(Id.Ae.COMMON_BG_LOBBY_00, Id.Atlas.BG_LOBBY_BG_LOBBY_00);
    }

    protected override void OnStart()
    {
        NextScene = null;
        mLobbyTop = AddRoom<LobbyRoom>((int)ROOM.LobbyTop);
        AddRoom<LicenseRoom>((int)ROOM.License);
        AddRoom<MasterRoom>((int)ROOM.Master);
        AddRoom<LobbyEventRoom>((int)ROOM.Event);

        // Runs even when a room was requested, because it also opens new marks and awards
        // trophies. Only the playing of the talks is skipped then.
        SetEvent();
        if (NextRoom == ROOM.NONE)
        {
            // The event room gets this very list, not a copy, so EventCount falls as it removes
            // the talks it has played.
            LobbyEventRoom.SetList(event_list_);
            NextRoom = EventCount > 0 ? ROOM.Event : ROOM.LobbyTop;
        }

        ResourceManager.AePair hall = Background();
        ResMng.SetAtlas([Id.Atlas.BG, hall.AtlasData[0], Id.Atlas.LOBBYTOP, Id.Atlas.LGJA_LOBBYTOPLANG]);
        ResMng.SetAe(
            [new(Id.Ae.COMMON_BG, Id.Atlas.BG), hall, new(Id.Ae.LOBBY_LOBBYTOP, Id.Atlas.LGJA_LOBBYTOPLANG, Id.Atlas.LOBBYTOP)]);
    }

    protected override void OnDestroy()
    {
        lobby_top_ae_?.Destory();
        base.OnDestroy();
        // These are static and outlive the scene. A request left standing would make the next
        // entry skip its owed talks.
        NextRoom = ROOM.NONE;
        event_list_.Clear();
    }

    protected override void Disp()
    {
        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        Player(AEDATA.BG).Disp();
        Player(AEDATA.SHIP).Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
        // Update advances the carousel as well as drawing it, so its animation runs here and not
        // in the rooms. Until OnLoaded has run there is none.
        lobby_top_ae_?.Update();
    }

    protected override RoomHost.STEP OnLoaded()
    {
        lobby_top_ae_ = new LobbyTopAe(ResMng.Atlas![(int)ATLASDATA.TOP], ResMng.Atlas[(int)ATLASDATA.TOPLANG], Player(AEDATA.TOP));
        LobbyRoom.MENU front = NextRoom switch
        {
            ROOM.Master => LobbyRoom.MENU.MASTER,
            ROOM.License => LobbyRoom.MENU.LICENSE,
            _ => OutGameUtility.IsReturnLobby() ? LobbyRoom.MENU.LICENSE : LobbyRoom.MENU.CHOICE,
        };
        // Both rooms must hold the same carousel and front item, so that the menu can take over
        // after a talk without bringing it in again.
        mLobbyTop.SetLobbyTopAe(lobby_top_ae_, (int)front);
        LobbyEventRoom.SetLobbyTopAe(lobby_top_ae_, (int)front);
        return RoomHost.STEP.ROOMIN;
    }

    protected override RoomHost.STEP OnRoomShown()
    {
        // Only the first room shown starts the background, music and fade. Later rooms find them
        // running and go straight to their main step.
        if (!is_first_)
        {
            return RoomHost.STEP.ROOMMAIN;
        }

        is_first_ = false;
        Player(AEDATA.BG).Play();
        Player(AEDATA.SHIP).PlayLoop(AeId.Bg_lobby_00.LOOP);
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_03, FadeTime);
        GlimraFade.In(FadeTime);
        return RoomHost.STEP.FIN;
    }

    private Kv.AePlayer Player(AEDATA which) => ResMng.Player![(int)which];
}
