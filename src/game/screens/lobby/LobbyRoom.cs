using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>The lobby's menu: the carousel, a line of chatter, and the way back to the title.</summary>
public sealed partial class LobbyRoom : ChattingRoom
{
    private const int ChatterLines = 5;

    /// <summary>The first line of chatter, by the highest open planet; the last entry is for after the staff roll.</summary>
    private static readonly Id.PROGRESSION[] prog =
    [
        Id.PROGRESSION.PLANET00MIDST_TALK01, Id.PROGRESSION.PLANET01MIDST_TALK01, Id.PROGRESSION.PLANET02MIDST_TALK01,
        Id.PROGRESSION.PLANET03MIDST_TALK01, Id.PROGRESSION.PLANET04MIDST_TALK01, Id.PROGRESSION.PLANET05MIDST_TALK01,
        Id.PROGRESSION.PLANET06MIDST_TALK01, Id.PROGRESSION.PLANET07MIDST_TALK01, Id.PROGRESSION.ALLCLEAR_ROOP01,
    ];

    private STEP mStep;
    private int mTalkId;
    private LobbyTopAe ae_lobby_top_ = null!;
    private Kv.AePlayer? ae_cursor_;

    public enum MENU { CHOICE, LICENSE, OPTION, MASTER, MAX }

    private enum STEP
    {
        NONE = 0,
        FADE = 1,
        LOBBY = 2,
        CHK = 3,
        INIT = 4,
        IN = 5,
        LOBBY_MENU = 6,
        MENU2 = 7,
        OPTION = 8,
        SELECT = 9,
        OUT = 10,
        GO_TITLE = 11,
        GO_TITLE_CHECK = 12,
        GO_TITLE_OUT = 13,
    }

    /// <summary>The item at the front of the carousel.</summary>
    public static MENU mSelect { get; private set; }

    /// <summary>The carousel stands still and takes a touch.</summary>
    public bool IsWaiting => IsActive && mStep == STEP.LOBBY_MENU && wait_ <= 0;

    public void SetLobbyTopAe(LobbyTopAe ae, int sel) => (ae_lobby_top_, mSelect) = (ae, (MENU)sel);

    public override void DispStart()
    {
        mStep = STEP.FADE;
        ae_cursor_ = ResMng.Player![0];
        TalkManager.SetStart(mTalkId, false);
        SetActive(true);
    }

    public override void DispEnd()
    {
        SetActive(false);
        ae_cursor_ = null;
    }

    protected override void Init()
    {
        ResMng.SetAe([new(Id.Ae.LOBBY_LOBBYCURSOR, Id.Atlas.LGJA_LOBBYTOPLANG, Id.Atlas.LOBBYTOP)]);
        mSelect = MENU.CHOICE;
    }

    /// <summary>
    /// The lines of chatter that are true now: the five of the highest open planet, or of the time after the staff roll. The
    /// first of Mossa's bids Wick take his time there, so it is left out once every mission of Mossa is cleared.
    /// </summary>
    public static IReadOnlyList<Id.PROGRESSION> Chatter()
    {
        Id.PROGRESSION first = Lobby.HasSeen(Id.PROGRESSION.STAFFROLL) ? prog[^1] : prog[(int)OutGameUtility.ReleasePlanetLength()];
        bool mossaDone = OutGameUtility.ClearPlanetMissionCount(Work.PLANET.PLANET1) == (int)Work.MISSION.SELECT_MAX;
        int from = first == prog[0] && mossaDone ? 1 : 0;
        return [.. Enumerable.Range(from, ChatterLines - from).Select(line => first + line)];
    }

    protected override void OpenTalks()
    {
        var lines = Chatter();
        mTalkId = ProgressionData.GetEventID(lines[Kv.Rand.Get(0, lines.Count - 1)]);
        TalkManager.SetOpen(mTalkId, Kv.Priority.USER_UI_MENU);
    }

    protected override void UpdateMain()
    {
        switch (IsActive ? mStep : STEP.NONE)
        {
            case STEP.FADE when !GlimraFade.Check: BringIn(); break;
            case STEP.IN when ae_lobby_top_.CheckInput && ae_cursor_!.EndFrame: Settle(); break;
            case STEP.LOBBY_MENU: ReadTouches(); break;
            case STEP.MENU2 when ae_lobby_top_.CheckInput: Settle(); break;
            case STEP.SELECT when !ae_lobby_top_.IsActive: OpenItem(); break;
            case STEP.OPTION when Option.End: ComeBackFromOptions(); break;
            case STEP.OUT when !TalkManager.IsSetTalkDispChara:
                LeaveForRoom((int)(mSelect == MENU.MASTER ? Lobby.ROOM.Master : Lobby.ROOM.License));
                break;
            case STEP.GO_TITLE: AskToLeave(); break;
            case STEP.GO_TITLE_CHECK when Dialog.End: HearAnswer(); break;
            case STEP.GO_TITLE_OUT: LeaveForScene(SceneNames.Title); break;
        }

        ae_cursor_?.Disp();
    }

    /// <summary>After a story talk the carousel is already there.</summary>
    private void BringIn()
    {
        if (!ae_lobby_top_.IsActive)
        {
            ae_lobby_top_.SelItem = (int)mSelect;
            ae_lobby_top_.Play();
        }

        ae_cursor_!.PlayOnce(AeId.LobbyCursor.IN);
        mStep = STEP.IN;
    }

    private void Settle()
    {
        BackButton.Play();
        ae_cursor_!.PlayLoop(AeId.LobbyCursor.LOOP);
        mStep = STEP.LOBBY_MENU;
    }

    private void OpenItem()
    {
        if (mSelect == MENU.CHOICE)
        {
            LeaveForScene(SceneNames.Choice);
            return;
        }

        TalkManager.SetEnd();
        if (mSelect == MENU.OPTION)
        {
            Option.Start(true);
        }

        mStep = mSelect == MENU.OPTION ? STEP.OPTION : STEP.OUT;
    }

    private void ComeBackFromOptions()
    {
        ae_lobby_top_.Play();
        TalkManager.SetStart(mTalkId, false);
        BackButton.Play();
        mStep = STEP.IN;
    }

    private void AskToLeave()
    {
        Dialog.Ask(SystemText.Get(Id.SYSTEM_TEXT.ASK_RETURN_TITLE), true);
        mStep = STEP.GO_TITLE_CHECK;
    }

    private void HearAnswer()
    {
        bool leaves = Dialog.Button == Dialog.SELECT.DECISION;
        if (leaves)
        {
            BackButton.Stop();
        }

        mStep = leaves ? STEP.GO_TITLE_OUT : STEP.LOBBY_MENU;
    }
}
