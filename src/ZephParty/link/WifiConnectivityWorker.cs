using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>Raises its events on <see cref="WifiConnectivityEvent"/>, where the hub listens.</summary>
public class WifiConnectivityWorker : Component
{
    private readonly WrappedEvent<WifiConnectivityOverlayEventArgs> wifiConnectivityEvent = new();

    public IListenableEvent<WifiConnectivityOverlayEventArgs> WifiConnectivityEvent => wifiConnectivityEvent;
}
