using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Link;

/// <summary>Raises its events on <see cref="ConsoleConnectivityEvent"/>, where the hub listens.</summary>
public class ConsoleConnectivityWorker : Component
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    private readonly ConsoleConnectivityController controller = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public virtual ConsoleConnectivityController Controller => controller;

    /// <summary>Told the requested screen type after every change-screen request. Seam: the console link's
    /// feature acts on it (leaving the main menu cancels a search or disconnects).</summary>
    public virtual void ScreenChanged(eGuiScreenType zScreenType)
    {
    }

    /// <summary>Seam: a game was joined, so the console link stops searching for consoles.</summary>
    public virtual void ConnectedToGame() { }
}
