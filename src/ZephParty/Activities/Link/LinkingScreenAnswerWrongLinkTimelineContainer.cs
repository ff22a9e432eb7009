/*
 * Holds two pairs of wrong-link animations, each with an opening and a closing part, and picks the
 * pair by the personal flag. The tile calls StartStart when a wrong link begins and StartEnd when
 * it is over; Advance moves them on each frame.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Link;

/// <summary>A tile's wrong-link animations: the personal pair plays on the two tiles of the wrong link, the other
/// pair on every other tile while it shows.</summary>
public class LinkingScreenAnswerWrongLinkTimelineContainer : Component
{
    public TimelineController? personalWrongLinkStart;
    public TimelineController? personalWrongLinkEnd;
    public TimelineController? otherWrongLinkStart;
    public TimelineController? otherWrongLinkEnd;
    public LinkingScreenAnswerSlideTimelineActor? wrongLinkTimelineActor;

    public TimelineController? Start(bool zPersonal) => zPersonal ? personalWrongLinkStart : otherWrongLinkStart;

    public TimelineController? End(bool zPersonal) => zPersonal ? personalWrongLinkEnd : otherWrongLinkEnd;

    /// <summary>
    /// Tells only that the opening is over and the closing is not running; the tile checks for
    /// itself whether the closing has already finished.
    /// </summary>
    public bool IsReadyForEnd(bool zPersonal) => Start(zPersonal).HasFinished() && !End(zPersonal).IsRunning();

    public bool IsAnyRunning(bool zPersonal) => Start(zPersonal).IsRunning() || End(zPersonal).IsRunning();

    public void StartStart(bool zPersonal)
    {
        // Both closings are reset, not just the chosen pair's, since a tile may be personal in one
        // wrong link and a bystander in the next.
        personalWrongLinkEnd?.Reset();
        otherWrongLinkEnd?.Reset();
        Start(zPersonal).StartPlaying();
    }

    public void StartEnd(bool zPersonal)
    {
        // The tile does not start an opening that reads as finished, so it is reset here for the
        // next wrong link.
        Start(zPersonal)?.Reset();
        End(zPersonal).StartPlaying();
    }

    public void Advance()
    {
        // The first running timeline ends the call, so the personal pair goes before the other.
        if (personalWrongLinkStart.AdvanceIfRunning()) return;
        if (personalWrongLinkEnd.AdvanceIfRunning()) return;
        if (otherWrongLinkStart.AdvanceIfRunning()) return;
        otherWrongLinkEnd.AdvanceIfRunning();
    }
}
