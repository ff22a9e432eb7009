/*
 * Previews a finale question's text or one of its answers in a label. For an answer, the label's
 * own place and the correct answer's place go through the index memory, which yields the index to
 * localise.
 */
using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Debug.Locpreview;

public class FinaleQuestionLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableFinaleQuestion>
{
    public enum eContentType
    {
        INVALID = 0,
        QUESTION = 1,
        ANSWER = 2,
    }

    public eContentType contentToPreview = eContentType.QUESTION;
    private readonly PreviewAnswerIndexMemory answerIndex = new();

    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.FinaleQuestion;

    /// <summary>
    /// The activity is checked before its state is obtained, and a null state fails the pattern, so
    /// the label registers only in a trivia question whose state has DisplayCorrectness set.
    /// </summary>
    protected override bool CheckIfAllowedToRegister()
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            && PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { DisplayCorrectness: true };

    public int? LastValidAnswerIndexFound => answerIndex.LastValidAnswerIndexFound;

    /// <summary>
    /// An answer whose index does not resolve gives empty text, as INVALID does.
    /// </summary>
    public override string GetPreviewStringFromItem(PreviewableFinaleQuestion zItem) => contentToPreview switch
    {
        eContentType.QUESTION => zItem.GetLocalisedQuestion(),
        eContentType.ANSWER => answerIndex.Resolve(FindAnswerPlace(), CurrentCorrectAnswerPlace()) is { } index ? zItem.GetLocalisedAnswer(index) : "",
        _ => "",
    };

    /// <summary>
    /// Null outside a trivia question or when no state is obtained; Resolve must cope with that.
    /// </summary>
    private static int? CurrentCorrectAnswerPlace()
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex : null;
}
