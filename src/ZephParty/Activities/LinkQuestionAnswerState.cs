/*
 * Keeps one answer's fixed text, id and row together with the display area, slot and latest link
 * result that change during play. Readers use the public getters and the flags derived from them,
 * while writers go through IWritableLinkQuestionAnswerState, whose setters are implemented
 * explicitly. Those setters check nothing, so keeping area and slot consistent is the writer's
 * job.
 */
namespace ZephParty.Activities;

/// <summary>One answer of a linking question: its text, its row, where it is on screen and how its latest link went.</summary>
public class LinkQuestionAnswerState : IWritableLinkQuestionAnswerState
{
    /// <summary>A link's outcome, shown until <see cref="TimeLinkFinished"/> (activity seconds).</summary>
    public sealed class LinkResult
    {
        public LinkResult(eLinkResultType zResultType, float zTimeLinkFinished)
        {
            ResultType = zResultType;
            TimeLinkFinished = zTimeLinkFinished;
        }

        public eLinkResultType ResultType { get; }

        public float TimeLinkFinished { get; }
    }

    private readonly string text;
    private readonly string answerID;
    private eLinkQuestionAnswerDisplayArea displayArea = eLinkQuestionAnswerDisplayArea.NOT_DISPLAYED;
    /// <summary>
    /// Stays -1 until the answer is placed. The controller's removal changes only the display area,
    /// so a removed answer still carries its last slot.
    /// </summary>
    private int indexInDisplayArea = -1;
    /// <summary>
    /// Null until the first link; each new result replaces the one before.
    /// </summary>
    private LinkResult? lastLinkResult;
    private readonly eLinkQuestionAnswerType typeGroup;

    public LinkQuestionAnswerState(string zText, string zAnswerID, eLinkQuestionAnswerType zTypeGroup)
    {
        text = zText ?? "";
        answerID = zAnswerID ?? "";
        typeGroup = zTypeGroup;
    }

    public string Text => text;

    /// <summary>The console's id; only used when reporting.</summary>
    public string AnswerID => answerID;

    public eLinkQuestionAnswerDisplayArea DisplayArea => displayArea;

    /// <summary>Slot 0..5 while displayed, else -1.</summary>
    public int IndexInDisplayArea => indexInDisplayArea;

    public LinkResult? LastLinkResult => lastLinkResult;

    public eLinkQuestionAnswerType TypeGroup => typeGroup;

    /// <summary>
    /// Remains true after TimeLinkFinished has passed, since the clock is not consulted.
    /// </summary>
    public bool HasBeenLinked => lastLinkResult != null;

    public bool HasBeenLinkedCorrectly => lastLinkResult?.ResultType == eLinkResultType.CORRECT;

    public bool HasBeenLinkedIncorrectly => lastLinkResult?.ResultType == eLinkResultType.WRONG;

    /// <summary>
    /// A wrong link leaves the answer selectable here; a correct one rules it out even while it is
    /// still DISPLAYING.
    /// </summary>
    public bool CanBeSelected
        => (displayArea == eLinkQuestionAnswerDisplayArea.IN_FOREGROUND || displayArea == eLinkQuestionAnswerDisplayArea.DISPLAYING) && !HasBeenLinkedCorrectly;

    eLinkQuestionAnswerDisplayArea IWritableLinkQuestionAnswerState.DisplayArea { get => displayArea; set => displayArea = value; }

    int IWritableLinkQuestionAnswerState.IndexInDisplayArea { get => indexInDisplayArea; set => indexInDisplayArea = value; }

    LinkResult? IWritableLinkQuestionAnswerState.LastLinkResult { get => lastLinkResult; set => lastLinkResult = value; }
}
