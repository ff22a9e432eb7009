using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

/// <summary>Requests of the general holding screen, carried out by <see cref="GeneralHoldingScreenRequestProcessor"/>.</summary>
public abstract class GeneralHoldingScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GeneralHoldingScreenRequestProcessor zProcessor);
}
