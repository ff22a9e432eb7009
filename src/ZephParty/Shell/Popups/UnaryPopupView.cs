using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Popups;

/// <summary>One device's one-button dialogue: a message and the dismiss button's label, both by string id.</summary>
public class UnaryPopupView : Component
{
    public DynamicLocalisedLabel? messageLabel;
    public DynamicLocalisedLabel? buttonLabel;

    public void RefreshView(string? zMessageStringId, string? zButtonLabelStringId)
    {
        if (messageLabel != null && messageLabel.StringId != zMessageStringId) messageLabel.SetText(zMessageStringId);
        if (buttonLabel != null && buttonLabel.StringId != zButtonLabelStringId) buttonLabel.SetText(zButtonLabelStringId);
    }
}
