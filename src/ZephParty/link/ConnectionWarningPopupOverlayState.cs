using ZephParty.Gui.Framework;

namespace ZephParty.Link;

/// <summary>Which connection warning shows and its detail text (the network's name for NO_ZOLT); fixed for the
/// overlay's life.</summary>
public class ConnectionWarningPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly eConnectionWarningPopupType popupType = eConnectionWarningPopupType.NONE;
    private readonly string? details;

    public ConnectionWarningPopupOverlayState() : base(eGuiOverlayType.CONNECTION_WARNING)
    {
    }

    public ConnectionWarningPopupOverlayState(ConnectionWarningPopupOverlayInitialConfiguration? zInitialConfiguration) : base(eGuiOverlayType.CONNECTION_WARNING)
    {
        if (zInitialConfiguration == null) return;
        popupType = zInitialConfiguration.PopupType;
        details = zInitialConfiguration.Details;
    }

    public eConnectionWarningPopupType PopupType => popupType;

    public string? Details => details;
}
