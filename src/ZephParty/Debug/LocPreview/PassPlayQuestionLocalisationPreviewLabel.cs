/*
 * Previews a pass play question or answer, taking the correct answer's place from the pass play
 * state instead of the party's.
 */
using ZephParty.Activities;
using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Debug.LocPreview;

public class PassPlayQuestionLocalisationPreviewLabel : MappedAnswerLocalisationPreviewLabel<PreviewablePassPlayQuestion>
{
    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.PassPlayQuestion;

    /// <summary>
    /// Registration needs only a running game; the question itself is checked when the correct
    /// place is read, where null keeps the last answer found.
    /// </summary>
    protected override bool CheckIfAllowedToRegister() => PassPlayStateEnquiries.IsInGame();

    public void SetContentToPreview(eContentType zContent) => contentToPreview = zContent;

    protected override int? CurrentCorrectAnswerPlace()
        => PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)?.CorrectAnswerIndex : null;
}
