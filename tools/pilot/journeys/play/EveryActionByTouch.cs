/*
 * Plays one continuous session in the yard, in which each part starts from the cells, blocks and
 * counters that the part before left behind. Walk ends on d4 with no step counted, HandleByButton
 * and HandleByGesture move the blocks around Wick, and UndoAndRedo goes back and forth through a
 * history it records itself. Reordering the parts, or adding an action to one, changes the numbers
 * that later ones expect.
 */
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using static GlimraTile.Piloting.StageDriver;

namespace GlimraTile.Piloting;

/// <summary>Walking, climbing and handling blocks, by button and by gesture, and the history of it.</summary>
public sealed class EveryActionByTouch : Journey
{
    private Pilot pilot = null!;
    private StageDriver stage = null!;

    public override void Run(Pilot pilot)
    {
        (this.pilot, stage) = (pilot, Yard.Enter(pilot));
        Walk();
        HandleByButton();
        HandleByGesture();
        UndoAndRedo();
    }

    private void Walk()
    {
        stage.Press(LiftButton);
        stage.Press(Yard.At("c2"));
        pilot.Expect("a dim button and a cell in the beam to do nothing", stage.Cell == Yard.Cell("d4"));

        pilot.Tap(Yard.At("d1"));
        // The way to d1 leads over a block at f2, and this catches Wick while he is up there.
        pilot.Until("the climb over the beam", () => stage.Wick.hi == 1 && stage.Cell == Yard.Cell("f2"));
        pilot.ExpectEqual(Yard.Cell("d1"), stage.Settle().Cell);
        stage.Press(Yard.At("d4"));
        // He has walked to d1 and back, and the step count is still 0: walking alone is not
        // counted.
        pilot.ExpectEqual((Yard.Cell("d4"), 0), (stage.Cell, Work.Gamebuf.StepCount));
    }

    private void HandleByButton()
    {
        stage.Face(StageGrid.Left);
        stage.Press(PushButton);
        pilot.ExpectEqual(Laser.Block.B_COLR, On("b4").Kind);

        // Read before the block is lifted, as the turn is checked against it. Facings run from 0
        // to 3, so one turn from 3 gives 0.
        int facing = On("e4").muki;
        stage.Face(StageGrid.Right);
        stage.Press(LiftButton);

        // A slow click outlasts the turn, and must not go on as a drag over the stage behind the button.
        pilot.Press(PushButton);
        pilot.Wait(0.5f);
        pilot.ExpectEqual(GameMain.Mode.M_GAME_MAIN, stage.Game.CurrentMode);
        pilot.Release();
        stage.Press(LiftButton);
        pilot.ExpectEqual((Laser.Block.B_MIR, (facing + 1) % 4), (On("e4").Kind, On("e4").muki));
    }

    private void HandleByGesture()
    {
        int facing = On("e4").muki;
        stage.Press(Yard.At("d5"));
        stage.Press(Yard.At("d4"));
        Drag("e4", "d4");
        // A tap on Wick himself while he carries the mirror turns it by one facing.
        stage.Press(Yard.At("d4"));
        Drag("d4", "d5");
        pilot.ExpectEqual((Laser.Block.B_MIR, (facing + 1) % 4), (On("d5").Kind, On("d5").muki));
        Drag("d5", "d6");
        pilot.ExpectEqual(Laser.Block.B_MIR, On("d6").Kind);
        // Two pushes, two lifts and two puts make 6 steps over both parts; the two turns are not
        // counted.
        pilot.ExpectEqual((6, 2), (Work.Gamebuf.StepCount, Work.Gamebuf.KickCount));
    }

    private void UndoAndRedo()
    {
        stage.Press(Yard.At("d5"));
        List<string> history = [stage.Layout];
        // Each round lifts the block and puts it on a side of d5, adding two layouts. With the one
        // at the start that makes 11, enough to look back 10 actions, so MAX_UNDO must not exceed
        // 10.
        foreach (string place in (string[])["c5", "d4", "e5", "d6", "c5"])
        {
            stage.Press(LiftButton);
            history.Add(stage.Layout);
            Drag("d5", place);
            history.Add(stage.Layout);
        }

        // One press more than can be undone: the last must change nothing, hence the Math.Min.
        for (int back = 1; back <= GameMain.MAX_UNDO + 1; back++)
        {
            stage.Press(UndoButton);
            ExpectUndone(Math.Min(back, GameMain.MAX_UNDO));
        }

        // Redo is likewise pressed once too often, and at -1 the layout must still be the newest.
        for (int back = GameMain.MAX_UNDO - 1; back >= -1; back--)
        {
            stage.Press(RedoButton);
            ExpectUndone(Math.Max(back, 0));
        }

        // Undoing first leaves something to redo, which the lift must then discard.
        stage.Press(UndoButton);
        stage.Press(LiftButton);
        pilot.Expect("a new action to end every redo", !stage.Game.IsRedo);
        // MAX_UNDO undos in the loop and the one just above; the press that had nothing to undo is
        // not counted.
        pilot.ExpectEqual(GameMain.MAX_UNDO + 1, Work.Gamebuf.ReturnCount);

        void ExpectUndone(int back)
        {
            pilot.ExpectEqual(history[^(back + 1)], stage.Layout);
            pilot.ExpectEqual((GameMain.MAX_UNDO - back, back), stage.Game.MainUI.Pips);
        }
    }

    private void Drag(string from, string to)
    {
        pilot.Drag(Yard.At(from), Yard.At(to));
        stage.Settle();
    }

    private Laser.MapBuf On(string cell) => stage.Game.Laser.GetMapBuf()[StageGrid.Index(Yard.Cell(cell).X, Yard.Cell(cell).Z)];
}
