using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

/// <summary>What the one-button popup says (localisation string ids) and why it was opened.</summary>
public class UnaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public string? messageStringId;
    public string? buttonLabelStringId;
    public eUnaryPopupIntent intent;

    public static UnaryPopupOverlayInitialConfiguration BuildDismissPopupConfig(string? zMessageStringId, string? zButtonLabelStringId,
        eUnaryPopupIntent zIntent)
        => new() { messageStringId = zMessageStringId, buttonLabelStringId = zButtonLabelStringId, intent = zIntent };
}
