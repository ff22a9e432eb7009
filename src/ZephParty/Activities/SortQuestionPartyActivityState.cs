/*
 * Holds the data and progress of a sorting question. Readers use the public properties, while
 * changes go through the explicitly implemented IWritableSortQuestionPartyActivityState, so code
 * must hold that interface to write. Progress is a single index into the answers, from which the
 * remaining count is derived. The player's choices are stored in the answers themselves and are
 * read from there when the correct ones are counted.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>A sorting question: two buckets and the answers, handled one at a time in the order sent.</summary>
public class SortQuestionPartyActivityState : QuestionPartyActivityState, IWritableSortQuestionPartyActivityState
{
    private string leftBucketName = "";
    private string leftBucketID = "";
    private string rightBucketName = "";
    private string rightBucketID = "";
    private SortQuestionAnswerState[]? answers;
    private int currentAnswerIndex;
    private string questionID = "";

    public SortQuestionPartyActivityState() : base(ePartyQuestionType.SORT)
    {
    }

    public string LeftBucketName => leftBucketName;
    public string LeftBucketID => leftBucketID;
    public string RightBucketName => rightBucketName;
    public string RightBucketID => rightBucketID;

    /// <summary>
    /// Gives an empty list until the answers are set, so callers need no null check.
    /// </summary>
    public IReadOnlyList<SortQuestionAnswerState> Answers => answers ?? Array.Empty<SortQuestionAnswerState>();

    /// <summary>The answer now being sorted; only grows, one step per placement.</summary>
    public int CurrentAnswerIndex => currentAnswerIndex;

    public string QuestionID => questionID;

    public int NumAnswers => answers?.Length ?? 0;

    /// <summary>
    /// Counts the current answer as remaining: with 5 answers and index 2 the result is 3.
    /// </summary>
    public int NumAnswersRemaining => NumAnswers - currentAnswerIndex;

    public int CountNumCorrectAnswers()
    {
        if (answers == null) return 0;
        int n = 0;
        // An unplaced answer holds NONE, which matches neither LEFT, RIGHT nor INVALID, so it does
        // not count as correct for those.
        foreach (var a in answers)
            if (a.PlayerChosenBucket == a.CorrectBucket) n++;
        return n;
    }

    /// <summary>
    /// Returns an empty string for an index outside the answers or before they are set, instead of
    /// throwing.
    /// </summary>
    public string GetAnswerStringID(int zIndex) => answers != null && zIndex >= 0 && zIndex < answers.Length ? answers[zIndex].StringID : "";

    string IWritableSortQuestionPartyActivityState.LeftBucketName { get => leftBucketName; set => leftBucketName = value ?? ""; }
    string IWritableSortQuestionPartyActivityState.LeftBucketID { get => leftBucketID; set => leftBucketID = value ?? ""; }
    string IWritableSortQuestionPartyActivityState.RightBucketName { get => rightBucketName; set => rightBucketName = value ?? ""; }
    string IWritableSortQuestionPartyActivityState.RightBucketID { get => rightBucketID; set => rightBucketID = value ?? ""; }
    /// <summary>
    /// Setting the answers leaves currentAnswerIndex as it is; the writer must keep the two in
    /// step.
    /// </summary>
    SortQuestionAnswerState[]? IWritableSortQuestionPartyActivityState.Answers { get => answers; set => answers = value; }
    int IWritableSortQuestionPartyActivityState.CurrentAnswerIndex { get => currentAnswerIndex; set => currentAnswerIndex = value; }
    string IWritableSortQuestionPartyActivityState.QuestionID { get => questionID; set => questionID = value ?? ""; }
}
