using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>Requests of the final photo screen, carried out by its own processor.</summary>
public abstract class PassPlayFinalPhotoScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayFinalPhotoScreenRequestProcessor zProcessor);
}
