using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>A linking question: answers of a top and a bottom row, each with one partner. An answer's position in
/// <see cref="Answers"/> is its only identity on the phone. The queries compare link results with the activity's
/// elapsed time, so a result "runs" until its finish time.</summary>
public class LinkQuestionPartyActivityState : QuestionPartyActivityState, IWritableLinkQuestionPartyActivityState
{
    private string questionText = "";
    private string questionID = "";
    private LinkQuestionAnswerState[] answers = Array.Empty<LinkQuestionAnswerState>();
    private Dictionary<int, int>? answerPairMapping;

    public LinkQuestionPartyActivityState() : base(ePartyQuestionType.LINK)
    {
    }

    /// <summary>As received; the screen does not show it.</summary>
    public string QuestionText => questionText;

    public string QuestionID => questionID;

    public IReadOnlyList<LinkQuestionAnswerState> Answers => answers;

    /// <summary>Answer index to its partner's answer index, as the console sent it; none before the question is set.</summary>
    public IReadOnlyDictionary<int, int>? AnswerPairMapping => answerPairMapping;

    public int NumAnswers => answers.Length;

    public int NumLinks => answers.Length / 2;

    public int CountNumCorrectLinks()
    {
        int correct = 0;
        foreach (var a in answers)
            if (a.LastLinkResult?.ResultType == eLinkResultType.CORRECT) correct++;
        return (int)MathF.Floor(correct * 0.5f);
    }

    public int GetNumLinksRemaining() => NumLinks - CountNumCorrectLinks();

    public bool CheckIfAllAnswersCleared()
    {
        foreach (var a in answers)
            if (a.LastLinkResult?.ResultType != eLinkResultType.CORRECT) return false;
        return true;
    }

    public bool IsInteractionBlocked()
    {
        float now = ElapsedTime;
        foreach (var a in answers)
            if (a.LastLinkResult is { ResultType: eLinkResultType.WRONG } r && r.TimeLinkFinished > now) return true;
        return false;
    }

    public bool HasThereBeenALink()
    {
        foreach (var a in answers)
            if (IsAnswerRunningLink(a)) return true;
        return false;
    }

    public bool IsAnswerRunningLink(LinkQuestionAnswerState zAnswer) => zAnswer.LastLinkResult is { } r && r.TimeLinkFinished > ElapsedTime;

    /// <summary>CORRECT when that answer's result is correct, otherwise WRONG (also without a result or index).</summary>
    public eLinkResultType GetTypeOfResultLink(int zIndex)
        => zIndex >= 0 && zIndex < answers.Length && answers[zIndex].LastLinkResult?.ResultType == eLinkResultType.CORRECT ? eLinkResultType.CORRECT : eLinkResultType.WRONG;

    public float GetMostRecentLinkFinishTime()
    {
        float latest = 0f;
        bool any = false;
        foreach (var a in answers)
        {
            if (a.LastLinkResult is not { } r) continue;
            if (!any || r.TimeLinkFinished > latest) latest = r.TimeLinkFinished;
            any = true;
        }
        return any ? latest : 0f;
    }

    /// <summary>In index order; ties are all kept.</summary>
    public List<int> GetAnswersInvolvedInMostRecentLink()
    {
        var involved = new List<int>(2);
        float latest = float.NegativeInfinity;
        for (int i = 0; i < answers.Length; i++)
            if (answers[i].LastLinkResult is { } r && r.TimeLinkFinished > latest) latest = r.TimeLinkFinished;
        for (int i = 0; i < answers.Length; i++)
            if (answers[i].LastLinkResult is { } r && r.TimeLinkFinished == latest) involved.Add(i);
        return involved;
    }

    public eLinkResultType GetTypeOfMostRecentResultLink()
    {
        var involved = GetAnswersInvolvedInMostRecentLink();
        return involved.Count == 0 ? eLinkResultType.NONE : GetTypeOfResultLink(involved[0]);
    }

    public bool IsAnswerNewestCorrectLink(int zIndex)
    {
        if (zIndex < 0 || zIndex >= answers.Length || answers[zIndex].LastLinkResult is not { ResultType: eLinkResultType.CORRECT } own) return false;
        foreach (var a in answers)
            if (a.LastLinkResult is { ResultType: eLinkResultType.CORRECT } r && r.TimeLinkFinished > own.TimeLinkFinished) return false;
        return true;
    }

    string IWritableLinkQuestionPartyActivityState.QuestionText { get => questionText; set => questionText = value ?? ""; }

    string IWritableLinkQuestionPartyActivityState.QuestionID { get => questionID; set => questionID = value ?? ""; }

    LinkQuestionAnswerState[] IWritableLinkQuestionPartyActivityState.Answers { get => answers; set => answers = value ?? Array.Empty<LinkQuestionAnswerState>(); }

    Dictionary<int, int>? IWritableLinkQuestionPartyActivityState.AnswerPairMapping { get => answerPairMapping; set => answerPairMapping = value; }
}
