/*
 * Runs iterators in steps until they end. Start lists an iterator in Running and runs it at once
 * up to its first yield; AdvanceAll then resumes the routines that are due. Nested iterators lie
 * on a stack, whose top is the one running, and an empty stack means done.
 */
using System.Collections;

namespace Bonehall.Engine;

/// <summary>An iterator that a behaviour runs across steps.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour _owner;
    private readonly Stack<IEnumerator> _stack = new();
    private Wait? _wait;
    /// <summary>
    /// Keeps the ordinary pass from resuming a routine again in a frame where it already ran, as
    /// after a Start.
    /// </summary>
    private long _lastFrame;

    private Routine(Behaviour owner) => _owner = owner;

    public bool IsDone => _stack.Count == 0;

    public void Stop() => _stack.Clear();

    internal static Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine._stack.Push(steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void AdvanceAll(bool endOfFrame)
    {
        // A resumed routine may start others; these join behind the counted range, having had
        // their first run already.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (!routine._owner.Node.ActiveInHierarchy)
                routine.Stop();
            else if (routine._wait == Wait.EndOfFrame ? endOfFrame : !endOfFrame && routine._lastFrame != Clock.Frame)
                routine.Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();

    private void Resume()
    {
        try
        {
            if (_wait?.IsOver() == false)
                return;
            _lastFrame = Clock.Frame;
            while (_stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // The iterator may have called Stop and emptied the stack, hence TryPop.
                    _stack.TryPop(out _);
                }
                else if (steps.Current is IEnumerator inner)
                {
                    _stack.Push(inner);
                }
                else
                {
                    // Null, or an object that is no Wait, leaves null here, which waits for the
                    // next frame.
                    _wait = steps.Current as Wait;
                    return;
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Stop();
        }
    }
}
