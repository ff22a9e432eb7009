using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>
/// Raises the consoles seen on the network as events. Seam: the discovery bridge and its per-frame watch come
/// with console discovery; this holds the event list the controller relays.
/// </summary>
public class ConsoleDiscoveryEventRaiser : Component
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consolesDiscoveredEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsolesDiscoveredEvent => consolesDiscoveredEvent;

    /// <summary>Seam: switches the discovery bridge on or off.</summary>
    public virtual void SetEnableDiscovery(bool zEnable) { }

    protected void RaiseConsolesDiscovered(ConsoleConnectivityEventArgs zE) => consolesDiscoveredEvent.Trigger(zE);
}
