/*
 * Holds a tile's entrance and two-part exit and advances them in that order. The tile starts each
 * part after setting the ends of its slide; the properties here tell it which part has run.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Link;

/// <summary>A tile's intro and the two halves of its exit after a correct link: towards its partner while the link
/// runs, then away.</summary>
public class LinkingScreenAnswerTransitionTimelineContainer : Component
{
    public TimelineController? introTimeline;
    public TimelineController? correctLinkOutroBeginTimeline;
    public TimelineController? correctLinkOutroEndTimeline;
    public LinkingScreenAnswerSlideTimelineActor? correctLinkMidwayMoveActor;
    public LinkingScreenAnswerSlideTimelineActor? correctLinkCentreMoveActor;

    public bool BeginFinished => correctLinkOutroBeginTimeline.HasFinished();
    public bool BeginRunning => correctLinkOutroBeginTimeline.IsRunning();
    public bool EndFinished => correctLinkOutroEndTimeline.HasFinished();
    public bool EndRunning => correctLinkOutroEndTimeline.IsRunning();

    /// <summary>
    /// Also true in the gap after the first half has finished and before the second starts, so a
    /// waiting tile is not taken for a resting one.
    /// </summary>
    public bool IsCorrectOutroInProgress => (BeginRunning && EndRunning) || (BeginFinished && !EndFinished);

    public bool HasCorrectOutroFinished => BeginFinished && EndFinished;

    /// <summary>
    /// A tile without an intro counts as having finished it.
    /// </summary>
    public bool HasIntroFinished => introTimeline == null || introTimeline.HasFinished();

    public void Advance()
    {
        // One timeline advances per call: a running intro holds back the exit.
        if (introTimeline.AdvanceIfRunning()) return;
        if (correctLinkOutroBeginTimeline.AdvanceIfRunning()) return;
        correctLinkOutroEndTimeline.AdvanceIfRunning();
    }
}
