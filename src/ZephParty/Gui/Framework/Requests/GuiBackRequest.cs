/*
 * Carries no data: its type alone selects the GUI request processor's overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

public class GuiBackRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
