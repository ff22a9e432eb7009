using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>Which connection warning shows and its detail text (the network's name for NO_ZOLT); fixed for the
/// overlay's life.</summary>
public class ConnectionWarningPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly eConnectionWarningPopupType popupType = eConnectionWarningPopupType.NONE;
    private readonly string? details;
    private readonly ConnectionWarningPopupOverlayInitialConfiguration initialConfiguration;

    public ConnectionWarningPopupOverlayState() : this(null)
    {
    }

    public ConnectionWarningPopupOverlayState(ConnectionWarningPopupOverlayInitialConfiguration? zInitialConfiguration) : base(eGuiOverlayType.CONNECTION_WARNING)
    {
        initialConfiguration = zInitialConfiguration ?? ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NONE);
        popupType = initialConfiguration.PopupType;
        details = initialConfiguration.Details;
    }

    public eConnectionWarningPopupType PopupType => popupType;

    public string? Details => details;

    /// <summary>The configuration the overlay was opened with.</summary>
    public ConnectionWarningPopupOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
