/*
 * Holds one pass-and-play question for localisation preview: the string ids of the question and
 * its answers, plus its categories. BuildFromData copies a PassPlayQuestionData into it, and the
 * text getters look the stored ids up through AppText on each call, so no localised text is cached
 * here. The extra details text is the one part that depends on the running party activity.
 */
using ZephParty.Activities;
using ZephParty.Party;
using ZephParty.Passplay;

namespace ZephParty.Debug.Locpreview;

public class PreviewablePassPlayQuestion : PreviewableItem, IPreviewableItemWithAnswers
{
    private string? keyCategory;
    private string? questionStringId;
    private readonly List<string> answerStringIds = new();
    private readonly List<string> categories = new();
    private readonly List<string> metaCategories = new();

    /// <summary>
    /// Both sequences are copied into lists this object owns, so later changes to the caller's
    /// collections do not show here. A null sequence makes AddRange throw.
    /// </summary>
    public PreviewablePassPlayQuestion(string? zId, string? zKeyCategory, string? zQuestionStringId,
        IEnumerable<string> zAnswerStringIds, IEnumerable<string> zCategories) : base(zId)
    {
        keyCategory = zKeyCategory;
        questionStringId = zQuestionStringId;
        answerStringIds.AddRange(zAnswerStringIds);
        categories.AddRange(zCategories);
    }

    /// <summary>
    /// The key category is the second entry: categories A, B, C give B, while a list of one or none
    /// gives null. The whole list is still passed on, B included.
    /// </summary>
    public static PreviewablePassPlayQuestion BuildFromData(PassPlayQuestionData zData)
        => new(zData.Id, zData.Categories.Count >= 2 ? zData.Categories[1] : null, zData.QuestionStringId,
            zData.AnswerStringIds.ToList(), zData.Categories.ToList());

    public string? KeyCategory => keyCategory;
    public string? QuestionStringId => questionStringId;
    public IReadOnlyList<string> AnswerStringIds => answerStringIds;
    public IReadOnlyList<string> Categories => categories;
    public IReadOnlyList<string> MetaCategories => metaCategories;
    public string QuestionText => GetLocalisedQuestion();

    public string GetLocalisedQuestion() => AppText(questionStringId);
    public string GetLocalisedAnswer(int zAnswerIndex) => AppText(StringIdAt(answerStringIds, zAnswerIndex));
    public string GetAnswerText(int zAnswerIndex) => GetLocalisedAnswer(zAnswerIndex);

    public override string GetOnScreenExtraDetailsText()
    {
        if (!PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) return "";
        // When no trivia state is obtained the index becomes -1, which cannot be the position of
        // an answer.
        return PreviewableFinaleQuestion.GetCorrectAnswerPlaceText(PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex ?? -1);
    }

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.PassPlayQuestion;
}
