using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

/// <summary>Base of the screen requests: the GUI processor hands them to its screen request processor, where
/// each picks its own overload.</summary>
public abstract class GuiScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor);
}
