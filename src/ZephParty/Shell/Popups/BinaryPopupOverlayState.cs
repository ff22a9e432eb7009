/*
 * Keeps the popup's intent fixed from construction on, so the view can read it when it chooses the
 * message and buttons. Without a configuration it is NONE.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class BinaryPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly eBinaryPopupIntent intent;

    public BinaryPopupOverlayState(BinaryPopupOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.BINARY_POPUP)
    {
        intent = zInitialConfiguration.intent;
    }

    public BinaryPopupOverlayState() : base(eGuiOverlayType.BINARY_POPUP)
    {
        intent = eBinaryPopupIntent.NONE;
    }

    public eBinaryPopupIntent Intent => intent;
}
