/*
 * Picks a timeline from the stage and the selected flag, and plays it as RefreshView is called
 * again and again. BeforeFirstRefresh comes first and stores the state it was given, so a
 * RefreshView with the same values does not start an animation.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>One of the spokes between the targets; its look follows the stage and whether its target was picked.</summary>
public class PowerPlaySelectTargetSegmentView : Component
{
    public Widget? segment;
    public TimelineController? preAbilitySelected;
    public TimelineController? abilitySelected;
    public TimelineController? otherTargetSelected;
    public TimelineController? targetSelected;
    public TimelineController? currentTimeline;
    public ePowerPlaySelectScreenStage currentStage;
    public bool shouldSelect;

    /// <summary>
    /// The selected flag matters only in CONFIRM; a stage without a case gives null, and the spoke
    /// then keeps the look it last had.
    /// </summary>
    private TimelineController? TimelineFor(ePowerPlaySelectScreenStage zStage, bool zSelected) => zStage switch
    {
        ePowerPlaySelectScreenStage.SELECTING_ABILITY => preAbilitySelected,
        ePowerPlaySelectScreenStage.SELECTING_TARGET => abilitySelected,
        ePowerPlaySelectScreenStage.CONFIRM => zSelected ? targetSelected : otherTargetSelected,
        _ => null,
    };

    public void BeforeFirstRefresh(ePowerPlaySelectScreenStage zStage, bool zSelected)
    {
        currentStage = zStage;
        shouldSelect = zSelected;
        currentTimeline = TimelineFor(zStage, zSelected);
        currentTimeline?.Initialise();
        // Jumps to the timeline's end, so that a new spoke appears in its settled look instead of
        // animating in.
        currentTimeline?.ForceComplete();
    }

    public void RefreshView(ePowerPlaySelectScreenStage zStage, bool zSelected)
    {
        if (zStage == currentStage && zSelected == shouldSelect)
        {
            // Nothing has changed, so the running timeline is only carried on, and left alone once
            // it has finished.
            if (currentTimeline is { Timeline.HasFinished: false }) currentTimeline.UpdateTransition();
            return;
        }
        currentStage = zStage;
        shouldSelect = zSelected;
        currentTimeline = TimelineFor(zStage, zSelected);
        currentTimeline?.Initialise();
        currentTimeline?.UpdateTransition();
    }
}
