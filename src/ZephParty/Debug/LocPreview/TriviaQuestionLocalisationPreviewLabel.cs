using ZephParty.Activities;
using ZephParty.Debug.Tools;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class TriviaQuestionLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableTriviaQuestion>
{
    public enum eContentType
    {
        INVALID = 0,
        QUESTION = 1,
        ANSWER = 2,
    }

    public eContentType contentToPreview = eContentType.QUESTION;

    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.TriviaQuestion;

    // Only an ordinary trivia question; the finale shows correctness and has its own label.
    protected override bool CheckIfAllowedToRegister()
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            && PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { DisplayCorrectness: false };

    public override string GetPreviewStringFromItem(PreviewableTriviaQuestion zItem)
    {
        this.Break();
        return contentToPreview switch
        {
            eContentType.QUESTION => zItem.GetLocalisedQuestion(),
            // The place on screen, not mapped through the correct answer.
            eContentType.ANSWER => zItem.GetLocalisedAnswer(FindAnswerPlace()),
            _ => "",
        };
    }
}
