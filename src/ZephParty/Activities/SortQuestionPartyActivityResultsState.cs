using ZephParty.Core.Logging;
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>What the player did in a sorting question: every drag in order, those that ended in a bucket and those
/// let go too slowly. The answer message reports only the drags into a bucket.</summary>
public class SortQuestionPartyActivityResultsState : PartyActivityResultsState, IWritableSortQuestionPartyActivityResultsState
{
    /// <summary>One drag of an answer and the bucket it ended in (NONE when abandoned).</summary>
    public sealed class Drag
    {
        public float StartTime { get; internal set; }
        public float EndTime { get; internal set; }
        public int AnswerIndex { get; internal set; } = -1;
        public string AnswerStringID { get; internal set; } = "";
        public bool Correct { get; internal set; }
        public eSortQuestionBucket Bucket { get; internal set; } = eSortQuestionBucket.NONE;
    }

    private readonly string questionId = "";
    private readonly int numAnswers;
    private readonly string leftSlotID = "";
    private readonly string rightSlotID = "";
    private readonly List<Drag> drags = new();
    private Drag? currentDrag;

    public SortQuestionPartyActivityResultsState()
    {
    }

    /// <summary>Built after the question is set: copies its id, answer count and bucket ids.</summary>
    public SortQuestionPartyActivityResultsState(SortQuestionPartyActivityState zActivity)
    {
        questionId = zActivity.QuestionID;
        numAnswers = zActivity.NumAnswers;
        leftSlotID = zActivity.LeftBucketID;
        rightSlotID = zActivity.RightBucketID;
    }

    public string QuestionId => questionId;

    public int NumAnswers => numAnswers;

    /// <summary>The console's id of the left bucket.</summary>
    public string LeftSlotID => leftSlotID;

    /// <summary>The console's id of the right bucket.</summary>
    public string RightSlotID => rightSlotID;

    /// <summary>In the order of dragging.</summary>
    public IReadOnlyList<Drag> Drags => drags;

    public Drag? CurrentDrag => currentDrag;

    public int NumCorrectDrags
    {
        get
        {
            int n = 0;
            foreach (var d in drags)
                if (d.Correct) n++;
            return n;
        }
    }

    public override ePartyActivityType ActivityType => ePartyActivityType.SORT_QUESTION;

    public override float Time
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false)?.ElapsedTime ?? 0f
            : 0f;

    protected override void OnFinish()
    {
        if (currentDrag != null) Close(false, eSortQuestionBucket.NONE);
        int placed = 0;
        foreach (var d in drags)
            if (d.Bucket is eSortQuestionBucket.LEFT or eSortQuestionBucket.RIGHT) placed++;
        if (placed == numAnswers) conclusionType = ePartyActivityResultStateConclusionType.COMPLETED;
        else if (placed < numAnswers) conclusionType = ePartyActivityResultStateConclusionType.TIME_OUT;
    }

    void IWritableSortQuestionPartyActivityResultsState.DragStarted(int zAnswerIndex, string zAnswerStringID)
        => currentDrag = new Drag { StartTime = Time, AnswerIndex = zAnswerIndex, AnswerStringID = zAnswerStringID ?? "" };

    void IWritableSortQuestionPartyActivityResultsState.DragCompleted(bool zCorrect, eSortQuestionBucket zBucket) => Close(zCorrect, zBucket);

    void IWritableSortQuestionPartyActivityResultsState.DragCancelled() => Close(false, eSortQuestionBucket.NONE);

    private void Close(bool zCorrect, eSortQuestionBucket zBucket)
    {
        if (currentDrag == null)
        {
            // The screen always opens a drag first; without one there is nothing to close.
            Dbg.LogError("A sorting drag ended with none open; nothing recorded");
            return;
        }
        currentDrag.Correct = zCorrect;
        currentDrag.Bucket = zBucket;
        currentDrag.EndTime = Time;
        drags.Add(currentDrag);
        currentDrag = null;
    }
}
