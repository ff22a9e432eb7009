using ZephParty.Passplay;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PassPlayGameRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class PassPlayGameRequestProcessor : RequestProcessor
{
    // Seam: carried out by its feature.
    public virtual void ProcessRequest(PassPlayEndSessionRequest zR)
    {
    }

    // Seam: the pass-and-play feature scores the answer.
    public virtual void ProcessRequest(PassPlaySetTriviaQuestionAnswerRequest zR)
    {
    }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(PassPlayStartSessionRequest zR)
    {
    }

    // ProcessRequest overloads, one per concrete PassPlayGameRequest class, go here.
}
