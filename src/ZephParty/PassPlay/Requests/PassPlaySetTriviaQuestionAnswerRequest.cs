namespace ZephParty.PassPlay.Requests;

/// <summary>The active team's trivia answer: the button, the time taken and the bombs touched (carried, not scored).</summary>
public sealed class PassPlaySetTriviaQuestionAnswerRequest : PassPlayGameFlowRequest
{
    public PassPlaySetTriviaQuestionAnswerRequest(int zAnswerIndex, float zTime, int zBombsExploded)
    {
        AnswerIndex = zAnswerIndex;
        Time = zTime;
        BombsExploded = zBombsExploded;
    }

    public int AnswerIndex { get; set; }
    public float Time { get; set; }
    public int BombsExploded { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
