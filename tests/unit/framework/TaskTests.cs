/*
 * Checks the order in which Kv.Task runs its tasks and what a callback may change during the walk.
 * Add makes a task that appends its letter to calls, and Walk empties calls, runs one update and
 * returns the letters in running order. The task ring is static, so it is cleared before and after
 * a test.
 */
using static Kv.Priority;

namespace GlimraTile.Tests.Framework;

public sealed class TaskTests : IDisposable
{
    private string calls = "";

    public TaskTests() => Kv.Task.ClearAll();

    public void Dispose() => Kv.Task.ClearAll();

    [Fact]
    public void TasksRunByPriorityAndThenByAge()
    {
        Add('c', USER_LOADER);
        Add('a', USER_MAIN);
        Add('b', USER_MAIN);

        Assert.Equal("abc", Walk());
    }

    [Fact]
    public void ACallbackMayClearItselfAndItsNeighbour()
    {
        Kv.Task? second = null;
        Add('a', USER_TIMER);
        Add('b', USER_MAIN, () =>
        {
            Kv.Task.ClearSelf();
            Kv.Task.ClearSelf();
            second!.Clear();
        });
        second = Add('c', USER_MAIN);
        Add('d', USER_MAIN);

        Assert.Equal(("abd", "ad"), (Walk(), Walk()));
    }

    [Fact]
    public void ANewTaskRunsInTheSameFrameOnlyIfTheWalkHasNotPassedIt()
    {
        Add('b', USER_MAIN, () =>
        {
            // USER_TIMER lies before the running task and waits for the next frame; the younger
            // USER_MAIN task still gets its turn in this one.
            Add('a', USER_TIMER);
            Add('c', USER_MAIN);
            Kv.Task.ClearSelf();
        });

        Assert.Equal(("bc", "ac"), (Walk(), Walk()));
    }

    [Fact]
    public void ATaskThatMovesItselfBackRunsOnceAFrame()
    {
        Kv.Task? mover = null;
        // Set also swaps the work, so the second walk appends z in place of a, and behind b.
        mover = Add('a', USER_TIMER, () => mover!.Set(() => calls += 'z', USER_LOADER));
        Add('b', USER_MAIN);

        Assert.Equal(("ab", "bz"), (Walk(), Walk()));
    }

    private Kv.Task Add(char name, Kv.Priority priority, Action? work = null) => Kv.Task.Create(
        () =>
        {
            calls += name;
            work?.Invoke();
        },
        priority);

    private string Walk()
    {
        calls = "";
        Kv.Task.Update();
        return calls;
    }
}
