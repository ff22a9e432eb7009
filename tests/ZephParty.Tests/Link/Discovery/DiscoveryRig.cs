using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Link.Discovery;

/// <summary>
/// The real console link, discovery bridge and hub on a headless host with quarter-second frames (so thresholds
/// fall exactly on frames), the phone on a scripted Wi-Fi address and the consoles listed in a file of a
/// temporary data folder, as the desktop reads them.
/// </summary>
internal sealed class DiscoveryRig : IDisposable
{
    public const float FRAME = 0.25f;

    public readonly LinkRig Link = new();
    public readonly ZoltDiscovery Bridge;
    public readonly ConsoleConnectivityDataSingleton Names;
    public readonly EventProcessorSystem Hub = new();
    public readonly List<Request> Requests = new();
    public readonly List<string> Args = new();
    public readonly string Folder = Path.Combine(Path.GetTempPath(), "zeph-discovery-" + Guid.NewGuid().ToString("N"));

    public DiscoveryRig(string zPhoneIp = "10.0.0.7")
    {
        Directory.CreateDirectory(Folder);
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        DesktopWifiSettings.IpAddress = zPhoneIp;
        WifiInformation.ResetForTests();
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out _);

        Link.Host.FrameDelta = FRAME;
        var world = Link.Host.World;
        var o = new SceneObject("Discovery", world);
        Names = (ConsoleConnectivityDataSingleton)o.AddComponent(new ConsoleConnectivityDataSingleton { file = new TextAsset("names", " ZephParty \r\n\r\nZephParty Plus\r\n") });
        ConsoleConnectivityDataSingleton.Instance = Names;
        Bridge = (ZoltDiscovery)o.AddComponent(new ZoltDiscovery { m_activityObj = new DesktopZoltDiscoveryPlugin(() => Folder, () => Args) });
        Hub.consoleConnectivityWorker = Link.Worker;
        new SceneObject("Hub", world).AddComponent(Hub);
        Hub.OnRequestRegistered.RegisterListener(Requests.Add);
        SetScreen(eGuiScreenType.INITIAL);
    }

    public DebugConsoleConnectivityState State => Link.State;

    public void SetScreen(eGuiScreenType zType)
        => ZephParty.Core.State.StateManager.Instance!.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(zType, false);

    public eGuiScreenType Screen => ZephParty.Core.State.StateManager.Instance!.AppState.GuiState.CurrentScreen.ScreenType;

    /// <summary>Writes the console list file: (name, address, running app) each.</summary>
    public void List(params (string Name, string Address, string App)[] zConsoles)
        => File.WriteAllText(Path.Combine(Folder, DesktopZoltDiscoveryPlugin.FILE_NAME),
            "[" + string.Join(",", zConsoles.Select(zC => $"{{\"name\":\"{zC.Name}\",\"address\":\"{zC.Address}\",\"runningApp\":\"{zC.App}\"}}")) + "]");

    public void Step(int zFrames = 1) => Link.Step(zFrames);

    /// <summary>Until the Wi-Fi has been valid long enough for discovery and a read has reached the state.</summary>
    public void Settle()
    {
        for (int i = 0; i < 80 && !WifiInformation.IsWifiAvailableForDiscovery; i++) Step();
        Assert.True(WifiInformation.IsWifiAvailableForDiscovery);
        // start, read, and one frame for the change event to reach the state
        Step(4);
    }

    /// <summary>The main menu's play button.</summary>
    public void Play()
    {
        Hub.ProcessRequest(new GUIFindGameRequest());
        Hub.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
    }

    public List<T> EventsOf<T>() => Link.EventsOf<T>();

    public void Dispose()
    {
        Link.Dispose();
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.Reset();
        WifiInformation.ResetForTests();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
