/*
 * Describes the warning to open, as values that code outside can set only through the two
 * factories.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>Which connection warning the popup shows, with an optional detail text.</summary>
public class ConnectionWarningPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eConnectionWarningPopupType PopupType { get; private set; } = eConnectionWarningPopupType.NONE;

    public string? Details { get; private set; }

    /// <summary>
    /// Builds a new object from the type alone, despite the name; Details stays null, which the
    /// details panel shows as empty text.
    /// </summary>
    public static ConnectionWarningPopupOverlayInitialConfiguration Clone(eConnectionWarningPopupType zType) => new() { PopupType = zType };

    public static ConnectionWarningPopupOverlayInitialConfiguration Clone(eConnectionWarningPopupType zType, string? zDetails)
        => new() { PopupType = zType, Details = zDetails };
}
