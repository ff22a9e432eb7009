/*
 * Draws the choice each frame from one of two sources: the running activity or, once that is over,
 * the copy in the screen state. From either it works out a stage (choosing a slot, aiming,
 * complete) and hands it to the target area; only the running activity also drives the slots, the
 * screen-wide timelines and the texts. BeforeFirstRefresh has to come first, since it sets the
 * stage that RefreshTimeline compares with. The fields for the current timeline and the shown
 * instruction carry over from frame to frame what is already on screen.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The power play choice screen: slots above, targets on their arc below, the instruction in the top bar
/// and the chosen power play's description between. It reads the activity while the choice runs, and afterwards
/// only the target area from the screen state's copy of the choice.</summary>
public class PowerPlaySelectScreenView : GuiTransitioningScreenView<PowerPlaySelectScreenState>
{
    public const string SELECT_ABILITY_INSTRUCTION = "PowerPlaySelectAbilityInstructionLabel";
    public const string SELECT_TARGET_INSTRUCTION = "PowerPlaySelectTargetInstructionLabel";

    public PowerPlaySelectSlotContainer? slotContainer;
    public PowerPlaySelectTargetingView? targeting;
    public DynamicLocalisedLabel? summaryText;
    public TopBarViewInstance? topBarView;
    public TimelineController? selectedPowerPlayTimeline;
    public TimelineController? deselectedPowerPlayTimeline;
    public PowerPlaySelectScreenSlotCircleView? slotCircle;
    /// <summary>
    /// Null until a slot is first gained or lost after opening, so no screen-wide move plays on
    /// entry.
    /// </summary>
    public TimelineController? currentTimeline;
    /// <summary>
    /// Changes only along with a timeline, so it can still say SELECTING_TARGET when the choice is
    /// already at CONFIRM; RefreshView works out the exact stage afresh instead of reading it.
    /// </summary>
    public ePowerPlaySelectScreenStage currentStage = ePowerPlaySelectScreenStage.INVALID;

    /// <summary>
    /// The instruction last sent to the top bar. Null differs from each id, even the empty one, so
    /// the first refresh after opening sends its text.
    /// </summary>
    [NonSerialized] private string? shownInstruction;
    // Filled afresh every frame, so the refresh makes no list of its own.
    private readonly List<AbilityDeployTarget> validTargets = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.POWER_PLAY_SELECT;

    public ePowerPlaySelectScreenStage CurrentStage => currentStage;

    /// <summary>
    /// For a slot with two targets, 0 or 1 picked gives SELECTING_TARGET and 2 gives CONFIRM; a
    /// slot without targets is at CONFIRM at once, as 0 &gt;= 0.
    /// </summary>
    public static ePowerPlaySelectScreenStage GetCurrentStage(bool zHasSlot, int zNumTargets, int zTargetCount)
        => !zHasSlot ? ePowerPlaySelectScreenStage.SELECTING_ABILITY
            : zNumTargets >= zTargetCount ? ePowerPlaySelectScreenStage.CONFIRM : ePowerPlaySelectScreenStage.SELECTING_TARGET;

    private static AbilityDeploySlot? ChosenSlot(DeployAbilityPartyActivityState zActivity)
    {
        int i = zActivity.Choice.AbilitySlotIndex;
        return i >= 0 && i < zActivity.AbilitySlots.Count ? zActivity.AbilitySlots[i] : null;
    }

    /// <summary>
    /// The fallback count of 0 never decides the stage: without a slot the first test already gives
    /// SELECTING_ABILITY.
    /// </summary>
    private static ePowerPlaySelectScreenStage StageOf(DeployAbilityPartyActivityState zActivity)
        => GetCurrentStage(ChosenSlot(zActivity) != null, zActivity.Choice.NumTargets, ChosenSlot(zActivity)?.TargetCount ?? 0);

    /// <summary>
    /// Null while another activity or none is running, which sends RefreshView to the screen
    /// state's copy.
    /// </summary>
    private static DeployAbilityPartyActivityState? RunningActivity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY) ? PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false) : null;

    public override void BeforeFirstRefresh()
    {
        shownInstruction = null;
        currentTimeline = null;
        currentStage = ePowerPlaySelectScreenStage.INVALID;
        if (RunningActivity is { } activity)
        {
            var chosen = ChosenSlot(activity);
            // Targets already picked are not counted here. The first RefreshView finds the exact
            // stage, and as aiming and complete both have a slot, the difference starts no
            // timeline.
            currentStage = chosen == null ? ePowerPlaySelectScreenStage.SELECTING_ABILITY
                : chosen.TargetCount <= 0 ? ePowerPlaySelectScreenStage.CONFIRM : ePowerPlaySelectScreenStage.SELECTING_TARGET;
            // Brings the matching timeline straight to its end, so a screen that opens with a slot
            // already chosen shows the finished look without playing the move.
            var complete = currentStage == ePowerPlaySelectScreenStage.SELECTING_ABILITY ? deselectedPowerPlayTimeline : selectedPowerPlayTimeline;
            complete?.Initialise();
            complete?.ForceComplete();
            slotContainer?.BeforeFirstRefresh(activity, currentStage);
            if (topBarView != null)
            {
                topBarView.BeforeFirstRefresh(true);
                TopBarQuestionColour.Apply(topBarView);
            }
            targeting?.BeforeFirstRefresh(activity.Targets);
            slotCircle?.BeforeFirstRefresh(PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState);
        }
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(PowerPlaySelectScreenState zState)
    {
        if (RunningActivity is { } activity)
        {
            var stage = StageOf(activity);
            RefreshTimeline(stage);
            slotContainer?.RefreshView(activity, stage);
            var chosen = PartyGameAbilitiesHelper.HasAbility(stage) ? ChosenSlot(activity) : null;
            targeting?.RefreshView(PartyGameAbilityTargetingHelper.AdjustValidTargets(activity.Targets, validTargets), activity.Choice.TargetSlotIndices, chosen, stage,
                activity.IsFinale, false);
            RefreshText(stage, chosen);
        }
        else if (zState.HasSetScreenState)
        {
            var chosen = zState.ChosenAbility;
            // The same rule as for the running activity, with the number of copied indices
            // standing in for the targets picked.
            var stage = GetCurrentStage(chosen != null, zState.ChoiceTargetSlotIndices.Count, chosen?.TargetCount ?? 0);
            // The last argument is true only while the screen transitions out; the branch for the
            // running activity passes false.
            targeting?.RefreshView(PartyGameAbilityTargetingHelper.AdjustValidTargets(zState.TargetsToShow, validTargets), zState.ChoiceTargetSlotIndices, chosen, stage,
                zState.IsFinale, zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT);
        }
        base.RefreshView(zState);
    }

    /// <summary>A screen-wide move plays only between choosing a slot and having one; from aiming to complete and
    /// back the running one carries on.</summary>
    private void RefreshTimeline(ePowerPlaySelectScreenStage zStage)
    {
        bool newHas = PartyGameAbilitiesHelper.HasAbility(zStage), oldHas = PartyGameAbilitiesHelper.HasAbility(currentStage);
        if (zStage != currentStage && !(newHas && oldHas))
        {
            currentStage = zStage;
            currentTimeline = newHas ? selectedPowerPlayTimeline : deselectedPowerPlayTimeline;
            currentTimeline?.Initialise();
        }
        // Also runs in the frame that starts a timeline, and then each frame until it has
        // finished.
        if (currentTimeline is { Timeline.HasFinished: false }) currentTimeline.UpdateTransition();
    }

    private void RefreshText(ePowerPlaySelectScreenStage zStage, AbilityDeploySlot? zChosen)
    {
        // Without a slot the last description stays in the label, so the deselected timeline has a
        // text to fade out; clearing it here would blank it at once.
        if (PartyGameAbilitiesHelper.HasAbility(zStage) && zChosen != null && summaryText != null)
        {
            string id = PartyGameAbilitiesHelper.GetDescriptionStringIdForAbility(zChosen.PowerPlay);
            // The id is compared first, so the label is set only when another power play is chosen
            // and not at each frame.
            if (summaryText.StringId != id) summaryText.SetText(id);
        }
        // Aiming and complete share one instruction, so going between them does not refresh the
        // top bar.
        string instruction = zStage switch
        {
            ePowerPlaySelectScreenStage.SELECTING_ABILITY => SELECT_ABILITY_INSTRUCTION,
            ePowerPlaySelectScreenStage.SELECTING_TARGET or ePowerPlaySelectScreenStage.CONFIRM => SELECT_TARGET_INSTRUCTION,
            _ => "",
        };
        if (instruction == shownInstruction) return;
        shownInstruction = instruction;
        topBarView?.RefreshInstructions(instruction);
    }
}
