/*
 * Picks and drives four timelines, a start and an end for correct and for wrong links. While the
 * activity runs, Refresh compares its latest link with the values remembered from the previous
 * refresh and picks a timeline when they differ. Without the activity it steps through the last
 * link from the screen state: the start, unless already shown, then the end, once.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Link;

/// <summary>The screen-wide animations of the latest link: a start when it is made and an end when its result stops
/// running; after the activity, the last link's pair from the screen state.</summary>
public class LinkingScreenOtherVisualsTimelineContainer : Component
{
    public TimelineController? startCorrectLink;
    public TimelineController? endCorrectLink;
    public TimelineController? startWrongLink;
    public TimelineController? endWrongLink;
    public bool isRunningLastStartLink;
    public bool hasStartedLastEndLink;
    public bool isCurrentlyALink;
    public float lastLinkFinishTime;

    public void Refresh(LinkingScreenState? zScreenState, LinkQuestionPartyActivityState? zActivity)
    {
        TimelineController? picked = null;
        if (zActivity != null)
        {
            float t = zActivity.GetMostRecentLinkFinishTime();
            bool a = zActivity.HasThereBeenALink();
            // The flag catches a link appearing or running out; the finish time catches a new link
            // that follows so closely that the flag stays true.
            if (a != isCurrentlyALink || t != lastLinkFinishTime)
            {
                var type = zActivity.GetTypeOfMostRecentResultLink();
                isCurrentlyALink = a;
                lastLinkFinishTime = t;
                picked = Pick(type, isCurrentlyALink);
            }
        }
        else if (zScreenState != null && !isRunningLastStartLink)
        {
            // Reached when the activity ended before this container had seen the link; otherwise
            // the branch below goes straight to the end.
            if (!hasStartedLastEndLink && !isCurrentlyALink)
            {
                isCurrentlyALink = true;
                isRunningLastStartLink = true;
                picked = Pick(zScreenState.LastLinkResult, true);
            }
            else if (isCurrentlyALink && !hasStartedLastEndLink)
            {
                // With this set neither branch applies again, so the end is started once.
                hasStartedLastEndLink = true;
                isCurrentlyALink = false;
                picked = Pick(zScreenState.LastLinkResult, false);
            }
        }
        picked.StartPlaying();

        if (startCorrectLink.IsRunning() && !startWrongLink.IsRunning())
        {
            startCorrectLink!.UpdateTransition();
            if (startCorrectLink.HasFinished()) isRunningLastStartLink = false;
        }
        if (startWrongLink.IsRunning())
        {
            startWrongLink!.UpdateTransition();
            if (startWrongLink.HasFinished()) isRunningLastStartLink = false;
        }
        // The correct end is held back until neither start is running, as they animate the same
        // counter.
        if (endCorrectLink.IsRunning() && !startCorrectLink.IsRunning() && !startWrongLink.IsRunning()) endCorrectLink!.UpdateTransition();
        endWrongLink.AdvanceIfRunning();
    }

    private TimelineController? Pick(eLinkResultType zType, bool zStart) => zType switch
    {
        eLinkResultType.WRONG => zStart ? startWrongLink : endWrongLink,
        eLinkResultType.CORRECT => zStart ? startCorrectLink : endCorrectLink,
        _ => null,
    };
}
