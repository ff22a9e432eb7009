/*
 * The sealed handshake passes the request to the GUI processor as this base type; the abstract one
 * lets each subclass reach its own ProcessRequest overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.PowerPlaySelect;

public abstract class PowerPlaySelectScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PowerPlaySelectScreenRequestProcessor zProcessor);
}
