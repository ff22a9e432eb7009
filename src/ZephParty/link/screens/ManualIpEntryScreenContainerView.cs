/*
 * Works out one validity from the state's address on each refresh and drives both the invalid mark
 * and the connect panel from it, so the two are never asked to show together.
 */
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

    public static eIPValidity ValidityOf(string? zIp)
    {
        // Empty is tested first so that a blank field is not marked as wrong: null or "" gives
        // EMPTY, which shows neither the mark nor the button.
        if (string.IsNullOrEmpty(zIp)) return eIPValidity.EMPTY;
        return IPUtil.IsIPAddressValid(zIp) ? eIPValidity.VALID : eIPValidity.NOT_VALID;
    }

    public void RefreshView(ManualIpEntryScreenState zState)
    {
        string text = zState.Ip ?? "";
        var validity = ValidityOf(text);
        bool invalid = validity == eIPValidity.NOT_VALID;
        // Switches the object only when its active state differs, so repeated refreshes leave it
        // alone.
        if (invalidIpFeed != null && invalidIpFeed.ActiveSelf != invalid) invalidIpFeed.SetActive(invalid);
        if (ipInputField != null) ipInputField.Value = text;
        confirmationArea?.RefreshView(validity == eIPValidity.VALID, false);
    }
}
