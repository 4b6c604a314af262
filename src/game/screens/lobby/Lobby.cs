using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>The Guild Hall: the hub between the title and the planets, and the place where the story is told.</summary>
public sealed partial class Lobby : RoomHost
{
    private LobbyRoom mLobbyTop = null!;
    private LobbyTopAe? lobby_top_ae_;
    private bool is_first_ = true;

    public enum ROOM { NONE = -1, LobbyTop, License, Master, Event }

    private enum ATLASDATA { BG, SHIP, TOP, TOPLANG }

    private enum AEDATA { BG, SHIP, TOP }

    /// <summary>Set before the scene starts, it opens that room instead of playing the owed talks.</summary>
    public static ROOM NextRoom { get; set; } = ROOM.NONE;

    public static string? NextScene { get; set; }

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

        SetEvent();
        if (NextRoom == ROOM.NONE)
        {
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
        NextRoom = ROOM.NONE;
        event_list_.Clear();
    }

    protected override void Disp()
    {
        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        Player(AEDATA.BG).Disp();
        Player(AEDATA.SHIP).Disp();
        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
        lobby_top_ae_?.Update();
    }

    protected override STEP OnLoaded()
    {
        lobby_top_ae_ = new LobbyTopAe(ResMng.Atlas![(int)ATLASDATA.TOP], ResMng.Atlas[(int)ATLASDATA.TOPLANG], Player(AEDATA.TOP));
        LobbyRoom.MENU front = NextRoom switch
        {
            ROOM.Master => LobbyRoom.MENU.MASTER,
            ROOM.License => LobbyRoom.MENU.LICENSE,
            _ => OutGameUtility.IsReturnLobby() ? LobbyRoom.MENU.LICENSE : LobbyRoom.MENU.CHOICE,
        };
        mLobbyTop.SetLobbyTopAe(lobby_top_ae_, (int)front);
        LobbyEventRoom.SetLobbyTopAe(lobby_top_ae_, (int)front);
        return STEP.ROOMIN;
    }

    protected override STEP OnRoomShown()
    {
        if (!is_first_)
        {
            return STEP.ROOMMAIN;
        }

        is_first_ = false;
        Player(AEDATA.BG).Play();
        Player(AEDATA.SHIP).PlayLoop(AeId.Bg_lobby_00.LOOP);
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_03, FadeTime);
        GlimraFade.In(FadeTime);
        return STEP.FIN;
    }

    private Kv.AePlayer Player(AEDATA which) => ResMng.Player![(int)which];
}
