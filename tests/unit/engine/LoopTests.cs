/*
 * Checks the order in which a step runs components, routines, scene changes and destruction, and
 * also how transforms nest and how StepClock turns time into steps. Probe components write their
 * callbacks into the list they share with the test, and CallsOfStep runs one step and returns what
 * was written as a single string. The transform and clock tests need no probes and compare numbers
 * instead.
 */
using System.Collections;
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

public class LoopTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentStartsOnceLiveAndIsDestroyedAtTheEndOfTheStep()
    {
        // A child of an inactive parent does not start, so the first step records nothing; the
        // start comes in the step after activation, just before the first update.
        var parent = new Entity("parent") { Active = false };
        Probe probe = AddProbe("a", parent);
        Assert.Equal("", CallsOfStep());

        parent.Active = true;
        Assert.Equal("a start, a update, a late", CallsOfStep());

        // Destruction waits for the end of the step, so the probe still updates once more. Asking
        // twice must give a single destroy call.
        parent.Destroy();
        parent.Destroy();
        Assert.Equal("a update, a late, a destroy", CallsOfStep());
        Assert.True(probe.Entity.IsDestroyed);
        Assert.Equal("", CallsOfStep());
    }

    [Fact]
    public void RoutinesResumeAfterUpdatesRunNestedOnesThroughAndDieWithTheirOwner()
    {
        Probe probe = AddProbe("a");
        probe.StartRoutine(Outer());
        // The nested routine's first part is recorded before the probe has even started. When the
        // inner one ends, the outer one goes on in the same step, between update and late update.
        Assert.Equal("inner begins, a start, a update, inner ends, outer, a late", CallsOfStep());

        probe.Entity.Destroy();
        // The routine still resumes in the step in which its owner is destroyed, and is gone in
        // the next.
        Assert.Equal("a update, outer, a late, a destroy", CallsOfStep());
        Assert.Equal("", CallsOfStep());

        IEnumerator Outer()
        {
            yield return Inner();
            while (true)
            {
                calls.Add("outer");
                yield return null;
            }
        }

        IEnumerator Inner()
        {
            calls.Add("inner begins");
            yield return null;
            calls.Add("inner ends");
        }
    }

    [Fact]
    public void ASceneReplacesTheLastOneButSparesWhatIsKept()
    {
        Scenes.Register("Boot", () => AddProbe("boot"));
        Scenes.Register("Title", () => AddProbe("title"));
        Scenes.First = "Boot";
        // Entities made once the first scene is loaded can outlive it: root is marked as kept, so
        // it is still there to update after the change to Title.
        Scenes.FirstLoaded += () => AddProbe("root").Entity.KeepAcrossScenes = true;
        Scenes.Changed += (from, to) => calls.Add($"{from.Name} to {to.Name}");
        GameLoop.Start();
        Assert.StartsWith("boot start, root start", CallsOfStep());

        // Names are matched without regard to case. The change itself waits for the next step, so
        // Boot is still the active scene here.
        Scenes.Load("tITLE");
        Assert.Equal("Boot", Scenes.ActiveName);
        Assert.StartsWith("boot destroy, Boot to Title, title start, root update, title update", CallsOfStep());
        // An unknown name fails at the call and not in the later step, so the caller can be found.
        Assert.Contains("Nowhere", Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere")).Message);

        GameLoop.Stop();
        // The list was emptied by the last CallsOfStep, so it holds just what Stop caused: the
        // scene's entity goes before the kept one.
        Assert.Equal(["title destroy", "root destroy"], calls);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        Transform parent = new Entity("parent").Transform;
        Transform child = new Entity("child", parent.Entity).Transform;
        child.LocalPosition = Vector3.UnitZ;
        AssertNear(Vector3.UnitZ, child.Position);

        (parent.Position, parent.LocalScale) = (new Vector3(0, 5, 0), new Vector3(2));
        // The child's local (0, 0, 1) is doubled by the scale, turned onto the X axis by the 90
        // degrees and moved up by 5, which gives (2, 5, 0).
        parent.Rotation = Rotations.FromDegrees(0, 90, 0);
        AssertNear(new Vector3(2, 5, 0), child.Position);

        // Leaving the parent rewrites the local values so that the world ones stay: the parent's
        // scale of 2 becomes the child's own.
        child.SetParent(null);
        AssertNear(new Vector3(2, 5, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);

        child.LookAt(new Vector3(2, 2, 4));
        // From (2, 5, 0) to (2, 2, 4) is (0, -3, 4), of length 5.
        AssertNear(new Vector3(0, -0.6f, 0.8f), child.Forward);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(5000)]
    public void TheGameRunsAtOneSpeedOnEveryDisplay(double refreshRate)
    {
        var clock = new StepClock(0);
        int steps = 0;
        // Simulates 100 seconds of a display loop: sleep until the next step is due and half a
        // millisecond too long, take the steps, then wait for the next refresh. At 60 steps a
        // second about 6000 are due, whether a frame lasts 50 ms (three steps) or 0.2 ms (mostly
        // none).
        for (double now = 0; now < 100;)
        {
            now += clock.TimeToNextStep(now) + 0.0005;
            steps += clock.TakeSteps(now);
            now = Math.Ceiling(now * refreshRate) / refreshRate;
        }
        Assert.InRange(steps, 5996, 6002);
    }

    [Fact]
    public void ALongStallIsNotRacedThrough()
    {
        var clock = new StepClock(0);
        Assert.Equal(StepClock.MostStepsPerFrame, clock.TakeSteps(30.001));
        // The steps beyond the cap are dropped and not owed, so a millisecond later nothing is
        // due.
        Assert.Equal(0, clock.TakeSteps(30.002));
    }

    /// <summary>
    /// Rotations round in floating point, so vectors are compared by distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    private Probe AddProbe(string name, Entity? parent = null) => new Entity(name, parent).Add(new Probe(calls));

    private string CallsOfStep()
    {
        Step();
        string made = string.Join(", ", calls);
        calls.Clear();
        return made;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add($"{Entity} start");

        protected override void OnUpdate() => calls.Add($"{Entity} update");

        protected override void OnLateUpdate() => calls.Add($"{Entity} late");

        protected override void OnDestroy() => calls.Add($"{Entity} destroy");
    }
}
