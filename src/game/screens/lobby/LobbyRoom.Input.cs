/*
 * Turns touches into carousel moves while LobbyRoom is in its LOBBY_MENU step. A turn passes
 * through MENU2 until the carousel loops again; a choice passes to SELECT, where UpdateMain waits
 * for the carousel to finish leaving.
 */
using GlimraTile.Engine;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

// Turning the carousel and choosing from it.
public sealed partial class LobbyRoom
{
    private const int Finger = 0;
    private const float SwipeDistance = 16;

    /// <summary>Seconds of rest between two turns, which paces a finger that is held after its swipe.</summary>
    private const float TurnPause = 0.2f;

    private float wait_;

    private void ReadTouches()
    {
        Kv.AePlayer carousel = ae_lobby_top_.Ae;
        float swipe = Kv.Touch.Push(Finger) ? Kv.Touch.X(Finger) - Kv.Touch.StartX(Finger) : 0;
        if (BackButton.Tap)
        {
            SePlayer.Play(Id.Se.NG);
            mStep = STEP.GO_TITLE;
        }
        else if (carousel[AeId.LobbyTop.ICON_00].Tap)
        {
            Choose();
        }
        else if (wait_ > 0)
        {
            wait_ -= Time.Delta;
        }
        else if (swipe > SwipeDistance || carousel[AeId.LobbyTop.ICON_01].Tap)
        {
            ae_lobby_top_.LeftTurn();
            FollowTurn();
        }
        else if (swipe < -SwipeDistance || carousel[AeId.LobbyTop.ICON_03].Tap)
        {
            ae_lobby_top_.RightTurn();
            FollowTurn();
        }
    }

    private void Choose()
    {
        if (mSelect == MENU.MASTER && !SaveCtrl.GameData.User.GameClear)
        {
            SePlayer.Play(Id.Se.NG);
            return;
        }

        BackButton.Stop();
        SePlayer.Play(Id.Se.OK);
        ae_lobby_top_.Decide();
        ae_cursor_!.PlayOnce(AeId.LobbyCursor.OUT);
        mStep = STEP.SELECT;
    }

    private void FollowTurn()
    {
        wait_ = TurnPause;
        // The carousel changes SelItem as soon as a turn starts, so the new front item can be read
        // already.
        mSelect = (MENU)ae_lobby_top_.SelItem;
        ae_cursor_!.PlayOnce(AeId.LobbyCursor.TURN);
        SePlayer.PlaySoft(Id.Se.LOBBY_CURSOR);
        mStep = STEP.MENU2;
    }
}
