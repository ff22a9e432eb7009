using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Shell.Devices;

namespace ZephParty.Link.Screens;

/// <summary>
/// Watches the name of the Wi-Fi network the phone is on, every <see cref="testPeriod"/> seconds, and when it changes
/// where that matters, shows the Wi-Fi overlay for <see cref="overlayDuration"/> seconds. Raises its events on
/// <see cref="WifiConnectivityEvent"/>, where the hub listens. The network the app starts on shows nothing.
/// </summary>
public class WifiConnectivityWorker : Component
{
    private readonly WrappedEvent<WifiConnectivityOverlayEventArgs> wifiConnectivityEvent = new();

    public float overlayDuration = 3f;
    public float testPeriod = 2f;

    /// <summary>The current network name, none off Wi-Fi; the device service by default.</summary>
    public Func<string?> ssidSource = DeviceConnectivityPlugin.GetDeviceWifiSSID;

    private string? previousSSID;
    private float timer;
    private float overlayOpenTimer;
    private bool initialised;

    public IListenableEvent<WifiConnectivityOverlayEventArgs> WifiConnectivityEvent => wifiConnectivityEvent;

    public string? PreviousSSID => previousSSID;

    public bool Initialised => initialised;

    protected override void Update()
    {
        float dt = SceneObject.World?.Time.DeltaTime ?? 0f;
        if (!initialised)
        {
            timer += dt;
            if (timer > testPeriod)
            {
                initialised = true;
                previousSSID = GetSSID();
            }
            return;
        }
        if (OverlayIsAlreadyOpen())
        {
            UpdateTimer(dt);
            if (OverlayOpenLongEnough()) CloseOverlay();
            return;
        }
        timer += dt;
        if (timer > testPeriod)
        {
            CheckSSID();
            timer = 0f;
        }
    }

    public string? GetSSID() => ssidSource();

    public static bool OverlayIsAlreadyOpen()
        => StateManager.Instance?.AppState?.GuiState?.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.WIFI_CONNECTIVITY) == true;

    /// <summary>A missing name and an empty one differ.</summary>
    public bool HasWifiConnectivityChanged() => !string.Equals(GetSSID(), previousSSID, StringComparison.Ordinal);

    public void CheckSSID()
    {
        if (HasWifiConnectivityChanged()) ImmediateChange();
    }

    /// <summary>The new name becomes the reference whether or not the overlay may show, so a change is never shown late.</summary>
    public void ImmediateChange()
    {
        string? ssid = GetSSID();
        previousSSID = ssid;
        overlayOpenTimer = 0f;
        if (!AllowedToOpenOverlay()) return;
        var status = ssid == null ? eWifiConnectivityOverlayStatus.DISCONNECTED
            : ssid.Length == 0 ? eWifiConnectivityOverlayStatus.WIFI_MISC
            : eWifiConnectivityOverlayStatus.WIFI_SSID;
        wifiConnectivityEvent.Trigger(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, status, ssid));
    }

    public void CloseOverlay()
        => wifiConnectivityEvent.Trigger(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY, eWifiConnectivityOverlayStatus.NONE, null));

    /// <summary>In a party session or on the main menu; elsewhere unless a pass-and-play session runs.</summary>
    public static bool AllowedToOpenOverlay()
    {
        if (PartyStateEnquiries.IsInSession()) return true;
        if (StateManager.Instance?.AppState?.GuiState?.CurrentScreen?.ScreenType == eGuiScreenType.INITIAL) return true;
        return !PassPlayStateEnquiries.IsInSession();
    }

    public void UpdateTimer(float zDeltaTime) => overlayOpenTimer += zDeltaTime;

    public bool OverlayOpenLongEnough() => overlayOpenTimer >= overlayDuration;
}
