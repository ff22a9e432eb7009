using ZephParty.Core.Hub;
using ZephParty.Core.Util;

namespace ZephParty.Party.Handlers;

/// <summary>A handler whose console connectivity events the chain forwards as its own.</summary>
public interface IConsoleConnectivityEventSource
{
    IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvents { get; }
}
