using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>Base of the events that run a console quiz command; each subclass reaches its own handler overload.</summary>
public abstract class DirectCommandEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) { }
}
