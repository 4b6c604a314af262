/*
 * Plays one mission through by its stored solution and photographs the countdown, the pause menu,
 * the options, a turned view, a carried block and the clear. The local UntilMode catches the
 * passing modes by waiting for the mode and then a set time within it. Menu and camera come before
 * the solution, because its last move ends the play.
 */
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>One mission from its opening to its clear.</summary>
public sealed class PlayChapter : TourChapter
{
    public override void Run(Pilot pilot)
    {
        var entry = StageEntry.Named("sirocco/3");
        var source = entry.Load();
        var stage = StageDriver.Start(pilot, () => StageDriver.Select(entry));
        UntilMode(GameMain.Mode.M_READY_GO2, then: 0.9f, "play-ready");
        UntilMode(GameMain.Mode.M_READY_GO_WAIT, then: 0.25f, "play-go");
        stage.Settle();
        pilot.Picture("play-start");

        pilot.Tap(StageDriver.MenuButton);
        pilot.Until("the menu", () => stage.Game.Menu.IsWaiting);
        pilot.Picture("play-pause");
        stage.Choose(Menu.SelectType.OPTION);
        pilot.Until("the options", () => GlimraTile.Resources.Option.IsWaiting);
        pilot.Wait(0.4f);
        pilot.Picture("play-options");
        // The options lie over the pause menu, so they are closed first, and only then can the
        // menu return to the game.
        pilot.Tap(GlimraTile.Resources.BackButton.Layer);
        stage.Choose(Menu.SelectType.RETURN_GAME);

        stage.Settle();
        // A drag of 80 to the left and 40 along the other axis turns the view. It is held through
        // the picture and released afterwards, before any move is played.
        pilot.Press(Target.Middle.Offset(200, 0));
        pilot.MoveTo(Target.Middle.Offset(120, 40));
        pilot.Picture("play-free-view");
        pilot.Release();

        bool shown = false;
        foreach (StageMove move in source.Solution)
        {
            stage.Play(source, move);
            // Only the first move that leaves the player holding a block is photographed. The flag
            // keeps later ones from repeating the picture.
            if (!shown && stage.Game.Player.Having)
            {
                pilot.Picture("play-carry");
                shown = true;
            }
        }

        UntilMode(GameMain.Mode.M_CLEAR1, then: 0.3f, "play-solved");
        UntilMode(GameMain.Mode.M_CLEAR2, then: 2.4f, "play-clear");

        void UntilMode(GameMain.Mode mode, float then, string picture)
        {
            // The mode is polled, so these calls must follow the order in which the game goes
            // through its modes. A mode that has already passed would not be met again.
            pilot.Until($"{mode}", () => stage.Game.CurrentMode == mode);
            pilot.Wait(then);
            pilot.Picture(picture);
        }
    }
}
