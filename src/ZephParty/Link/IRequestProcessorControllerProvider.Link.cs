using ZephParty.Link;

namespace ZephParty.Core.Hub;

// The console link's workers.
public partial interface IRequestProcessorControllerProvider
{
    ConsoleConnectivityWorker? ConsoleConnectivityWorker { get; }
}
