using GlimraTile.Bake;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using static GlimraTile.Puzzle.Tutorial;

namespace GlimraTile.Piloting;

/// <summary>
/// Each command of a licence test's script, in a small script of its own on the first test's stage, leaves the state that
/// it must: the switches it sets, the branch it takes, the loop it keeps, the event it awaits, the clear it begins.
/// </summary>
public sealed class ScriptCommandsRun : Journey
{
    private static readonly Course First = Course.All[0];
    private static readonly StageSource Stage = First.Test!.Load();

    /// <summary>The same stage, with two moves that put a mirror into the green beam so that it turns onto Wick.</summary>
    private static readonly StageSource Accident = StageParser.Parse("accident", string.Join('\n',
        Sources.ReadText(First.Test!.SourcePath).ReplaceLineEndings("\n").Split('\n').TakeWhile(line => !line.StartsWith("at "))
            .Append("at d6 lift up").Append("at b5 put up as ┐")));

    private static readonly BLOCK[] Handling = [BLOCK.MOVE, BLOCK.LIFT, BLOCK.DOWN, BLOCK.TURN];

    private static BLOCK[] Switches => [BLOCK.LIFT, BLOCK.DOWN, BLOCK.PUSH, BLOCK.TURN, BLOCK.UNDO, BLOCK.REDO, BLOCK.MOVE];

    public override void Run(Pilot pilot)
    {
        (int X, int Z) pushFrom = Stage.ToGrid(3, 5);
        Case[] cases =
        [
            new("enable", [Enable(BLOCK.MOVE, BLOCK.PUSH), End], Follow, Only(BLOCK.MOVE, BLOCK.PUSH)),
            new("blkclr", [Record(CMD.BLKCLR, 3), Enable(BLOCK.LIFT), End], Follow, Only(BLOCK.LIFT)),
            new("dialog", [Record(CMD.DIALOG, 0, 1), Enable(BLOCK.LIFT), End], Follow, Only(BLOCK.LIFT)),
            new("ae readygo", [Record(CMD.AE, (int)BLOCK.READYGO), Enable(BLOCK.LIFT), End], Follow, Only(BLOCK.LIFT)),
            new("if nodead", [.. Branch(BLOCK.NODEAD), End], Follow, Only(BLOCK.LIFT)),
            new("if dead", [.. Branch(BLOCK.DEAD), End], Follow, Only(BLOCK.PUSH)),
            new("do while, unsolved", [Record(CMD.DO), Record(CMD.WHILE), Enable(BLOCK.LIFT), End],
                (pilot, stage) =>
                {
                    pilot.Until("the script to start", () => stage.Game.CurrentMode == GameMain.Mode.M_TUTORIAL);
                    pilot.Wait(1);
                },
                stage => stage.Game.CurrentMode == GameMain.Mode.M_TUTORIAL && !stage.Game.Script.IsEnable(BLOCK.LIFT)),
            new("wait undo and redo",
                [
                    Record(CMD.UIIN), Enable(BLOCK.MOVE, BLOCK.PUSH, BLOCK.UNDO, BLOCK.REDO),
                    Record(CMD.WAIT, (int)BLOCK.MOVE, pushFrom.X, pushFrom.Z), Pause,
                    Record(CMD.WAIT, (int)BLOCK.PUSH), Pause, Record(CMD.WAIT, (int)BLOCK.UNDO), Pause,
                    Record(CMD.WAIT, (int)BLOCK.REDO), Enable(BLOCK.LIFT), End,
                ],
                Follow, Only(BLOCK.LIFT)),
            new("wait dead", [Record(CMD.UIIN), Enable(Handling), Record(CMD.WAIT, (int)BLOCK.DEAD), Enable(BLOCK.PUSH), End],
                Mishap, stage => stage.Game.Script.IsEnable(BLOCK.PUSH) && Work.Gamebuf.DeadCount == 1),
            new("wait through a death", [Record(CMD.UIIN), Enable(Handling), Record(CMD.WAIT, (int)BLOCK.PUSH), End],
                Mishap, stage => Work.Gamebuf.DeadCount > 1),

            // Last, as its clear leads on to the result.
            new("wait clear, do while, clear",
                [
                    Record(CMD.UIIN), Enable(BLOCK.MOVE, BLOCK.PUSH, BLOCK.LIFT, BLOCK.DOWN, BLOCK.TURN),
                    Record(CMD.WAIT, (int)BLOCK.CLEAR),
                    Record(CMD.DO), Record(CMD.WHILE), Record(CMD.CLEAR),
                ],
                (pilot, stage) => stage.Solve(Stage),
                stage => stage.IsCleared),
        ];

        for (int i = 0; i < cases.Length; i++)
        {
            Case row = cases[i];
            StageDriver stage = i == 0
                ? StageDriver.Start(pilot, () => StageDriver.Select(First.Test!))
                : StageDriver.Jump(pilot, () =>
                {
                    // An undo's white fade may still cover the screen that is left.
                    StageDriver.Select(First.Test!);
                    Kv.Fade.In(0);
                });
            pilot.Until("the test's stage to load", () => stage.Game.CurrentMode is > GameMain.Mode.M_LOADING0 and < GameMain.Mode.M_TUTORIAL);
            stage.Game.Script.Load([.. new byte[HeaderSize], .. row.Records.SelectMany(record => record)], row.Name);
            row.Play(pilot, stage);
            pilot.Until($"\"{row.Name}\" to leave its state", () => row.Leaves(stage));
        }

        pilot.Expect("a clear by the script to be reported", pilot.Log.Exists(line => line.Message == "Event: tutorial"));
    }

    private static byte[] End => Record(CMD.END);

    /// <summary>A second and a half between two waits, by which the pilot sees that the first has been met.</summary>
    private static byte[] Pause => Record(CMD.TIME, 90);

    private static byte[] Record(CMD command, params int[] arguments) =>
        [(byte)(RecordHeadSize + arguments.Length), (byte)command, .. arguments.Select(argument => (byte)argument)];

    private static byte[] Enable(params BLOCK[] actions) => Record(CMD.ENABLE, [.. actions.Select(action => (int)action)]);

    /// <summary>Lifting when the condition holds, pushing when it does not.</summary>
    private static byte[][] Branch(BLOCK condition) =>
        [Record(CMD.IF, (int)condition), Enable(BLOCK.LIFT), Record(CMD.ELSE), Enable(BLOCK.PUSH), Record(CMD.ENDIF)];

    private static Func<StageDriver, bool> Only(params BLOCK[] actions) =>
        stage => stage.IsTaught() && Switches.All(action => stage.Game.Script.IsEnable(action) == actions.Contains(action));

    private static void Follow(Pilot pilot, StageDriver stage) => pilot.FollowLesson(stage);

    private static void Mishap(Pilot pilot, StageDriver stage)
    {
        pilot.Until("the script to wait for Wick", () => stage.Game.AwaitsPlayer && stage.IsListening);
        stage.Play(Accident, Accident.Solution[0]);
        stage.Prepare(Accident, Accident.Solution[1]);
        pilot.Tap(StageDriver.LiftButton);
        pilot.Until("the light to hit Wick", () => stage.Game.Player.Is(Player.ACT_DEAD));
    }

    private sealed record Case(string Name, byte[][] Records, Action<Pilot, StageDriver> Play, Func<StageDriver, bool> Leaves);
}
