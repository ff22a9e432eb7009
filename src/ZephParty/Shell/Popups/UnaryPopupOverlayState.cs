/*
 * Copies the opener's string ids and intent out of the configuration, so later changes to that
 * object don't reach the open popup.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class UnaryPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly string? messageStringId;
    private readonly string? buttonLabelStringId;
    private readonly eUnaryPopupIntent intent;

    public UnaryPopupOverlayState(UnaryPopupOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.UNARY_POPUP)
    {
        messageStringId = zInitialConfiguration.messageStringId;
        buttonLabelStringId = zInitialConfiguration.buttonLabelStringId;
        intent = zInitialConfiguration.intent;
    }

    /// <summary>
    /// Leaves both ids null and the intent at 0, which eUnaryPopupIntent doesn't name.
    /// </summary>
    public UnaryPopupOverlayState() : base(eGuiOverlayType.UNARY_POPUP)
    {
    }

    public string? MessageStringId => messageStringId;
    public string? ButtonLabelStringId => buttonLabelStringId;
    public eUnaryPopupIntent Intent => intent;
}
