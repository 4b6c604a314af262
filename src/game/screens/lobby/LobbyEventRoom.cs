/*
 * Works through a list of talk ids, one mode change per update at most. START opens the first
 * talk, MAIN waits for its end, and FinishTalk marks it seen and removes it, so two talks run
 * START, MAIN, START, MAIN. After the last, Route picks the destination, and either saves and
 * fades the backdrop or goes directly to END, where Leave changes room or scene. The list and the
 * carousel are static and are supplied by Lobby before the room starts.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;
using Utility;

namespace GlimraTile.Screens;

/// <summary>Plays the owed talks over the dimmed carousel, marks them seen, and sends the player where the story goes next.</summary>
public sealed class LobbyEventRoom : BaseRoom
{
    private const float BackdropFadeTime = 0.4f;

    private static List<int> event_list_ = [];
    private static LobbyTopAe? lobby_top_ae_;
    private static int sel_;

    /// <summary>Empty for the lobby's menu.</summary>
    private static string next_scene_ = "";

    private MODE mode_;

    private enum MODE { NONE, START, MAIN, SAVE, FADE, END }

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    /// <summary>The talk ids to play; the room takes them off the list as it goes.</summary>
    public static void SetList(List<int> list) => event_list_ = list;

    public static void SetLobbyTopAe(LobbyTopAe ae, int sel) => (lobby_top_ae_, sel_) = (ae, sel);

    /// <summary>Whether a planet is new. The first such planet counts as seen afterwards.</summary>
    public static bool CheckRelease()
    {
        // IndexOf finds only the lowest planet still marked new, and Take then uses up that mark.
        // Calling this is therefore not a plain query: a second call looks for the next planet.
        int planet = Array.IndexOf(User.PlanetNew, NewMark.New);
        return planet >= 0 && NewMark.Take(ref User.PlanetNew[planet]);
    }

    public override void DispStart()
    {
        // The field is static, so a destination from an earlier visit would otherwise still be
        // there.
        next_scene_ = "";
        mode_ = MODE.START;
        // The front item has to be set before Play, which lays out the pictures from it.
        lobby_top_ae_!.SelItem = sel_;
        lobby_top_ae_.Play();
        CommonTransBlack.Start(Kv.Priority.USER_UI_COMMON_TRANS_BLACK, 0);
    }

    public override void DispEnd()
    {
        // The routes through GoUnsaved never reach LiftBackdrop, so the backdrop can still be up
        // here.
        if (CommonTransBlack.Check)
        {
            CommonTransBlack.Stop(0);
        }

        mode_ = MODE.NONE;
    }

    protected override void Init() => mode_ = MODE.NONE;

    protected override void Quit() => (event_list_, lobby_top_ae_) = ([], null);

    protected override void UpdateMain() => mode_ = mode_ switch
    {
        _ when !IsActive => mode_,
        MODE.START => StartTalk(),
        MODE.MAIN when TalkManager.IsCharaTalkEnd => FinishTalk(),
        MODE.SAVE when AutoSave.IsEnd => LiftBackdrop(),
        MODE.FADE when !CommonTransBlack.Check => MODE.END,
        MODE.END => Leave(),
        _ => mode_,
    };

    private static MODE StartTalk()
    {
        // With nothing to play the room goes to the lobby's menu, without passing through Route or
        // saving.
        if (event_list_.Count == 0)
        {
            return MODE.END;
        }

        TalkManager.CharaTalkStart(event_list_[0]);
        return MODE.MAIN;
    }

    private static MODE FinishTalk()
    {
        // The id must be read before RemoveAt, which moves the next talk into its place.
        User.Events[ProgressionData.ConvertIndex(event_list_[0])] = true;
        event_list_.RemoveAt(0);
        return event_list_.Count > 0 ? MODE.START : Route();
    }

    private static MODE Route()
    {
        // The order sets the priority, and the first match wins. The first test comes before
        // everything; a new planet comes before the ending and the staff roll. The cases that do
        // not return share the save below, which thus comes after the mark was taken or the last
        // planet released.
        if (!OutGameUtility.ClearTutorial(Work.PLANET.PLANET1))
        {
            (Work.Gamebuf.Planet, Work.Gamebuf.Mission) = (Work.PLANET.PLANET1, Work.MISSION.TUTORIAL);
            return GoUnsaved(SceneNames.GameMain);
        }

        if (CheckRelease())
        {
            next_scene_ = SceneNames.Choice;
        }
        else if (IsLastPlanetDue())
        {
            Lobby.ReleaseLastPlanet();
        }
        else if (OutGameUtility.ClearPlanet(Work.PLANET.PLANET8) && !Lobby.HasSeen(Id.PROGRESSION.ENDING_TELOP))
        {
            EventDemo.TelopID = Id.TELOP.EVDEMO_ED;
            return GoUnsaved(SceneNames.EventDemo);
        }
        else if (Lobby.HasSeen(Id.PROGRESSION.ALLCLEAR_TALK) && !Lobby.HasSeen(Id.PROGRESSION.STAFFROLL))
        {
            EventDemo.TelopID = Id.TELOP.EVDEMO_STAFF;
            User.GameClear = true;
            return GoUnsaved(SceneNames.Staff);
        }

        AutoSave.Save(Work.SaveSlot);
        return MODE.SAVE;
    }

    private static bool IsLastPlanetDue() =>
        OutGameUtility.ClearPlanet(Work.PLANET.PLANET7)
        && !OutGameUtility.ClearTutorial(Work.PLANET.PLANET8)
        && Lobby.HasSeen(Id.PROGRESSION.PLANET07START_TALK);

    /// <summary>Quitting during what follows leaves the talks unseen, so that they lead there again.</summary>
    private static MODE GoUnsaved(string scene)
    {
        next_scene_ = scene;
        return MODE.END;
    }

    private static MODE LiftBackdrop()
    {
        CommonTransBlack.Stop(BackdropFadeTime);
        return MODE.FADE;
    }

    private MODE Leave()
    {
        if (next_scene_.Length == 0)
        {
            LeaveForRoom((int)Lobby.ROOM.LobbyTop);
        }
        else
        {
            LeaveForScene(next_scene_);
        }

        // NONE matches no working arm of UpdateMain, so the request to leave is made once.
        return MODE.NONE;
    }
}
