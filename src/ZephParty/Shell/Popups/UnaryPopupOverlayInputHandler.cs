/*
 * Handles the click that dismisses the one-button popup. HandleEvent requests the close, looks up
 * the popup's state for the intent, lets HandleIntent act on it and plays the click sound last.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Shell.Devices;
using ZephParty.Shell.Options;
using ZephParty.Shell.Sound;

namespace ZephParty.Shell.Popups;

/// <summary>The dismiss button closes the popup and then does what the reason it was opened for asks.</summary>
public class UnaryPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(UnaryPopupOverlayGenericButtonClickedEventArgs zE)
    {
        // Another type, such as NONE, is logged and leaves the popup open, with no sound.
        if (zE.Type != eUnaryPopupOverlayButtonType.DISMISS_BUTTON)
        {
            zE.Type.LogUnhandledError();
            return;
        }
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.UNARY_POPUP));
        // The state is still there while the popup plays its outro.
        if (GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.GetOverlayState(eGuiOverlayType.UNARY_POPUP) is UnaryPopupOverlayState state)
            HandleIntent(state.Intent);
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
    }

    /// <summary>
    /// An intent outside the two cases, such as an unset 0, is only logged; the popup's close has
    /// been requested by then.
    /// </summary>
    public void HandleIntent(eUnaryPopupIntent zIntent)
    {
        switch (zIntent)
        {
            case eUnaryPopupIntent.PERMISSIONS_WARNING:
                SystemInterface.ProcessRequest(new EnsureDevicePermissionsRequest());
                break;
            case eUnaryPopupIntent.DISCONNECTION:
                DialoguePopupOverlaysHelper.CheckConnectionIntent(SystemInterface);
                // Requested without checking whether the two-button popup is open, so a question
                // still on screen goes away with the connection.
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
                SystemInterface.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
                break;
            default:
                zIntent.LogUnhandledError();
                break;
        }
    }
}
