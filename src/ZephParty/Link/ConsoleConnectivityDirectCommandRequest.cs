using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Base of the link's direct commands; by itself it reaches no processor.</summary>
public class ConsoleConnectivityDirectCommandRequest : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) { }
}
