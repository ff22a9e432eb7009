using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>
/// Watches the discovery bridge's console list and raises <see cref="ConsolesDiscoveredEventArgs"/> whenever it
/// changes; switches the bridge on and off for the discovery sub-worker.
/// </summary>
public class ConsoleDiscoveryEventRaiser : Component
{
    /// <summary>Scene configuration: the scene's bridge; left unset, the scene's first one is taken.</summary>
    public ZoltDiscovery? zoltDiscovery;

    /// <summary>Debug switch: pads the list with made-up consoles. Off in normal use.</summary>
    public bool IncludeFakeConsoles;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consolesDiscoveredEvent = new();
    private List<ZoltDiscovery.ZoltInfo> lastZolts = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsolesDiscoveredEvent => consolesDiscoveredEvent;

    private ZoltDiscovery? Bridge => zoltDiscovery != null && zoltDiscovery.IsAlive ? zoltDiscovery : zoltDiscovery = World?.FindFirst<ZoltDiscovery>();

    /// <summary>Whether the bridge component is there, active and enabled.</summary>
    public bool amActive => Bridge?.IsActiveAndEnabled ?? false;

    protected override void Update()
    {
        var bridge = Bridge;
        if (bridge == null || !bridge.IsActiveAndEnabled) return;
        var now = bridge.LastDiscoveredZolts;
        bool same = now.Count == lastZolts.Count;
        for (int i = 0; same && i < now.Count; i++)
        {
            // every read makes new records, so identity tells a fresh read from the old one
            same = ReferenceEquals(now[i], lastZolts[i]);
        }
        if (same && !IncludeFakeConsoles) return;
        if (!same)
        {
            // Refilled in place: this runs every frame and the list never leaves this component.
            lastZolts.Clear();
            for (int i = 0; i < now.Count; i++) lastZolts.Add(now[i]);
        }
        var consoles = new List<AvailableConsole>();
        if (IncludeFakeConsoles)
        {
            foreach (var name in new[] { "fake_console_0", "fake_console_x", "fake_console_y", "fake_console_z", "fake_console_j" })
                consoles.Add(new AvailableConsole(name, "1.2.3.4", "Quorindo"));
        }
        foreach (var zolt in lastZolts) consoles.Add(new AvailableConsole(zolt.Name, zolt.IPAddress, zolt.RunningAppName));
        if (IncludeFakeConsoles)
        {
            consoles.Add(new AvailableConsole("fake_console_1", "1.2.3.4", "Quorindo"));
            consoles.Add(new AvailableConsole("fake_console_2", "1.2.3.4", "No Game"));
            consoles.Add(new AvailableConsole("fake_console_3_druxpc", "192.168.3.276", "Quorindo"));
        }
        consolesDiscoveredEvent.Trigger(new ConsolesDiscoveredEventArgs(consoles.AsReadOnly()));
    }

    /// <summary>Called every frame by the discovery sub-worker. Without a working bridge, wanting discovery
    /// publishes an empty list.</summary>
    public virtual void SetEnableDiscovery(bool zEnable)
    {
        if (!amActive && zEnable)
        {
            consolesDiscoveredEvent.Trigger(new ConsolesDiscoveredEventArgs(Array.Empty<AvailableConsole>()));
        }
        var bridge = Bridge;
        if (bridge == null) return;
        if (zEnable) bridge.ActivateDiscovery();
        else bridge.AbortDiscovery();
    }

    protected override void OnApplicationPause(bool zPaused)
    {
        var bridge = Bridge;
        if (bridge == null) return;
        if (zPaused) bridge.AbortDiscovery();
        else bridge.ActivateDiscovery();
    }
}
