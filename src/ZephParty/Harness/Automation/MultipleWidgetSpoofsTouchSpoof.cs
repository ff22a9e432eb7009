/*
 * Wraps a list of spoofs and forwards the touch calls to the current one, while keeping a phase of
 * its own for the sequence that plays it. The caller sets the current spoof and the widget index
 * before StartTouch, which hands the chosen widget to the inner spoof. Type, position and target
 * are then read through that inner spoof.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;

namespace ZephParty.Harness.Automation;

/// <summary>Plays one of its listed spoofs (a tap or a drag) on one of its widget options.</summary>
public class MultipleWidgetSpoofsTouchSpoof<T> : WidgetTouchSpoof where T : WidgetTouchOption
{
    /// <summary>
    /// A tap's end is added to this: with 3 here, an inner TapWidgetTouchSpoof with tapTime 0 ends
    /// at 3.1, and one with tapTime 3 at 6.1.
    /// </summary>
    public float startTime;
    public List<WidgetTouchSpoof> spoofTypes = new();
    public List<T> widgetOptions = new();
    public WidgetTouchSpoof? currentSpoof;
    public int chosenWidgetIndex;

    public WidgetTouchSpoof? CurrentSpoof
    {
        get
        {
            // Falls back to the first listed spoof and keeps it, so merely reading the property
            // can fix the choice.
            if (currentSpoof == null && spoofTypes.Count > 0) currentSpoof = spoofTypes[0];
            return currentSpoof;
        }
        set => currentSpoof = value;
    }

    public int ChosenWidgetIndex { get => chosenWidgetIndex; set => chosenWidgetIndex = value; }

    public override eTouchSpoofType Type => CurrentSpoof?.Type ?? eTouchSpoofType.INVALID;

    public override float StartTime => startTime;

    /// <summary>A drag's end is its own, on the sequence clock; a tap's counts from this spoof's start.</summary>
    public override float EndTime => CurrentSpoof switch
    {
        { Type: eTouchSpoofType.DRAG_WIDGET } drag => drag.EndTime,
        { Type: eTouchSpoofType.TAP_WIDGET } tap => startTime + tap.EndTime,
        _ => startTime,
    };

    public override Vector2 Position => CurrentSpoof?.Position ?? Vector2.Zero;

    public Vector2 EndPosition => CurrentSpoof is DragWidgetTouchSpoof { Type: eTouchSpoofType.DRAG_WIDGET } drag ? drag.EndPosition : Position;

    public override Widget? TargetWidget
    {
        get => CurrentSpoof?.TargetWidget;
        // Only the path is stored here; the getter reads the inner spoof's target, which
        // StartTouch sets.
        set => targetHierarchyName = value == null ? "" : TouchSpoofHelper.PathOf(value);
    }

    public override bool Valid => CurrentSpoof?.TargetWidget != null;

    public override void StartTouch()
    {
        var current = CurrentSpoof;
        if (current == null) return;
        // An index outside the options passes null as the target.
        current.TargetWidget = chosenWidgetIndex >= 0 && chosenWidgetIndex < widgetOptions.Count ? widgetOptions[chosenWidgetIndex]?.TargetWidget : null;
        current.StartTouch();
        phase = TouchPhase.Began;
    }

    public override void Continue(float zTime)
    {
        CurrentSpoof?.Continue(zTime);
        base.Continue(zTime);
    }

    public override void End()
    {
        CurrentSpoof?.End();
        base.End();
    }

    public override void Cancel()
    {
        CurrentSpoof?.Cancel();
        base.Cancel();
    }

    public override void Reset()
    {
        var current = CurrentSpoof;
        // With no spoof to play, the base reset is skipped too.
        if (current == null) return;
        current.Reset();
        base.Reset();
    }
}
