using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>
/// The name entry screen: the field shows the stored name until it is selected, then the text as typed with the
/// name panel out; the confirmation panel shows only while the field is not selected, the screen is settled and a
/// name is stored.
/// </summary>
public class NameEntryScreenView : GuiTransitioningScreenView<NameEntryScreenState>
{
    public const string INSTRUCTION = "NameEntryInstruction";
    public const string TYPING_HINT = "NameEntryTypingHint";
    public const string LIMIT_HINT = "NameEntryNameLimitHint";

    public GuiInputFieldView? nameInputField;
    public SlidingPanelView? confirmationPanel;
    public SlidingPanelView? namePanel;
    public ViewValueSunburstView? spiralView;
    public GuiRayFollowObjectView? spiralFollowView;
    public TopBarViewInstance? topBarView;
    /// <summary>The typing hint; it says so once the name has as many characters as the field takes.</summary>
    public DynamicLocalisedLabel? typingHintLabel;
    /// <summary>A coloured edge round the field while the name is at its limit.</summary>
    public Sprite? nameLimitFrame;

    private bool isInputFieldSelected;

    public override eGuiScreenType ScreenType => eGuiScreenType.NAME_ENTRY;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        nameInputField ??= SceneObject.GetComponentInChildren<GuiInputFieldView>(true);
    }

    private static string StoredName => PartyStateObtainer.GetLocalPlayerState(false)?.Name ?? "";

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        if (nameInputField != null) nameInputField.Value = PartyStateEnquiries.IsInGame() ? StoredName : "";
        confirmationPanel?.RefreshView(false, true);
        namePanel?.RefreshView(false, false);
        isInputFieldSelected = false;
        spiralView?.BeforeFirstRefresh(true, false, false);
        topBarView?.BeforeFirstRefresh(true);
        topBarView?.RefreshInstructions(INSTRUCTION);
    }

    protected override void RefreshView(NameEntryScreenState zState)
    {
        base.RefreshView(zState);
        if (!PartyStateEnquiries.IsInGame()) return;
        bool selected = nameInputField != null && nameInputField.IsSelected;
        string stored = StoredName;
        confirmationPanel?.RefreshView(!selected && !zState.IsMidTransition && stored.Length > 0, false);
        // While typing the state mirrors the field, so the field is left alone: writing the mirror back could
        // undo a key typed in the same frame before its change reached the state.
        if (nameInputField != null && !selected && nameInputField.Value != stored) nameInputField.Value = stored;
        if (selected != isInputFieldSelected) namePanel?.InitialiseTimeline(selected);
        namePanel?.RefreshView(selected, false);
        RefreshLimitFeedback(selected);
        isInputFieldSelected = selected;
        spiralView?.RefreshView(false);
    }

    /// <summary>Whether the name being typed fills the field's limit, so further keys are refused.</summary>
    public bool IsNameAtLimit => nameInputField is { CharacterLimit: > 0 } f && f.IsSelected && f.Value.Length >= f.CharacterLimit;

    private void RefreshLimitFeedback(bool zSelected)
    {
        bool atLimit = zSelected && IsNameAtLimit;
        string hint = atLimit ? LIMIT_HINT : TYPING_HINT;
        if (typingHintLabel != null && typingHintLabel.StringId != hint) typingHintLabel.SetText(hint);
        if (nameLimitFrame != null && nameLimitFrame.SceneObject.ActiveSelf != atLimit) nameLimitFrame.SceneObject.SetActive(atLimit);
    }

    protected override void PostTransitionRefreshView(NameEntryScreenState zState)
    {
        base.PostTransitionRefreshView(zState);
        spiralFollowView?.RefreshView();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        GuiInputFieldView.EnsureKeyboardClosed();
        if (nameInputField != null)
        {
            nameInputField.RemoveFocus();
            if (GuiCamera.SelectedObject == nameInputField.SceneObject) GuiCamera.SelectedObject = null;
        }
        spiralView?.SetValues();
    }
}
