using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>Requests of the power play choice screen, carried out by its own processor.</summary>
public abstract class PassPlayChoosePowerplayScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayChoosePowerplayScreenRequestProcessor zProcessor);
}
