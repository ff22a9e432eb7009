using System.Collections;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Timing;

/// <summary>
/// A timed routine run by a component: an iterator that yields what it waits for. Yield null or
/// <see cref="WaitForFrame"/> for the next frame, a <see cref="WaitForSeconds"/> for scaled time, a
/// <see cref="WaitForSecondsRealtime"/> for unscaled time, a <see cref="WaitUntil"/> for a condition, another
/// <see cref="Routine"/> for its end, or an <see cref="IEnumerator"/> to run it inline. Routines resume after the
/// frame steps and before the late steps; they end with their body, when stopped, when their component is
/// destroyed or when its object is deactivated. An exception ends the routine with a log line.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;
    private double waitElapsed;

    internal Routine(Component zOwner, IEnumerator zBody)
    {
        Owner = zOwner;
        stack.Push(zBody);
    }

    public Component Owner { get; }
    internal int StartFrame;
    public bool IsDone { get; private set; }

    internal void Finish()
    {
        IsDone = true;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Advances as far as the current wait allows; false once the body has ended.</summary>
    internal bool Step(EngineWorld zWorld)
    {
        if (waiting != null && !WaitOver(zWorld)) return true;
        waiting = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                EngineLog.Write(LogType.Exception, $"{e.GetType().Name} in a routine of {Owner}: {e.Message}", e.StackTrace ?? "");
                return false;
            }
            if (IsDone) return false;
            if (!more) { stack.Pop(); continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator nested) { stack.Push(nested); continue; }
            if (yielded is WaitUntil until && SafeCondition(until)) continue;
            if (yielded is Routine other && other.IsDone) continue;
            waiting = yielded ?? WaitForFrame.Instance;
            waitElapsed = 0;
            return true;
        }
        return false;
    }

    private bool WaitOver(EngineWorld zWorld)
    {
        switch (waiting)
        {
            case WaitForSeconds w:
                waitElapsed += zWorld.Time.DeltaTime;
                return waitElapsed + 1e-5 >= w.Seconds;
            case WaitForSecondsRealtime w:
                waitElapsed += zWorld.Time.UnscaledDeltaTime;
                return waitElapsed + 1e-5 >= w.Seconds;
            case WaitUntil u:
                return SafeCondition(u);
            case Routine r:
                return r.IsDone;
            default:
                return true;
        }
    }

    private bool SafeCondition(WaitUntil zWait)
    {
        try { return zWait.Condition(); }
        catch (Exception e)
        {
            EngineLog.LogException(e);
            return true;
        }
    }
}
