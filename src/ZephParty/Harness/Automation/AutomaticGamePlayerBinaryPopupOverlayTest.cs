/*
 * Narrows an overlay sub-test to one kind of binary popup, so that several such tests can share
 * the same overlay. IsAppropriate needs the base check, an open binary popup and an intent that
 * IsAppropriateIntent matches to binaryPopupType.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.Popups;

namespace ZephParty.Harness.Automation;

/// <summary>A popup sub-test appropriate only for the binary popup of its intent.</summary>
public class AutomaticGamePlayerBinaryPopupOverlayTest : AutomaticGamePlayerPerOverlayTest
{
    public enum eBinaryPopupType
    {
        INVALID = 0,
        DISCONNECT = 3,
        QUIT_APP = 6,
        QUIT_PASS_PLAY = 7,
    }

    public eBinaryPopupType binaryPopupType;

    public override bool IsAppropriate
    {
        get
        {
            // The base looks at overlayType while the lines below look at BINARY_POPUP itself, so
            // both must be open for the test to fit.
            if (!base.IsAppropriate) return false;
            var popup = GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP) as BinaryPopupOverlayState;
            // The null-forgiving call relies on the line above: a popup was found, so the app's
            // GUI state was there.
            return popup != null && GuiController.TryCurrentAppGuiState()!.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.BINARY_POPUP)
                   && IsAppropriateIntent(popup.Intent);
        }
    }

    /// <summary>
    /// INVALID matches no intent, so a test left at that type is not picked.
    /// </summary>
    public bool IsAppropriateIntent(eBinaryPopupIntent zIntent) => binaryPopupType switch
    {
        eBinaryPopupType.DISCONNECT => zIntent == eBinaryPopupIntent.DISCONNECT,
        eBinaryPopupType.QUIT_PASS_PLAY => zIntent == eBinaryPopupIntent.QUIT_PASS_PLAY,
        eBinaryPopupType.QUIT_APP => zIntent == eBinaryPopupIntent.QUIT_APP,
        _ => false,
    };

    /// <summary>
    /// Gives a name such as OverlayTest_BINARY_POPUP_quit_app.
    /// </summary>
    public override string GetTestName() => base.GetTestName() + "_" + binaryPopupType.ToString().ToLowerInvariant();
}
