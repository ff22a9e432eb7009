/*
 * Sends a request through two handshakes: the sealed one hands it to the GUI processor, the
 * abstract one lets each request pick its own overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Link.Screens;

public abstract class ManualIpEntryScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ManualIpEntryScreenRequestProcessor zProcessor);
}
