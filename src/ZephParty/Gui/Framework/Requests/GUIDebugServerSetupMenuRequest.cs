using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Requests;

/// <summary>Sent when the standalone server's set-up opens: any party session ends and the camera is let go.</summary>
public class GUIDebugServerSetupMenuRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
