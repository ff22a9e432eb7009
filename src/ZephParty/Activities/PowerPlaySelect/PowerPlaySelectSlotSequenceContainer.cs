/*
 * Runs at most one current timeline per slot and remembers the stage, selection and interactivity
 * it last saw, so that RefreshView can start a timeline when one of them changes.
 * BeforeFirstRefresh must come first, because it records the opening stage and selection that
 * later calls compare against. RefreshView then picks a timeline if needed, advances the current
 * one and clears it once finished.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Which of a slot's timelines plays: the move out of the first stage, a later pick or drop, the new power
/// play's spin, and the change of tappability when nothing else plays.</summary>
public class PowerPlaySelectSlotSequenceContainer : Component
{
    public enum eTimelineType
    {
        NONE = 0,
        SELECTED = 1,
        DESELECTED = 2,
        FROM_ABILITY_SELECT_STAGE = 3,
        NEW_POWER_PLAY = 4,
        NON_INTERACTIVE = 5,
        INTERACTIVE = 6,
    }

    public TimelineController? selectedTimeline;
    public TimelineController? deselectedTimeline;
    public PowerPlaySelectSlotSelectedTimelineController? fromAbilitySelectStageTimeline;
    public TimelineController? newPowerPlayTimeline;
    public TimelineController? nonInteractiveTimeline;
    public TimelineController? interactiveTimeline;
    public TimelineController? currentTimeline;
    public eTimelineType currentTimelineType = eTimelineType.NONE;
    public bool currentlySelected;
    public bool isCurrentlyInteractive = true;
    public ePowerPlaySelectScreenStage currentStage;

    public bool IsNewPowerPlayTimelineRunning => currentTimelineType == eTimelineType.NEW_POWER_PLAY;

    public void Start(eTimelineType zType)
    {
        currentTimelineType = zType;
        var timeline = TimelineFor(zType);
        // NONE keeps whatever timeline is current and only initialises it again; the other types
        // replace it.
        if (zType != eTimelineType.NONE) currentTimeline = timeline;
        currentTimeline?.Initialise();
    }

    private TimelineController? TimelineFor(eTimelineType zType) => zType switch
    {
        eTimelineType.SELECTED => selectedTimeline,
        eTimelineType.DESELECTED => deselectedTimeline,
        eTimelineType.FROM_ABILITY_SELECT_STAGE => fromAbilitySelectStageTimeline,
        eTimelineType.NEW_POWER_PLAY => newPowerPlayTimeline,
        eTimelineType.NON_INTERACTIVE => nonInteractiveTimeline,
        eTimelineType.INTERACTIVE => interactiveTimeline,
        _ => currentTimeline,
    };

    private void Clear()
    {
        currentTimeline = null;
        currentTimelineType = eTimelineType.NONE;
    }

    public void BeforeFirstRefresh(ePowerPlaySelectScreenStage zStage, bool zSelected, bool zIsNew)
    {
        currentStage = zStage;
        Clear();
        if (zStage is ePowerPlaySelectScreenStage.SELECTING_TARGET or ePowerPlaySelectScreenStage.CONFIRM)
        {
            fromAbilitySelectStageTimeline?.SetConditions(zSelected);
            fromAbilitySelectStageTimeline?.Initialise();
            // Jumps straight to the end of the move, since the screen opens past the first stage.
            // The timeline is not made current, so RefreshView does not advance it.
            fromAbilitySelectStageTimeline?.ForceComplete();
        }
        else if (zStage == ePowerPlaySelectScreenStage.SELECTING_ABILITY)
        {
            fromAbilitySelectStageTimeline?.SetConditions(false);
            fromAbilitySelectStageTimeline?.Initialise();
            if (zIsNew)
            {
                Start(eTimelineType.NEW_POWER_PLAY);
                // Matters after the spin. The first refresh passes false, which differs from true,
                // so false is recorded without a timeline because NEW_POWER_PLAY is running. When
                // the spin is over and true arrives, it differs again and INTERACTIVE plays.
                isCurrentlyInteractive = true;
            }
        }
        currentlySelected = zSelected;
    }

    public void RefreshView(bool zSelected, ePowerPlaySelectScreenStage zStage, bool zInteractive)
    {
        if (zStage == currentStage)
        {
            if (zSelected != currentlySelected)
            {
                // The stage move already shows a selected or deselected outcome, so a pick that
                // changes during it is only recorded and does not interrupt it.
                if (currentTimelineType != eTimelineType.FROM_ABILITY_SELECT_STAGE)
                {
                    Clear();
                    Start(zSelected ? eTimelineType.SELECTED : eTimelineType.DESELECTED);
                }
                currentlySelected = zSelected;
            }
            else if (zInteractive != isCurrentlyInteractive)
            {
                // An interactivity change never interrupts another timeline; it is recorded
                // without being played. A pick that also turns interactivity off is handled over
                // two refreshes, selection first.
                if (currentTimelineType == eTimelineType.NONE) Start(zInteractive ? eTimelineType.INTERACTIVE : eTimelineType.NON_INTERACTIVE);
                isCurrentlyInteractive = zInteractive;
            }
        }
        else
        {
            if (currentStage == ePowerPlaySelectScreenStage.SELECTING_ABILITY)
            {
                Clear();
                // Conditions go in before Start initialises the timeline. currentlySelected is not
                // updated here, so a selection that changed together with the stage is noticed on
                // the next refresh.
                fromAbilitySelectStageTimeline?.SetConditions(zSelected);
                Start(eTimelineType.FROM_ABILITY_SELECT_STAGE);
            }
            currentStage = zStage;
        }
        if (currentTimeline == null) return;
        currentTimeline.UpdateTransition();
        // Returning to NONE lets interactivity changes play again and turns
        // IsNewPowerPlayTimelineRunning off.
        if (currentTimeline.Timeline.HasFinished) Clear();
    }
}
