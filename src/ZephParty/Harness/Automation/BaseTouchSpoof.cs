using System.Numerics;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>One scripted touch with a start and an end on the clock of the sequence that plays it. No spoofed touch
/// reaches a widget: running one changes only its own phase, progress and choices.</summary>
public abstract class BaseTouchSpoof : Component
{
    public int fingerId;
    public bool loop;
    public bool include = true;
    protected TouchPhase phase = TouchPhase.Stationary;

    public int FingerId { get => fingerId; set => fingerId = value; }

    public bool Include { get => include; set => include = value; }

    public TouchPhase Phase => phase;

    public abstract eTouchSpoofType Type { get; }

    public abstract float StartTime { get; }

    public abstract float EndTime { get; }

    /// <summary>Screen position in pixels.</summary>
    public abstract Vector2 Position { get; }

    public virtual bool Loop
    {
        get => loop;
        set => loop = value;
    }

    public virtual bool Valid => true;

    /// <summary>When true the sequence starts the spoof before its start time.</summary>
    public virtual bool ShouldRunNow => false;

    public virtual void StartTouch() => phase = TouchPhase.Began;

    public virtual void Continue(float zTime) => phase = TouchPhase.Moved;

    public virtual void End() => phase = TouchPhase.Ended;

    public virtual void Reset() => phase = TouchPhase.Stationary;

    public virtual void Cancel() => phase = TouchPhase.Canceled;

    /// <summary>One frame of a drag: held at its start, phase unchanged, until its delay has passed, then Moved with
    /// the progress of the drag rule. Gives the drag's progress.</summary>
    protected float ContinueDrag(float zTime, float zStartTime, float zEndTime, float zDelay, float zProportion)
    {
        if (zTime < zStartTime + zDelay) return zProportion;
        phase = TouchPhase.Moved;
        return TouchSpoofHelper.DragProportion(zTime, zStartTime, zEndTime, zDelay);
    }
}
