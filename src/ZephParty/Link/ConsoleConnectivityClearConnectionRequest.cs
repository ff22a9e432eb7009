/*
 * Carries no data: its type alone selects the ProcessRequest overload that the processor runs for
 * it.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Forgets the current connection record.</summary>
public sealed class ConsoleConnectivityClearConnectionRequest : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
