using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.RevealCountdown;

/// <summary>Requests of the reveal countdown screen, carried out by its own processor.</summary>
public abstract class PassPlayRevealCountdownScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayRevealCountdownScreenRequestProcessor zProcessor);
}
