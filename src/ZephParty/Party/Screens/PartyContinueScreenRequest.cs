using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

/// <summary>Requests of the continue screen, carried out by <see cref="PartyContinueScreenRequestProcessor"/>.</summary>
public abstract class PartyContinueScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor);
}
