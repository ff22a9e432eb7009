/*
 * Draws one slot and reports its clicks with the slot's index. Start and OnDestroy attach and
 * detach the button listener, BeforeFirstRefresh sets the index and opening state, and RefreshView
 * then updates visuals, texts, sequence and button. Labels, icon and visibility are written only
 * when their value differs from the one already set.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>One offered power play: its icon, name and description, its chosen look, and an empty look for a slot
/// without a power play or one whose icon still spins.</summary>
public class PowerPlaySelectSlotView : Component
{
    public DynamicLocalisedLabel? nameLabel;
    public DynamicLocalisedLabel? descriptionLabel;
    public Sprite? iconSprite;
    public ButtonInteractionToggleView? buttonToggleView;
    public GuiSimpleButtonView? button;
    public PowerPlaySelectSlotSequenceContainer? sequenceContainer;
    public SceneObject? emptySlotVisuals;
    public SceneObject? slotVisuals;
    public int slotIndex;

    private readonly WrappedEvent<int> onButtonClicked = new();
    private readonly Action handleClicked;

    /// <summary>
    /// Reads slotIndex at click time, so the index given later by BeforeFirstRefresh is the one
    /// sent. The delegate is kept in a field so that OnDestroy removes the same instance Start
    /// registered.
    /// </summary>
    public PowerPlaySelectSlotView() => handleClicked = () => onButtonClicked.Trigger(slotIndex);

    public IListenableEvent<int> OnButtonClicked => onButtonClicked;

    public int SlotIndex => slotIndex;

    protected override void Start() => button?.ButtonClickedEvent.RegisterListener(handleClicked);

    protected override void OnDestroy() => button?.ButtonClickedEvent.RemoveListener(handleClicked);

    public void BeforeFirstRefresh(int zSlotIndex, bool zSelected, ePowerPlaySelectScreenStage zStage, bool zIsNew)
    {
        slotIndex = zSlotIndex;
        buttonToggleView?.RefreshToggleState(zSelected);
        sequenceContainer?.BeforeFirstRefresh(zStage, zSelected, zIsNew);
    }

    public void RefreshView(bool zAvailable, bool zSelected, PowerPlay.PowerType zPowerType, bool zIsNew, ePowerPlaySelectScreenStage zStage,
        bool zInteractive, bool zFinale)
    {
        SetShown(slotVisuals, zAvailable);
        if (zAvailable)
        {
            // While the slot counts as new its icon is left untouched here, even after the spin
            // timeline has ended; name and description are still set.
            if (!zIsNew && iconSprite != null)
            {
                string icon = PartyGameAbilitiesHelper.GetSpriteNameForAbility(zPowerType);
                if (iconSprite.SpriteName != icon) iconSprite.SpriteName = icon;
            }
            SetText(nameLabel, PartyGameAbilitiesHelper.GetNameStringIdForAbility(zPowerType));
            SetText(descriptionLabel, PartyGameAbilitiesHelper.GetDescriptionStringIdForAbility(zPowerType));
            buttonToggleView?.RefreshToggleState(zSelected);
            sequenceContainer?.RefreshView(zSelected, zStage, zInteractive);
            button?.EnsureInteractivitySet(zInteractive);
        }
        // Read after the sequence has been refreshed, so a spin that finishes in this call hides
        // the empty look at once.
        bool spinning = sequenceContainer?.IsNewPowerPlayTimelineRunning == true;
        // An unavailable slot shows the empty look except in the finale, where it shows nothing.
        // An available, spinning slot shows both looks together, in the finale too.
        SetShown(emptySlotVisuals, !zAvailable && !zFinale || zAvailable && spinning);
    }

    private static void SetText(DynamicLocalisedLabel? zLabel, string zStringId)
    {
        if (zLabel != null && zLabel.StringId != zStringId) zLabel.SetText(zStringId);
    }

    private static void SetShown(SceneObject? zObject, bool zShown)
    {
        if (zObject != null && zObject.ActiveSelf != zShown) zObject.SetActive(zShown);
    }
}
