using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>
/// Seam: what the player did in a sorting question. The sort activity builds the full record (drags with their
/// times, opened and closed by the screen); this holds what the answer message reads.
/// </summary>
public class SortQuestionPartyActivityResultsState : PartyActivityResultsState
{
    private readonly SortQuestionPartyActivityState? activity;

    public SortQuestionPartyActivityResultsState()
    {
    }

    public SortQuestionPartyActivityResultsState(SortQuestionPartyActivityState zActivity) => activity = zActivity;

    /// <summary>One drag of an answer and the bucket it ended in.</summary>
    public sealed class Drag
    {
        public string AnswerStringID { get; set; } = "";
        public bool Correct { get; set; }
        public eSortQuestionBucket Bucket { get; set; } = eSortQuestionBucket.NONE;
    }

    /// <summary>The console's id of the left bucket.</summary>
    public string LeftSlotID { get; set; } = "";

    /// <summary>The console's id of the right bucket.</summary>
    public string RightSlotID { get; set; } = "";

    /// <summary>In the order of dragging.</summary>
    public IReadOnlyList<Drag> Drags { get; set; } = Array.Empty<Drag>();

    public int NumCorrectDrags => Drags.Count(d => d.Correct);

    public override ePartyActivityType ActivityType => ePartyActivityType.SORT_QUESTION;

    public override float Time => activity?.ElapsedTime ?? 0f;

    protected override void OnFinish() { }
}
