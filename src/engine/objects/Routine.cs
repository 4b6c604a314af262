/*
 * Runs a stack of enumerators for an owning component, the top one being the one that is advanced.
 * Start runs it at once up to its first pause, and ResumeAll then carries it on, one pause a step.
 * A yielded enumerator is pushed and runs within the same step, while another value ends the turn.
 */
using System.Collections;

namespace GlimraTile.Engine;

/// <summary>Work spread over several steps, resumed once a step after the components' updates.</summary>
public sealed class Routine : IPending
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator> nesting = [];
    private IPending? awaited;
    private long lastStep;

    private Routine(Component owner) => this.owner = owner;

    public bool IsDone => nesting.Count == 0 || owner.IsDestroyed;

    public void Stop() => nesting.Clear();

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine.nesting.Push(steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < running.Count; i++)
        {
            // A routine started earlier in this step has had its turn, even one that another
            // routine starts, and so appends, during this loop.
            if (running[i].lastStep != Time.StepCount)
            {
                running[i].Resume();
            }
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void StopAll() => running.Clear();

    private void Resume()
    {
        lastStep = Time.StepCount;
        while (!IsDone && awaited is not { IsDone: false })
        {
            awaited = null;
            IEnumerator current = nesting.Peek();
            if (!Advance(current))
            {
                // The enumerator may have stopped its own routine, which leaves nothing to pop.
                nesting.TryPop(out _);
            }
            else if (current.Current is IEnumerator inner && !IsDone)
            {
                nesting.Push(inner);
            }
            else
            {
                // Null for a value that is not IPending, so the routine simply goes on in the next
                // step.
                awaited = current.Current as IPending;
                return;
            }
        }
    }

    /// <summary>A failure ends the whole routine: the steps around a nested one must not go on as if it had succeeded.</summary>
    private bool Advance(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch
        {
            Stop();
            throw;
        }
    }
}
