/*
 * Gives the linking screen's requests a second handshake, so each reaches the overload for its own
 * type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Link;

public abstract class LinkingScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(LinkingScreenRequestProcessor zProcessor);
}
