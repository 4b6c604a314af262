/*
 * Plays random gestures through the pilot, one for each call of Act. A weighted draw picks the
 * habit, and most habits ask Somewhere for a target, which prefers a drawn layer or a stage cell
 * and falls back to a blind point. Every choice comes from the one Random handed in, so adding,
 * removing or reordering a draw changes what a given seed plays.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>A hand without a plan. It is as quick as it likes, and never waits for a screen to be ready.</summary>
internal sealed class Monkey
{
    private const float LongestGesture = 0.6f;
    private const float LongestHold = 1.5f;
    private const float LongestPause = 2;
    private const float MostNotches = 5;
    private const int LargestWindow = 2600;

    /// <summary>
    /// These mix scripts, a surrogate pair, a combining accent, format and markup signs, control
    /// characters and one text of 300 letters, to strain input and layout.
    /// </summary>
    private static readonly string[] Words =
        ["a", "Wick", " ", "ЖЩЮ", "光の道", "😀", "e\u0301", "{0}%s\\n<b>", "\0\t\r\n\u001b", new('W', 300)];

    private readonly Pilot pilot;
    private readonly Random random;
    private readonly Action[] habits;

    public Monkey(Pilot pilot, Random random)
    {
        (this.pilot, this.random) = (pilot, random);
        (int Weight, Action Act)[] weighted =
        [
            (50, Tap), (6, TapTwice), (8, Drag), (3, Hold), (4, UseTwoFingers), (12, Pause),
            (2, TurnWheel), (2, UseRightButton), (1, Resize), (1, pilot.Back),
        ];
        // Each action is repeated by its weight, so a uniform pick honours the weights. They add
        // up to 89, which gives Tap 50 chances in 89 and Resize one.
        habits = [.. weighted.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public void Act()
    {
        // Three times in four a focused field gets typing; the fourth lets another gesture
        // through, so that the monkey can leave the field.
        if (TextField.Focused != null && random.Next(4) > 0)
        {
            Type();
        }
        else
        {
            Pick(habits)();
        }
    }

    private void Tap() => pilot.Tap(Somewhere());

    private void TapTwice()
    {
        Target target = Somewhere();
        pilot.Tap(target);
        pilot.Tap(target);
    }

    private void Drag() => pilot.Drag(Somewhere(), Somewhere(), UpTo(LongestGesture));

    private void Hold() => pilot.Hold(Somewhere(), UpTo(LongestHold));

    /// <summary>
    /// The product of two draws favours short pauses: half a second on average, and always under
    /// two.
    /// </summary>
    private void Pause() => pilot.Wait(UpTo(1) * UpTo(LongestPause));

    private void TurnWheel() => pilot.Wheel(Around(MostNotches));

    private void UseRightButton()
    {
        // Without any reach it is a click.
        float reach = random.Next(2) * Kv.Define.DISP_H / 3f;
        // Reach is either zero or a third of DISP_H, and Around spreads it to both sides of zero.
        pilot.RightDrag(Around(reach), Around(reach), UpTo(LongestGesture));
    }

    private void Resize() => pilot.Resize(
        random.Next(Display.DefaultWidth / 2, LargestWindow), random.Next(Display.DefaultHeight / 2, LargestWindow));

    private void UseTwoFingers()
    {
        pilot.Press(Somewhere(), finger: 0);
        pilot.Press(Somewhere(), finger: 1);
        for (int moves = random.Next(3); moves > 0; moves--)
        {
            pilot.MoveTo(Somewhere(), UpTo(LongestGesture), finger: random.Next(2));
        }
        // Both fingers are lifted whatever the moves were, in either order, so no press outlasts
        // the gesture.
        int first = random.Next(2);
        pilot.Release(first);
        pilot.Release(1 - first);
    }

    private void Type()
    {
        // Half the draws insert outright; the other half pick among all actions, Insert included.
        TextAction action = random.Next(2) == 0 ? TextAction.Insert : Pick(Enum.GetValues<TextAction>());
        pilot.Key(action, Pick(Words));
    }

    /// <summary>Mostly something that is drawn, since blind taps seldom get past a menu.</summary>
    private Target Somewhere()
    {
        // One draw in five is blind. During a stage two go to cells and two to layers; elsewhere
        // all four go to layers.
        Target? aimed = random.Next(5) switch
        {
            0 => null,
            1 or 2 when Scenes.ActiveName == SceneNames.GameMain => AnyCell(),
            _ => AnyLayer(),
        };
        Vector2 at = aimed?.Locate() ?? new Vector2(UpTo(Display.Width), UpTo(Display.Height));
        // The point is fixed now, so a double tap hits the same place even if the thing aimed at
        // moves.
        return new Target($"{at:0}", () => at);
    }

    /// <summary>Every animation has the same chance, so that a lone button is not lost among the rows of a list.</summary>
    private Target? AnyLayer()
    {
        if (Kv.AePlayer.Drawn.Count == 0)
        {
            return null;
        }
        Kv.AePlayer animation = Pick(Kv.AePlayer.Drawn);
        int[] layers = [.. Enumerable.Range(0, animation.Length).Where(animation.IsLayerDrawn)];
        // An animation with no drawn layer yields null, which Somewhere turns into a blind point.
        return layers.Length == 0 ? null : Target.Layer(animation, Pick(layers));
    }

    private Target? AnyCell()
    {
        Laser.MapBuf[] cells = World.Find<GameMain>()?.Laser.GetMapBuf() ?? [];
        int[] floor = [.. Enumerable.Range(0, cells.Length).Where(cell => cells[cell].Kind != MapData.KindOf(MapData.NONE))];
        if (floor.Length == 0)
        {
            return null;
        }
        (int z, int x) = Math.DivRem(Pick(floor), StageGrid.Size);
        // Cells are numbered row by row, so the quotient is z and the remainder x: index Size + 2
        // is x 2, z 1.
        return Target.Cell(x, z);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private float UpTo(float most) => random.NextSingle() * most;

    /// <summary>
    /// Around(5) draws from 0 to 10 and subtracts 5, giving -5 to 5.
    /// </summary>
    private float Around(float most) => UpTo(2 * most) - most;
}
