/*
 * Previews the finale question or one of its answers from the party's trivia state, leaving the
 * choice of text to the mapped-answer base.
 */
using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class FinaleQuestionLocalisationPreviewLabel : MappedAnswerLocalisationPreviewLabel<PreviewableFinaleQuestion>
{
    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.FinaleQuestion;

    /// <summary>
    /// Being in a trivia question is not enough: its state must exist and have DisplayCorrectness
    /// set.
    /// </summary>
    protected override bool CheckIfAllowedToRegister()
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            && PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { DisplayCorrectness: true };

    public int? LastValidAnswerIndexFound => answerIndex.LastValidAnswerIndexFound;

    /// <summary>
    /// Null outside the activity makes the answer memory return its last valid index.
    /// </summary>
    protected override int? CurrentCorrectAnswerPlace()
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex : null;
}
