using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Link.Transport;

namespace ZephParty.Link.Screens;

/// <summary>Shows the typed address back, marks an invalid one, and slides the connect button in only for a valid one.</summary>
public class ManualIpEntryScreenContainerView : Component
{
    public enum eIPValidity
    {
        VALID = 0,
        NOT_VALID = 1,
        EMPTY = 2,
    }

    public InputField? ipInputField;
    public SceneObject? invalidIpFeed;
    public SlidingPanelView? confirmationArea;

    public SlidingPanelView? ConfirmationArea => confirmationArea;

    /// <summary>An IPv4 text with an empty field ("192.168.1.") is not yet an address the player meant, though the
    /// address check reads the empty field as 0.</summary>
    public static eIPValidity ValidityOf(string? zIp)
    {
        if (string.IsNullOrEmpty(zIp)) return eIPValidity.EMPTY;
        if (!IPUtil.IsIPAddressValid(zIp)) return eIPValidity.NOT_VALID;
        bool emptyField = IPUtil.GetIPType(zIp) == eIpAddressType.IPV4
            && (zIp.StartsWith('.') || zIp.EndsWith('.') || zIp.Contains("..", StringComparison.Ordinal));
        return emptyField ? eIPValidity.NOT_VALID : eIPValidity.VALID;
    }

    public void RefreshView(ManualIpEntryScreenState zState)
    {
        string text = zState.Ip ?? "";
        var validity = ValidityOf(text);
        bool invalid = validity == eIPValidity.NOT_VALID;
        if (invalidIpFeed != null && invalidIpFeed.ActiveSelf != invalid) invalidIpFeed.SetActive(invalid);
        if (ipInputField != null) ipInputField.Value = text;
        confirmationArea?.RefreshView(validity == eIPValidity.VALID, false);
    }
}
