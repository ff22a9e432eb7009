using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Shell.Devices;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;

namespace ZephParty.Core.Hub;

// The console link's own events: connecting, disconnecting, finding consoles.
public partial class ConsoleConnectivityInputHandler
{
    /// <summary>Ends the link (the transport with it), back to the main menu, and tells the player why.</summary>
    public virtual void HandleEvent(DisconnectFromServerEventArgs zE)
    {
        Process(new ConsoleConnectivityDisconnectRequest(zE.DisconnectSelf));
        if (CurrentScreen is not { ScreenType: eGuiScreenType.INITIAL } initial
            || initial is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT })
            ChangeTo(eGuiScreenType.INITIAL, null);
        if (Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE)) Process(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        ShowDisconnectedPopup(zE.Message);
    }
    // The console link's own events.
    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zE) => Process(new ConsoleConnectivityDisconnectRequest(zE.DisconnectSelf));
    public virtual void HandleEvent(CancelConnectionAttemptsEventArgs zE)
        => Process(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
    /// <summary>No console answered: the warning names the Wi-Fi network the phone is on.</summary>
    public virtual void HandleEvent(ConsoleConnectivityConnectionErrorEvent zE)
    {
        var config = zE.PopupType == eConnectionWarningPopupType.NO_ZOLT
            ? ConnectionWarningPopupOverlayInitialConfiguration.Clone(zE.PopupType, DeviceConnectivityPlugin.GetDeviceWifiSSID() ?? "")
            : ConnectionWarningPopupOverlayInitialConfiguration.Clone(zE.PopupType);
        Process(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, config));
    }
    public virtual void HandleEvent(ConsoleConnectivityFailedConnectionEvent zE)
    {
        Process(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED, zE.Information));
        ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed);
    }
    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zE)
    {
        if (Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.OPTIONS)) Process(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
    }
    public virtual void HandleEvent(ConsolesDiscoveredEventArgs zE) => Process(new ConsolesDiscoveredUpdateRequest(zE.AvailableConsoles));
    /// <summary>Several consoles run the app: the user picks one of them, unless already choosing.</summary>
    public virtual void HandleEvent(ConsoleConnectivityFoundManyZoltEventArgs zE)
    {
        if (CurrentScreen?.ScreenType == eGuiScreenType.CHOOSE_ZOLT) return;
        ChangeTo(eGuiScreenType.CHOOSE_ZOLT, ChooseZoltScreenInitialConfiguration.ShowOnlyQOR());
    }
    /// <summary>The in-app server's game is over: back to its set-up.</summary>
    public virtual void HandleEvent(GameFinishedEventArgs zE)
    {
        ChangeTo(eGuiScreenType.DEBUG_SERVER_SETUP, null);
        Process(new GUIDebugServerSetupMenuRequest());
        Process(new ConsoleConnectivityDisconnectRequest(true));
    }
    /// <summary>A current connection whose status is CONNECTED.</summary>
    public bool Connected => StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
    /// <summary>A failed connection has its own popup; every other reason shows the one-button popup with its texts.</summary>
    public void ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        if (zMessage == NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed)
        {
            Process(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP, null));
            return;
        }
        DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(zMessage, out string message, out string button);
        Process(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.DISCONNECTION)));
    }
}
