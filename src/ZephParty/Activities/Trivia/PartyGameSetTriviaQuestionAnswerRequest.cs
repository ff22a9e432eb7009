/*
 * Carries a tapped answer's index and time, both fixed at construction; the handshake picks the
 * processor overload for this type, which hands them to the controller's SetChosenAnswer.
 */
namespace ZephParty.Activities.Trivia;

/// <summary>The player's answer, with the activity time of the tap.</summary>
public sealed class PartyGameSetTriviaQuestionAnswerRequest : PartyGameTriviaQuestionActivityRequest
{
    public PartyGameSetTriviaQuestionAnswerRequest(int zAnswerIndex, float zTime)
    {
        AnswerIndex = zAnswerIndex;
        Time = zTime;
    }

    public int AnswerIndex { get; }

    public float Time { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
