using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>Raises its events on <see cref="ConsoleConnectivityEvent"/>, where the hub listens.</summary>
public class ConsoleConnectivityWorker : Component
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    private readonly ConsoleConnectivityController controller = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public ConsoleConnectivityController Controller => controller;
}
