namespace ZephParty.Activities.Trivia;

/// <summary>A wrong finale tap: the answer is used up and answering blocks for a while.</summary>
public sealed class PartyGameRecordTriviaQuestionAnswerConsumedRequest : PartyGameTriviaQuestionActivityRequest
{
    public PartyGameRecordTriviaQuestionAnswerConsumedRequest(int zAnswerIndex, float zTime)
    {
        AnswerIndex = zAnswerIndex;
        Time = zTime;
    }

    public int AnswerIndex { get; }

    public float Time { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
