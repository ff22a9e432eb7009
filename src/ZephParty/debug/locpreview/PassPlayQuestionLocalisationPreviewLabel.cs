/*
 * Previews a pass-and-play question's text or one of its answers in a label. For an answer, the
 * label's own place and the correct answer's place go through the index memory, which yields the
 * index to localise.
 */
using ZephParty.Activities;
using ZephParty.Party;
using ZephParty.Passplay;

namespace ZephParty.Debug.Locpreview;

public class PassPlayQuestionLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewablePassPlayQuestion>
{
    public enum eContentType
    {
        INVALID = 0,
        QUESTION = 1,
        ANSWER = 2,
    }

    public eContentType contentToPreview = eContentType.QUESTION;
    private readonly PreviewAnswerIndexMemory answerIndex = new();

    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.PassPlayQuestion;

    /// <summary>
    /// Being in a game is enough, whatever the activity, so the label can be registered while there
    /// is no correct answer place.
    /// </summary>
    protected override bool CheckIfAllowedToRegister() => PassPlayStateEnquiries.IsInGame();

    public void SetContentToPreview(eContentType zContent) => contentToPreview = zContent;

    /// <summary>
    /// An answer whose index does not resolve gives empty text, as INVALID does.
    /// </summary>
    public override string GetPreviewStringFromItem(PreviewablePassPlayQuestion zItem) => contentToPreview switch
    {
        eContentType.QUESTION => zItem.GetLocalisedQuestion(),
        eContentType.ANSWER => answerIndex.Resolve(FindAnswerPlace(), CurrentCorrectAnswerPlace()) is { } index ? zItem.GetLocalisedAnswer(index) : "",
        _ => "",
    };

    /// <summary>
    /// Null when the current activity is not a trivia question or no state is obtained.
    /// </summary>
    private static int? CurrentCorrectAnswerPlace()
        => PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex : null;
}
