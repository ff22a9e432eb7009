namespace ZephParty.Activities.Trivia;

/// <summary>A bomb touched: it explodes for <see cref="Time"/> seconds from now.</summary>
public sealed class TriviaQuestionActivitySetBombExplosionTimeRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivitySetBombExplosionTimeRequest(float zTime, int zIndex)
    {
        Time = zTime;
        Index = zIndex;
    }

    /// <summary>A duration in seconds.</summary>
    public float Time { get; }

    /// <summary>The bomb's index.</summary>
    public int Index { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
