using ZephParty.Core.Logging;
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>What the player did in a linking question: every attempt with its times, in order of completion. An
/// attempt that found no second answer has <see cref="Link.LinkTo"/> -1; it counts here but is not reported.</summary>
public class LinkQuestionPartyActivityResultsState : PartyActivityResultsState, IWritableLinkQuestionPartyActivityResultsState
{
    /// <summary>One attempt between two answer indices.</summary>
    public sealed class Link
    {
        public Link(float zStartTime, int zLinkFrom)
        {
            StartTime = zStartTime;
            LinkFrom = zLinkFrom;
        }

        public float StartTime { get; }

        public float EndTime { get; internal set; }

        public bool Success { get; internal set; }

        public int LinkFrom { get; }

        /// <summary>-1 when the attempt ended without a second answer.</summary>
        public int LinkTo { get; internal set; } = -1;
    }

    private readonly List<Link> links = new();
    private Link? currentLink;
    private readonly int numPossibleCorrectLinks;
    private readonly string questionId = "";

    public LinkQuestionPartyActivityResultsState()
    {
    }

    /// <summary>Built after the question is set, so the pairing and the id are the question's.</summary>
    public LinkQuestionPartyActivityResultsState(LinkQuestionPartyActivityState zActivity)
    {
        numPossibleCorrectLinks = (zActivity.AnswerPairMapping?.Count ?? 0) / 2;
        questionId = zActivity.QuestionID;
    }

    public IReadOnlyList<Link> Links => links;

    public Link? CurrentLink => currentLink;

    public int NumPossibleLinks => numPossibleCorrectLinks;

    public string QuestionId => questionId;

    public int CorrectLinks
    {
        get
        {
            int n = 0;
            foreach (var l in links)
                if (l.Success) n++;
            return n;
        }
    }

    public override ePartyActivityType ActivityType => ePartyActivityType.LINK_QUESTION;

    public override float Time
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false)?.ElapsedTime ?? 0f
            : 0f;

    protected override void OnFinish()
    {
        if (currentLink != null) Close(false, -1);
        conclusionType = CorrectLinks >= numPossibleCorrectLinks
            ? ePartyActivityResultStateConclusionType.COMPLETED
            : ePartyActivityResultStateConclusionType.TIME_OUT;
    }

    void IWritableLinkQuestionPartyActivityResultsState.LinkStarted(int zFrom) => currentLink = new Link(Time, zFrom);

    void IWritableLinkQuestionPartyActivityResultsState.LinkSucceeded(int zTo) => Close(true, zTo);

    void IWritableLinkQuestionPartyActivityResultsState.LinkFailed(int zTo) => Close(false, zTo);

    private void Close(bool zSuccess, int zTo)
    {
        if (currentLink == null)
        {
            // The screen always opens an attempt first; without one there is nothing to close.
            Dbg.LogError("A link ended with no attempt open; nothing recorded");
            return;
        }
        currentLink.Success = zSuccess;
        currentLink.LinkTo = zTo;
        currentLink.EndTime = Time;
        links.Add(currentLink);
        currentLink = null;
    }
}
