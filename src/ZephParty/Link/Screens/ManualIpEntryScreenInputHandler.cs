using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;

namespace ZephParty.Link.Screens;

/// <summary>Keeps the typed address in the screen state; connecting stores it with a server name made from its
/// last number, then, if the address is valid, returns to the main menu and starts the connection.</summary>
public class ManualIpEntryScreenInputHandler : InputHandler
{
    public const string CUSTOM_IP_SERVER_NAME = "Zolt_";

    public void HandleEvent(ManualIpEntryScreenSubmitIPEventArgs zE) => SystemInterface.ProcessRequest(new ManualIpEntryScreenSetIpRequest(zE.IPAddress));

    public void HandleEvent(ManualIpEntryScreenConnectButtonClickedEventArgs zE)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
        string ip = SetConsoleIpAddress();
        // The screen's own check is stricter than the stored flag: it also refuses an address with an empty field.
        if (StateManager.Instance?.ConsoleConnectivityState?.IpIsValid != true
            || ManualIpEntryScreenContainerView.ValidityOf(ip) != ManualIpEntryScreenContainerView.eIPValidity.VALID) return;
        ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.INITIAL, null);
        SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT,
            DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
    }

    /// <summary>Stores the typed address and its server name; returns the address.</summary>
    public string SetConsoleIpAddress()
    {
        string ip = (StateManager.Instance?.AppState?.GuiState?.CurrentScreen as ManualIpEntryScreenState)?.Ip ?? "";
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME,
            ServerNameFor(ip)));
        return ip;
    }

    /// <summary>"Zolt_" and the text after the address's last point; the whole text when it has none.</summary>
    public static string ServerNameFor(string? zIp)
    {
        string ip = zIp ?? "";
        int dot = ip.LastIndexOf('.');
        return CUSTOM_IP_SERVER_NAME + (dot < 0 ? ip : ip[(dot + 1)..]);
    }
}
