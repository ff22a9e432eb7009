/*
 * Each start draws an option, then one of its drags, copies that drag's two points into the
 * inherited start and end positions and hands over to the base drag. A failed draw gets a second
 * try while Loop holds, otherwise the touch is cancelled.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Automation;

/// <summary>A drag picked at random from a list of options, each with its possible drags.</summary>
public class MultipleTouchOptionsDragSpoof : DragTouchSpoof
{
    public List<DragTouchOption> dragOptions = new();
    public bool hasMadeASelection;

    public override void StartTouch()
    {
        SelectOption();
        if (!hasMadeASelection)
        {
            if (!Loop)
            {
                Cancel();
                return;
            }
            SelectOption();
        }
        base.StartTouch();
        hasMadeASelection = false;
    }

    public virtual void SelectOption()
    {
        hasMadeASelection = false;
        SelectDrag();
    }

    public virtual void SelectDrag()
    {
        if (dragOptions.Count == 0) return;
        // Cleared before the draw, so a draw that fails past here leaves no points of an earlier
        // drag.
        startPos = endPos = Vector2.Zero;
        var option = dragOptions[EngineRandom.Range(0, dragOptions.Count)];
        if (option?.possibleDrags is not { Count: > 0 } drags) return;
        var drag = drags[EngineRandom.Range(0, drags.Count)];
        if (drag == null) return;
        startPos = drag.startPosition;
        endPos = drag.endPosition;
        hasMadeASelection = true;
    }
}
