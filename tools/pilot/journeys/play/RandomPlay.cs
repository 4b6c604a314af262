/*
 * Plays random stages by touch, drawing layouts, touches and waits from one seeded sequence. Run
 * puts each new stage in the stage field, which the helpers read, so it must be set before they
 * are called. Recover is asked before each touch and ends the touching early when it returns
 * false. A stage that is still in play then has to settle in Rest and go through UndoAndRedoAll to
 * count as a round trip.
 */
using System.Numerics;
using GlimraTile.Bake;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>
/// Hasty touches on random stages, half of them in a corner of the grid. Nothing throws, every block's object stays on
/// its cell, and undoing everything and redoing it again changes nothing.
/// </summary>
public sealed class RandomPlay : Journey
{
    private const int Stages = 24;
    private const int Touches = 70;
    private const int Side = 5;

    /// <summary>Light can keep a random stage busy for ever.</summary>
    private const int RestPatience = 400;

    /// <summary>
    /// Frames in a row without movement; one busy frame starts the count again from zero.
    /// </summary>
    private const int QuietFrames = 10;

    /// <summary>
    /// The fixed seed makes a run repeatable. An added, dropped or reordered draw changes every
    /// stage and touch after it.
    /// </summary>
    private readonly Random random = new(7);
    private Pilot pilot = null!;
    private StageDriver stage = null!;

    private GameMain.Mode Mode => stage.Game.CurrentMode;

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        int roundTrips = 0;
        for (int number = 0; number < Stages; number++)
        {
            void Select() => StageDriver.Select(MakeStage(inCorner: number % 2 == 1));
            stage = number == 0 ? StageDriver.Start(pilot, Select) : StageDriver.Jump(pilot, Select);
            pilot.Until("play to begin", () => Mode is >= GameMain.Mode.M_GAME_MAIN and < GameMain.Mode.M_FADE);
            for (int touch = 0; touch < Touches && Recover(); touch++)
            {
                Touch();
            }

            // The order matters: deaths are undone first, then the stage must settle, and only
            // then is there a steady state to compare. A stage that drops out here is not a
            // failure, it just isn't counted.
            roundTrips += Recover() && Rest() && stage.Game.IsUndo && UndoAndRedoAll() ? 1 : 0;
        }

        // At least 13 of the 24 must get through, or the journey could pass with hardly any round
        // trip checked.
        pilot.Expect($"most stages to get as far as the round trip, not {roundTrips}", roundTrips > Stages / 2);
    }

    private StageSource MakeStage(bool inCorner)
    {
        int width = inCorner ? StageGrid.Size : Side;
        // On a small stage width - Side is 0, so the origin is 0 whatever is drawn. Otherwise it
        // is 0 or width - 5, used for both column and row.
        int origin = random.Next(2) * (width - Side);
        var codes = new byte[width * width];
        for (int cell = 0; cell < Side * Side; cell++)
        {
            // Upper bounds are exclusive: five draws in ten give B_YUKA, three a kind from B_COLR
            // to just before B_OUTR, two any kind below B_PUT.
            var kind = random.Next(10) switch
            {
                < 5 => Laser.Block.B_YUKA,
                < 8 => (Laser.Block)random.Next((int)Laser.Block.B_COLR, (int)Laser.Block.B_OUTR),
                _ => (Laser.Block)random.Next((int)Laser.Block.B_PUT),
            };
            // If width were 8 and origin 3, cell 7 would go to column 3 + 2 and row 3 + 1, which
            // is index 5 + 4 * 8 = 37.
            codes[origin + cell % Side + (origin + cell / Side) * width] = MapData.Code(kind, random.Next(StageGrid.DirectionCount));
        }

        // A stage without a receiver would be cleared at once.
        int start = origin + Side / 2;
        codes[start - 1 + (start - 1) * width] = MapData.INW;
        codes[start + start * width] = MapData.YUKA;
        return new StageSource(width, width, codes, start, start);
    }

    private void Touch()
    {
        int side = random.Next(StageGrid.DirectionCount);
        switch (random.Next(14))
        {
            case < 3: pilot.Tap(stage.Beside(side, random.Next(3))); break;
            case < 6: pilot.Tap(StageDriver.LiftButton); break;
            case < 8: pilot.Tap(StageDriver.PushButton); break;
            // Both ends lie on the same side, and may be the same point.
            case < 12: pilot.Drag(stage.Beside(side, random.Next(2)), stage.Beside(side, random.Next(3)), seconds: 0.05f); break;
            case 12: pilot.Tap(StageDriver.UndoButton); break;
            default: pilot.Tap(StageDriver.RedoButton); break;
        }

        pilot.Wait(random.NextSingle() * 0.6f);
    }

    /// <summary>Waits out fades and undoes deaths. False once the stage is cleared or beyond rescue.</summary>
    private bool Recover()
    {
        while (true)
        {
            pilot.Until("the stage to answer", () => stage.IsCleared || Mode is GameMain.Mode.M_GAME_MAIN or GameMain.Mode.M_DEAD_MAIN);
            // Without a death to undo, the answer depends on the mode alone: a death with nothing
            // to undo gives false.
            if (Mode != GameMain.Mode.M_DEAD_MAIN || !stage.Game.IsUndo)
            {
                return Mode == GameMain.Mode.M_GAME_MAIN;
            }

            stage.Choose(Menu.SelectType.RETURN_GAME);
            // Without this wait the loop could meet the same death again and choose from a closing
            // menu.
            pilot.Until("the menu to close", () => Mode != GameMain.Mode.M_DEAD_MAIN);
        }
    }

    /// <summary>Whether Wick and the light have come to rest; if so, the objects are checked against the cells.</summary>
    private bool Rest()
    {
        for (int frame = 0, quiet = 0; quiet < QuietFrames; frame++)
        {
            if (frame == RestPatience || stage.IsCleared)
            {
                return false;
            }

            pilot.Step();
            quiet = stage.IsListening && stage.Game.Laser.GetMove() == 0 ? quiet + 1 : 0;
        }

        // Either sign of a block is enough to be checked, so a type without an object and an
        // object without a type both fail below.
        var occupied = stage.Game.Laser.GetMapBuf().Index().Where(each => each.Item.type != 0 || each.Item.block != null);
        foreach (var (index, cell) in occupied)
        {
            Vector3? place = (cell.block as BaseBlock)?.Block.Transform.Position;
            pilot.Expect(
                $"the object of {cell.Kind} to stand on {new VectorI(index)}, not at {place}",
                cell.type != 0 && place is { } at && Vector3.Distance(at, new VectorI(index).GetVector()) < 0.01f);
        }

        return true;
    }

    /// <summary>False if a restored moment was one just before a death or a clear.</summary>
    private bool UndoAndRedoAll()
    {
        bool PressWhile(Target button, Func<bool> possible)
        {
            while (possible())
            {
                pilot.Tap(button);
                // Settling after each press also checks the objects at every restored moment.
                if (!Rest())
                {
                    return false;
                }
            }

            return true;
        }

        // Goes to the newest moment first. The last redo ends there too, so a snapshot taken any
        // earlier would differ.
        if (!PressWhile(StageDriver.RedoButton, () => stage.Game.IsRedo))
        {
            return false;
        }

        var before = (stage.Layout, stage.Cell);
        if (!PressWhile(StageDriver.UndoButton, () => stage.Game.IsUndo)
            || !PressWhile(StageDriver.RedoButton, () => stage.Game.IsRedo))
        {
            return false;
        }

        pilot.ExpectEqual(before, (stage.Layout, stage.Cell));
        return true;
    }
}
