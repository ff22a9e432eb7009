/*
 * Refreshes the screen's parts from one of two sources. As long as the link activity runs, tiles,
 * counter and interactivity follow it; once it is gone, the copy in LinkingScreenState takes over.
 * BeforeFirstRefresh prepares the counter and the midway points, RefreshView updates the parts in
 * a fixed order, and LastRefresh clears the tiles and the link animation flags for the next
 * showing.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Link;

/// <summary>The linking screen: tiles, the links-left counter, the drag's line and the link animations. It reads the
/// link activity while it runs and only its own screen state afterwards.</summary>
public class LinkingScreenView : GuiTransitioningScreenView<LinkingScreenState>
{
    public LinkingScreenAnswerContainer? answerContainer;
    public LinkingScreenLinkerView? linkerView;
    public LinkingScreenCounterView? counterView;
    public LinkingScreenOtherVisualsTimelineContainer? otherVisualsTimeline;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.LINKING;

    private static LinkQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION) ? PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false) : null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        if (Activity is { } activity)
        {
            counterView?.Refresh(activity.NumLinks);
            answerContainer?.ComputeMidwayPoints();
        }
    }

    protected override void RefreshView(LinkingScreenState zState)
    {
        base.RefreshView(zState);
        // Read once per refresh, so the parts below agree on whether the activity is running.
        var activity = Activity;
        int remaining;
        if (activity != null)
        {
            answerContainer?.RefreshView(activity, zState);
            linkerView?.EnsureInteractivitySet(!activity.IsInteractionBlocked());
            remaining = activity.NumLinks - activity.CountNumCorrectLinks();
        }
        else
        {
            answerContainer?.RefreshWithScreenState(zState);
            // Filled in by LinkingScreenUpdateStateFromActivityRequest just before the activity is
            // left.
            remaining = zState.NumLinksRemaining;
        }
        counterView?.Refresh(remaining);
        // Given a null activity, the animations go on from the screen state.
        otherVisualsTimeline?.Refresh(zState, activity);
        sunburstView?.RefreshView(false);
        linkerView?.RefreshView();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
        answerContainer?.ClearTiles();
        if (otherVisualsTimeline != null)
        {
            // Left true, hasStartedLastEndLink would stop the next last link from being played out
            // of the screen state.
            otherVisualsTimeline.isRunningLastStartLink = otherVisualsTimeline.hasStartedLastEndLink = otherVisualsTimeline.isCurrentlyALink = false;
            otherVisualsTimeline.lastLinkFinishTime = 0f;
        }
    }
}
