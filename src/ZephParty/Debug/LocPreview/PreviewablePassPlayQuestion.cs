/*
 * Presents a PassPlayQuestionData question as a previewable item whose strings are looked up with
 * AppText, where the trivia and sorting items use ServerText. Its extra details come from the
 * running pass-play activity, not from the item's own lists.
 */
using ZephParty.Activities;
using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Debug.LocPreview;

public class PreviewablePassPlayQuestion : PreviewableCategorisedQuestion
{
    public PreviewablePassPlayQuestion(string? zId, string? zKeyCategory, string? zQuestionStringId,
        IEnumerable<string> zAnswerStringIds, IEnumerable<string> zCategories)
        : base(zId, zKeyCategory, zQuestionStringId, zAnswerStringIds, zCategories, Array.Empty<string>()) { }

    /// <summary>
    /// The second category becomes the key: [A, B, C] gives B, and a lone A gives null.
    /// </summary>
    public static PreviewablePassPlayQuestion BuildFromData(PassPlayQuestionData zData)
        => new(zData.Id, zData.Categories.Count >= 2 ? zData.Categories[1] : null, zData.QuestionStringId,
            zData.AnswerStringIds.ToList(), zData.Categories.ToList());

    protected override string Localise(string? zStringId) => AppText(zStringId);

    public override string GetOnScreenExtraDetailsText()
    {
        if (!PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) return "";
        // With no activity state to read, -1 is passed as the index.
        return PreviewableFinaleQuestion.GetCorrectAnswerPlaceText(PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex ?? -1);
    }

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.PassPlayQuestion;
}
