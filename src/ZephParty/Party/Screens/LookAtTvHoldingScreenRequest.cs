using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

/// <summary>Requests of the look-at-TV holding screen, carried out by <see cref="LookAtTvHoldingScreenRequestProcessor"/>.</summary>
public abstract class LookAtTvHoldingScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(LookAtTvHoldingScreenRequestProcessor zProcessor);
}
