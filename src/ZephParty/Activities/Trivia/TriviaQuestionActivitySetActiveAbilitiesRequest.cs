/*
 * Carries the power plays active on a question to the request processor as a snapshot.
 */
namespace ZephParty.Activities.Trivia;

public sealed class TriviaQuestionActivitySetActiveAbilitiesRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivitySetActiveAbilitiesRequest(IReadOnlyList<TriviaQuestionAbility> zActiveAbilities)
    {
        // The copy keeps the request unchanged if the caller later edits its list; null becomes an
        // empty list.
        ActiveAbilities = zActiveAbilities?.ToArray() ?? Array.Empty<TriviaQuestionAbility>();
    }

    /// <summary>One entry per single effect, in the console's order.</summary>
    public IReadOnlyList<TriviaQuestionAbility> ActiveAbilities { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
