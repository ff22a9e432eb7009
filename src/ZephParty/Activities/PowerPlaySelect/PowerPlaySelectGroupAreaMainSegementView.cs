using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A group area piece that lights up once the choice is complete, and stays lit.</summary>
public class PowerPlaySelectGroupAreaMainSegementView : PowerPlaySelectGroupAreaSegmentView
{
    public TimelineController? targetSelected;
    public bool isTargetCurrentlySelected;

    /// <summary>Back to the unlit look, for a new choice.</summary>
    public void ResetSelected()
    {
        isTargetCurrentlySelected = false;
        targetSelected?.Initialise();
    }

    public void RefreshSelected(bool zSelected)
    {
        if (zSelected && !isTargetCurrentlySelected)
        {
            isTargetCurrentlySelected = true;
            targetSelected?.Initialise();
        }
        if (isTargetCurrentlySelected && targetSelected is { Timeline.HasFinished: false }) targetSelected.UpdateTransition();
    }
}
