/*
 * Runs the overrule button through one window. Each refresh first sets whether it takes taps, then
 * advances the tapped animation and reacts to a change of status. Visibility follows the animation
 * rather than the status, so the area stays until the timeline has finished.
 */
using ZephParty.Activities.Category;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule button on the chosen category's door. It takes a tap only while the window is open, shows
/// itself pressed once the player tapped or a verdict came, and gives way when its tapped animation ends.</summary>
public class OverruleScreenButtonAreaView : OverruleScreenActivateableAreaView
{
    public GuiSimpleButtonView? button;
    public ButtonInteractionToggleView? toggleView;
    public TimelineController? attemptingTimeline;
    public CategoryDoorImageDisplay? doorImageDisplay;
    public eOverruleStatus currentStatus = eOverruleStatus.INVALID;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // INVALID differs from the statuses of a running window, so the first refresh counts as a
        // change and sets the toggle.
        currentStatus = eOverruleStatus.INVALID;
        attemptingTimeline?.Reset();
        toggleView?.RefreshToggleState(false);
        toggleView?.BeforeFirstRefresh();
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        int door = PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(false)?.CategoryDoorNumber ?? -1;
        // A door number still at its initial -1 shows door 1.
        doorImageDisplay?.DisplayDoorBase(door < 0 ? 1 : door);
    }

    public override void ManageActiveValue(eOverruleStatus zStatus)
    {
        // Runs even while the area is hidden, so taps stop at the first refresh that sees a status
        // other than ACTIVE.
        button?.EnsureInteractivitySet(zStatus == eOverruleStatus.ACTIVE);
        base.ManageActiveValue(zStatus);
    }

    public override bool ShouldViewBeActive(eOverruleStatus zStatus) => attemptingTimeline == null || !attemptingTimeline.Timeline.HasFinished;

    protected override void OnRefreshView(OverrulePartyActivityState zState)
    {
        // Advanced before the status check, so the refresh that starts the timeline updates it
        // once, in the branch below.
        if (attemptingTimeline is { Timeline.IsRunning: true }) attemptingTimeline.UpdateTransition();
        var status = zState.Status;
        if (status != currentStatus)
        {
            currentStatus = status;
            toggleView?.RefreshToggleState(status is not (eOverruleStatus.NOT_ACTIVE or eOverruleStatus.ACTIVE));
            if (status == eOverruleStatus.ATTEMPTING && attemptingTimeline != null)
            {
                attemptingTimeline.Initialise();
                attemptingTimeline.UpdateTransition();
            }
        }
        toggleView?.RefreshView();
    }
}
