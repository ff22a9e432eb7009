/*
 * Describes a finale question by its string ids and resolves question and answer texts through the
 * server text lookup when they are asked for. An instance is filled either by the constructor or
 * from a TSV line after the empty constructor. While a trivia question activity is running, it
 * also tells the tester where on screen the correct answer sits.
 */
using ZephParty.Activities;
using ZephParty.Core.Util;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class PreviewableFinaleQuestion : PreviewableItem, ITsvLoadableObject, IPreviewableItemWithAnswers
{
    private string? questionStringId;
    private readonly List<string> answerStringIds = new();

    public PreviewableFinaleQuestion() { }

    public PreviewableFinaleQuestion(string? zId, string? zQuestionStringId, IEnumerable<string> zAnswerStringIds) : base(zId)
    {
        questionStringId = zQuestionStringId;
        answerStringIds.AddRange(zAnswerStringIds);
    }

    public string? QuestionStringId => questionStringId;
    public IReadOnlyList<string> AnswerStringIds => answerStringIds;
    public string QuestionText => GetLocalisedQuestion();

    public string GetLocalisedQuestion() => ServerText(questionStringId);
    /// <summary>
    /// An index outside the answer list becomes the empty id in StringIdAt, so it does not throw.
    /// </summary>
    public string GetLocalisedAnswer(int zAnswerIndex) => ServerText(StringIdAt(answerStringIds, zAnswerIndex));
    public string GetAnswerText(int zAnswerIndex) => GetLocalisedAnswer(zAnswerIndex);

    /// <summary>
    /// Covers columns 0 to 5 read by PopulateFromTsvLine: the id, the question and four answers.
    /// </summary>
    public int GetNumTsvColumnsRequired() => 6;

    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        Id = zColumnEntries[0];
        questionStringId = zColumnEntries[1];
        // Answers are appended, not replaced, so this expects a freshly made object whose list is
        // still empty.
        for (int i = 2; i <= 5; i++) answerStringIds.Add(zColumnEntries[i]);
    }

    public override string GetOnScreenExtraDetailsText()
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) return "";
        // A missing activity state gives -1, which matches no place in the switch and so yields an
        // empty text.
        return GetCorrectAnswerPlaceText(PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex ?? -1);
    }

    /// <summary>
    /// Places run left to right, then top to bottom: 2 is the first of the bottom row. Other
    /// numbers give an empty text.
    /// </summary>
    public static string GetCorrectAnswerPlaceText(int zCorrectAnswerPlace) => zCorrectAnswerPlace switch
    {
        0 => "Correct = Top Left",
        1 => "Correct = Top Right",
        2 => "Correct = Bottom Left",
        3 => "Correct = Bottom Right",
        _ => "",
    };

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.FinaleQuestion;
}
