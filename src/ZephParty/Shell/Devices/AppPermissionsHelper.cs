using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Popups;

namespace ZephParty.Shell.Devices;

/// <summary>Opens the permissions flow's popups through requests to the hub.</summary>
public static class AppPermissionsHelper
{
    public const string POPUP_MESSAGE_FIRST_TIME_STRING_ID = "AppPermissionsPopupMessageAndroidFirstTime";
    public const string POPUP_MESSAGE_REPEAT_STRING_ID = "AppPermissionsPopupMessageAndroidRepeat";
    public const string POPUP_BUTTON_LABEL_STRING_ID = "AppPermissionsPopupButtonLabel";

    /// <summary>The app's own warning: the one-button popup whose button goes on to the system's popup.</summary>
    public static void OpenCriticalAppPermissionsPopup(IInputHandlerEventProcessorProvider zSystem)
        => zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(GetAppPermissionsPopupWarningMessage(),
                POPUP_BUTTON_LABEL_STRING_ID, eUnaryPopupIntent.PERMISSIONS_WARNING)));

    /// <summary>The first-time text until the popup has been seen in this run, the repeat text after.</summary>
    public static string GetAppPermissionsPopupWarningMessage()
        => (StateManager.Instance?.PermissionsState?.NumTimesSeenAppPopup ?? 0) <= 0
            ? POPUP_MESSAGE_FIRST_TIME_STRING_ID
            : POPUP_MESSAGE_REPEAT_STRING_ID;

    public static void OpenSystemPopup(IInputHandlerEventProcessorProvider zSystem, eAppPermissionType zType)
        => zSystem.ProcessRequest(new OpenSystemPermissionPopupRequest(zType));

    public static void OpenSystemSettings(IInputHandlerEventProcessorProvider zSystem)
        => zSystem.ProcessRequest(new OpenDevicePermissionsRequest());
}
