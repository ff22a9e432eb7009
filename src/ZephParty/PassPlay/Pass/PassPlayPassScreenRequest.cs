using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.Pass;

/// <summary>Requests of the pass screen, carried out by its own processor.</summary>
public abstract class PassPlayPassScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayPassScreenRequestProcessor zProcessor);
}
