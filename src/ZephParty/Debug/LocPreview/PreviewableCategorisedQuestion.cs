namespace ZephParty.Debug.LocPreview;

/// <summary>A previewable question filed under categories: its question and answer string ids, the categories and
/// the one the game files it under. Where its texts are looked up is the kind's own.</summary>
public abstract class PreviewableCategorisedQuestion : PreviewableItem, IPreviewableItemWithAnswers
{
    protected string? keyCategory;
    protected string? questionStringId;
    protected readonly List<string> answerStringIds = new();
    protected readonly List<string> categories = new();
    protected readonly List<string> metaCategories = new();

    protected PreviewableCategorisedQuestion() { }

    protected PreviewableCategorisedQuestion(string? zId, string? zKeyCategory, string? zQuestionStringId,
        IEnumerable<string> zAnswerStringIds, IEnumerable<string> zCategories, IEnumerable<string> zMetaCategories) : base(zId)
    {
        keyCategory = zKeyCategory;
        questionStringId = zQuestionStringId;
        answerStringIds.AddRange(zAnswerStringIds);
        categories.AddRange(zCategories);
        metaCategories.AddRange(zMetaCategories);
    }

    public string? KeyCategory => keyCategory;
    public string? QuestionStringId => questionStringId;
    public IReadOnlyList<string> AnswerStringIds => answerStringIds;
    public IReadOnlyList<string> Categories => categories;
    public IReadOnlyList<string> MetaCategories => metaCategories;
    public string QuestionText => GetLocalisedQuestion();

    public string GetLocalisedQuestion() => Localise(questionStringId);
    public string GetLocalisedAnswer(int zAnswerIndex) => Localise(StringIdAt(answerStringIds, zAnswerIndex));
    public string GetAnswerText(int zAnswerIndex) => GetLocalisedAnswer(zAnswerIndex);

    /// <summary>The text of a string id, from the table this kind of question is written in.</summary>
    protected abstract string Localise(string? zStringId);
}
