/*
 * Shows the verdict once the status is ACCEPTED or REJECTED. The intro timeline is initialised
 * before the first refresh but advanced only while the area is visible, since the base class skips
 * OnRefreshView otherwise.
 */
using ZephParty.Core.Localisation;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Overrule;

/// <summary>The console's verdict: taken, or refused in favour of the named player.</summary>
public class OverruleScreenResultAreaView : OverruleScreenActivateableAreaView
{
    public const string ACCEPTED_LABEL = "OverruleAcceptedLabel";
    public const string REJECTED_LABEL = "OverruleRejectedLabel";

    public SlottedDynamicLocalisedLabel? resultLabel;
    public TimelineController? introTimeline;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        introTimeline?.Initialise();
    }

    public override bool ShouldViewBeActive(eOverruleStatus zStatus) => zStatus is eOverruleStatus.ACCEPTED or eOverruleStatus.REJECTED;

    protected override void OnRefreshView(OverrulePartyActivityState zState)
    {
        if (introTimeline != null && !introTimeline.Timeline.HasFinished) introTimeline.UpdateTransition();
        if (resultLabel == null) return;
        if (zState.Status == eOverruleStatus.REJECTED)
        {
            // The accepted player's name goes into slot 0 for the rejected text; the accepted
            // branch sets no slot.
            resultLabel.SetSlotContent(0, zState.AcceptedPlayersName);
            resultLabel.SetText(REJECTED_LABEL);
        }
        else resultLabel.SetText(ACCEPTED_LABEL);
    }
}
