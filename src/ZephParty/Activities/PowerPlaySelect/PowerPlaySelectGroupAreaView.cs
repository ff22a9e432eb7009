/*
 * Runs a button that stands for a whole group of targets. BeforeFirstRefresh must come first for
 * each new choice: it resets the visuals, picks the button that fits the number of targets and
 * moves the click listeners to it. Subclasses then start timelines as the chosen slot changes and
 * call RefreshGroup, which advances the current one and lights the group at the CONFIRM stage.
 * Clicks and presses leave through one shared event, with the click's meaning decided by the
 * subclass.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Timelines;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A button standing for a whole group of players, shown in place of the single targets when the power play
/// hits the group at once. The group button for the number of players given is the active one.</summary>
public abstract class PowerPlaySelectGroupAreaView : Component
{
    public List<PowerPlaySelectGroupAreaTargetsButtonView> buttons = new();
    public List<PowerPlaySelectGroupAreaMainSegementView> selectVisualSegments = new();
    public List<PowerPlaySelectGroupAreaSegmentView> segments = new();
    public TimelineController? introTimeline;
    public TimelineController? outroTimeline;
    public TimelineController? groupAreaToOtherGroupOutroTimeline;
    public TimelineController? fromGroupAreaIntroTimeline;
    public PowerPlaySelectGroupAreaTargetsButtonView? button;
    public TimelineController? currentTimeline;

    private readonly WrappedEvent<GuiUserInputEventArgs> targetsPressed = new();
    /// <summary>
    /// The delegates are kept in fields so that the instances registered on a button can be removed
    /// from it later; a lambda written anew would not match.
    /// </summary>
    private readonly Action handleClicked;
    private readonly Action handlePressed;

    protected PowerPlaySelectGroupAreaView()
    {
        handleClicked = HandleTargetClicked;
        // A press only announces a target that is not confirmed yet; the choice itself follows
        // from the click.
        handlePressed = () => targetsPressed.Trigger(new PowerPlaySelectTargetSelectedNotConfirmedEvent());
    }

    public IListenableEvent<GuiUserInputEventArgs> TargetsPressedEvent => targetsPressed;

    public Widget? TargetWidget => button?.Widget;

    protected void Raise(GuiUserInputEventArgs zE) => targetsPressed.Trigger(zE);

    public virtual void BeforeFirstRefresh(IReadOnlyList<AbilityDeployTarget> zTargets)
    {
        // The screen's views outlive a round: each new choice starts with the group out and nothing lit, or the last
        // round's group button would show before anything is picked.
        currentTimeline = null;
        // Jumping to the end of the outro leaves the group in its hidden pose without playing
        // anything.
        if (outroTimeline != null)
        {
            outroTimeline.Initialise();
            outroTimeline.ForceComplete();
        }
        foreach (var s in selectVisualSegments) s?.ResetSelected();
        foreach (var b in buttons) b.ResetSelected();
        ResetRecordedChoice();
        // The old button is released before a new one is chosen; otherwise a button used in two
        // rounds would hold the listeners twice and raise each click twice.
        if (button != null)
        {
            button.ButtonClickedEvent.RemoveListener(handleClicked);
            button.ButtonPressedEvent.RemoveListener(handlePressed);
        }
        button = null;
        foreach (var b in buttons)
        {
            // The size must match exactly: three targets need a button with NumPlayers 3. If none
            // matches, button stays null and TargetWidget is null too.
            bool mine = b.NumPlayers == zTargets.Count;
            b.SceneObject.SetActive(mine);
            // The first match is wired up, so the click is handled by one button at most.
            if (!mine || button != null) continue;
            button = b;
            b.SetPhotoDisplays(zTargets);
            b.ButtonClickedEvent.RegisterListener(handleClicked);
            b.ButtonPressedEvent.RegisterListener(handlePressed);
        }
        if (!PartyStateEnquiries.IsInGamePlayingStage()) return;
        var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
        // Without a question colour or a setting for it, the segments keep the colours they have.
        if (colours is not { HasStateGotColours: true } || PartyGameColourProvider.Instance?.GetColoursByType(colours.CurrentColour) is not { } setting) return;
        foreach (var s in segments) s?.SetColourWithValue(setting.PlainBackgroundTint);
        foreach (var s in selectVisualSegments) s?.SetColourWithValue(setting.PlainBackgroundTint);
    }

    protected abstract void HandleTargetClicked();

    /// <summary>Forgets the power play the view last followed.</summary>
    protected abstract void ResetRecordedChoice();

    protected void StartTimeline(TimelineController? zTimeline)
    {
        currentTimeline = zTimeline;
        if (zTimeline == null) return;
        zTimeline.Initialise();
        // Updates once straight away, so the first frame of the timeline shows in the same
        // refresh.
        zTimeline.UpdateTransition();
    }

    protected void RefreshGroup(ePowerPlaySelectScreenStage zStage)
    {
        if (currentTimeline is { Timeline.IsRunning: true }) currentTimeline.UpdateTransition();
        bool confirm = zStage == ePowerPlaySelectScreenStage.CONFIRM;
        foreach (var s in selectVisualSegments) s?.RefreshSelected(confirm);
        // Confirm is only ever passed on as a trigger: the lit look stays until ResetSelected,
        // even if the stage moves back.
        button?.RefreshSelected(confirm);
    }
}
