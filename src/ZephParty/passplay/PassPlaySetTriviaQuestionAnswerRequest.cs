/*
 * Carries one trivia answer's index, time and bomb count, stored as given and read-only
 * afterwards, to the pass-and-play request processor.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

/// <summary>The active team's trivia answer. Seam: the pass-and-play feature scores it.</summary>
public class PassPlaySetTriviaQuestionAnswerRequest : PassPlayGameRequest
{
    public PassPlaySetTriviaQuestionAnswerRequest(int zAnswerIndex, float zTime, int zBombs)
    {
        AnswerIndex = zAnswerIndex;
        Time = zTime;
        Bombs = zBombs;
    }

    public int AnswerIndex { get; }

    public float Time { get; }

    public int Bombs { get; }

    /// <summary>
    /// Overload choice follows the compile-time type of "this", so the override must stay here.
    /// </summary>
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
