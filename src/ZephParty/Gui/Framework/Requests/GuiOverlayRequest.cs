using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

/// <summary>Base of the overlay requests: the GUI processor hands them to its overlay request processor.</summary>
public abstract class GuiOverlayRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor);
}
