using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>
/// Seam: what the player did in a linking question. The link activity builds the full record (attempts with their
/// times); this holds what the answer message reads.
/// </summary>
public class LinkQuestionPartyActivityResultsState : PartyActivityResultsState
{
    private readonly LinkQuestionPartyActivityState? activity;

    public LinkQuestionPartyActivityResultsState()
    {
    }

    public LinkQuestionPartyActivityResultsState(LinkQuestionPartyActivityState zActivity) => activity = zActivity;

    /// <summary>One link attempt between two answer positions; <see cref="LinkTo"/> is -1 when it found no second answer.</summary>
    public sealed class Link
    {
        public int LinkFrom { get; set; }
        public int LinkTo { get; set; } = -1;
        public bool Success { get; set; }
    }

    /// <summary>In the order made.</summary>
    public IReadOnlyList<Link> Links { get; set; } = Array.Empty<Link>();

    public int CorrectLinks => Links.Count(l => l.Success);

    public override ePartyActivityType ActivityType => ePartyActivityType.LINK_QUESTION;

    public override float Time => activity?.ElapsedTime ?? 0f;

    protected override void OnFinish() { }
}
