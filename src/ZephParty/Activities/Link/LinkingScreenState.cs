/*
 * Holds two separate things: the proposed link, replaced or dropped as drags begin and end, and
 * the record of the last link. Writes go through explicit interface members, so code holding a
 * LinkingScreenState can only read it and needs IWritableLinkingScreenState to change it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Link;

/// <summary>The linking screen's own state: the link being drawn, and a copy of the last link and the links left,
/// taken as the activity ends, so the screen can finish its animations once the activity is gone.</summary>
public class LinkingScreenState : TransitioningGuiScreenState, IWritableLinkingScreenState
{
    private LinkingScreenProposedLinkState? proposedLinkState;
    private eLinkResultType lastLinkResult = eLinkResultType.NONE;
    private readonly List<LinkingScreenLastLinkAnswerState> lastLinkAnswers = new(2);
    private int numLinksRemaining;

    public LinkingScreenState() : base(eGuiScreenType.LINKING, false)
    {
    }

    public LinkingScreenProposedLinkState? ProposedLinkState => proposedLinkState;

    public eLinkResultType LastLinkResult => lastLinkResult;

    public IReadOnlyList<LinkingScreenLastLinkAnswerState> LastLinkAnswers => lastLinkAnswers;

    public int NumLinksRemaining => numLinksRemaining;

    public bool IsAProposedAnswer(int zAnswerId)
    {
        // Without an open proposal the result is false. With first answer 2 and second answer 5,
        // both 2 and 5 give true; while the second is null, only 2 does.
        if (proposedLinkState == null) return false;
        if (proposedLinkState.FirstAnswerId == zAnswerId) return true;
        return proposedLinkState.SecondAnswerId is { } second && second == zAnswerId;
    }

    void IWritableLinkingScreenState.SetProposedFirstAnswerId(int zAnswerId)
    {
        // A fresh object per drag, so no second answer is carried over from the previous one.
        var proposed = new LinkingScreenProposedLinkState();
        ((IWritableLinkingScreenProposedLinkState)proposed).CreateLinkState(zAnswerId);
        proposedLinkState = proposed;
    }

    void IWritableLinkingScreenState.SetProposedSecondAnswerId(int? zAnswerId)
    {
        // A second answer without a first is dropped, since there is no link to add it to.
        if (proposedLinkState != null) ((IWritableLinkingScreenProposedLinkState)proposedLinkState).SetSecondAnswerId(zAnswerId);
    }

    void IWritableLinkingScreenState.ClearProposedAnswerIdState() => proposedLinkState = null;

    eLinkResultType IWritableLinkingScreenState.LastLinkResult { get => lastLinkResult; set => lastLinkResult = value; }

    void IWritableLinkingScreenState.SetLastLinkAnswer(int zAnswerId, int zDisplayIndex) => lastLinkAnswers.Add(new LinkingScreenLastLinkAnswerState(zAnswerId, zDisplayIndex));

    int IWritableLinkingScreenState.NumLinksRemaining { get => numLinksRemaining; set => numLinksRemaining = value; }
}
