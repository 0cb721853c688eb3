/*
 * Runs nested enumerators as one routine, with the innermost on top of a stack. The Scheduler
 * calls Resume, which advances the routine at most once a frame and only when its wait is over.
 */
using System.Collections;

namespace Kardovan.Engine;

/// <summary>A resumable routine. It may yield null, an <see cref="IWait"/> or another routine's enumerator.</summary>
public sealed class Routine : IWait
{
    readonly Component owner;
    readonly Stack<IEnumerator> calls = new();
    IWait? waiting;
    long lastFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        calls.Push(body);
    }

    public bool IsDone => calls.Count == 0 || owner.IsDestroyed;

    public void Stop() => calls.Clear();

    internal void Resume()
    {
        if (IsDone || lastFrame == Clock.Frame)
            return;
        lastFrame = Clock.Frame;
        try
        {
            if (waiting is not { IsDone: false })
                RunToNextYield();
        }
        catch (Exception e)
        {
            // Drops the outer enumerators too, so a failure inside ends the whole routine.
            Stop();
            Log.Exception(e);
        }
    }

    void RunToNextYield()
    {
        while (!IsDone)
        {
            var current = calls.Peek();
            if (!current.MoveNext())
            {
                // The body may have called Stop and emptied the stack, where Pop would throw.
                calls.TryPop(out _);
            }
            else if (current.Current is IEnumerator inner && !IsDone)
            {
                calls.Push(inner);
            }
            else
            {
                // Becomes null for a plain yield, which waits just for the next frame.
                waiting = current.Current as IWait;
                return;
            }
        }
    }
}
