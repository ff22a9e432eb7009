/*
 * Turns touches into three events: drag started on a tile, answer now under the finger, drag
 * stopped. HandleLatestTouches either looks for a finger that may begin a drag or follows the one
 * held in fingerIdDragging, which alone decides whether a drag is running. The proposed answers
 * live in the screen state and are read back from there. RefreshView drives the timeline that
 * plays once the drag is over.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Activities.Link;

/// <summary>Follows one finger from an answer tile: names the answer under it every frame and reports the release.
/// A second finger is ignored while one drags.</summary>
public class LinkingScreenLinkerView : GuiAbstractTouchableElementView
{
    private readonly WrappedEvent draggingStoppedEvent = new();
    private readonly WrappedEvent<int> draggingStartedFromAnswerEvent = new();
    private readonly WrappedEvent<int?> proposeSecondAnswerEvent = new();

    public LinkingScreenAnswerContainer? answerContainer;
    public LinkingScreenLineView? lineView;
    public TimelineController? linkCreatedTimeline;
    public int? fingerIdDragging;
    public Vector2 dragStartPositionInScreen;
    public Vector2 dragEndPositionInScreen;

    public IListenableEvent DraggingStoppedEvent => draggingStoppedEvent;

    public IListenableEvent<int> DraggingStartedFromAnswerEvent => draggingStartedFromAnswerEvent;

    public IListenableEvent<int?> ProposeSecondAnswerEvent => proposeSecondAnswerEvent;

    public bool IsBeingDragged => fingerIdDragging.HasValue;

    public int? FirstProposedAnswerId => CurrentScreen?.ProposedLinkState?.FirstAnswerId;

    public int? SecondProposedAnswerId => CurrentScreen?.ProposedLinkState?.SecondAnswerId;

    private static LinkingScreenState? CurrentScreen => ZephParty.Gui.Framework.GuiController.TryCurrentAppGuiState()?.CurrentScreen as LinkingScreenState;

    // The whole screen is the linker's area; the tiles decide where a drag may begin.
    protected override ZephParty.Engine.Gui.Collider? FindCollider() => null;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        bool inActivity = PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION);
        if (IsBeingDragged)
        {
            // An activity that ends in mid-drag closes the drag here, which also lifts the block
            // on interaction.
            if (!inActivity) StopDragging();
            else
            {
                int found = -1;
                for (int i = 0; i < zTouches.Count; i++)
                    if (zTouches[i].FingerId == fingerIdDragging!.Value) { found = i; break; }
                // A finger missing from the touches counts as a release, with the last proposed
                // answer still standing.
                if (found < 0) StopDragging();
                else ContinueWith(zTouches[found]);
            }
        }
        else if (inActivity)
        {
            foreach (var touch in zTouches)
            {
                if (!touch.IsValidForNewGestures) continue;
                var tile = answerContainer?.GetAnswerViewAtScreenPosition(touch.ScreenPosition);
                // A touch on empty space or on a tile still making its entrance starts nothing,
                // and the next touch is tried.
                if (tile == null || !tile.HasFinishedEntranceAnim) continue;
                StartDragging(tile.RepresentedAnswerId, touch);
                RegisterInteractionThisFrame();
                break;
            }
        }
        lineView?.RefreshView(dragStartPositionInScreen, dragEndPositionInScreen, IsBeingDragged);
    }

    private void ContinueWith(ScreenTouch zTouch)
    {
        RegisterInteractionThisFrame();
        dragEndPositionInScreen = zTouch.ScreenPosition;
        var tile = answerContainer?.GetAnswerViewAtScreenPosition(zTouch.ScreenPosition);
        // The tile the drag began on does not count as a second answer. In a drag from answer 2,
        // being over 2 or over no tile gives null, and being over 5 gives 5.
        int? under = tile != null && tile.RepresentedAnswerId != FirstProposedAnswerId ? tile.RepresentedAnswerId : null;
        proposeSecondAnswerEvent.Trigger(under);
        // Comes after the proposal, so that the answer under the finger on its last frame is the
        // one linked.
        if (zTouch.IsEndOfGesture) StopDragging();
    }

    private void StartDragging(int zAnswer, ScreenTouch zTouch)
    {
        fingerIdDragging = zTouch.FingerId;
        dragStartPositionInScreen = dragEndPositionInScreen = zTouch.ScreenPosition;
        StartBlockingInteraction();
        draggingStartedFromAnswerEvent.Trigger(zAnswer);
    }

    private void StopDragging()
    {
        // The event goes out while IsBeingDragged is still true; the finger is let go afterwards.
        draggingStoppedEvent.Trigger();
        fingerIdDragging = null;
        StopBlockingInteraction();
    }

    /// <summary>After the screen's other views: the link-created animation plays once at the start and after every drag.</summary>
    public void RefreshView()
    {
        if (linkCreatedTimeline == null) return;
        // The reset leaves the timeline neither running nor finished, which makes the first
        // refresh after the release start it.
        if (IsBeingDragged) linkCreatedTimeline.Reset();
        else if (!linkCreatedTimeline.IsRunning() && !linkCreatedTimeline.HasFinished()) linkCreatedTimeline.StartPlaying();
        else linkCreatedTimeline.AdvanceIfRunning();
    }
}
