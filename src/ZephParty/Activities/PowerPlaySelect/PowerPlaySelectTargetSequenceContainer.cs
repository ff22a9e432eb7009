/*
 * Chooses one of three timelines from the stage and whether this target was picked, and plays it
 * over repeated RefreshView calls. A changed stage or flag starts the matching timeline from its
 * beginning; unchanged values only carry on one that is still running.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A target button's look by stage: plain while choosing, then chosen or passed over once the choice is
/// complete.</summary>
public class PowerPlaySelectTargetSequenceContainer : Component
{
    public TimelineController? thisTargetSelectedTimeline;
    public TimelineController? otherTargetSelectedTimeline;
    public TimelineController? noTargetSelectedTimeline;
    public TimelineController? currentTimeline;
    public ePowerPlaySelectScreenStage currentStage;
    public bool isSelectedTarget;
    /// <summary>
    /// The default stage and flag could equal the first call's values, so this makes the first call
    /// choose a timeline in any case.
    /// </summary>
    private bool started;

    public void RefreshView(ePowerPlaySelectScreenStage zStage, bool zSelected)
    {
        if (started && zStage == currentStage && zSelected == isSelectedTarget)
        {
            if (currentTimeline is { Timeline.HasFinished: false }) currentTimeline.UpdateTransition();
            return;
        }
        started = true;
        currentStage = zStage;
        isSelectedTarget = zSelected;
        // While choosing, both flag values lead to the same timeline; only CONFIRM tells the
        // picked target from the others.
        currentTimeline = zStage switch
        {
            ePowerPlaySelectScreenStage.SELECTING_ABILITY or ePowerPlaySelectScreenStage.SELECTING_TARGET => noTargetSelectedTimeline,
            ePowerPlaySelectScreenStage.CONFIRM => zSelected ? thisTargetSelectedTimeline : otherTargetSelectedTimeline,
            _ => null,
        };
        currentTimeline?.Initialise();
        currentTimeline?.UpdateTransition();
    }
}
