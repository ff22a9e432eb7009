using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>One character on the dial: free, taken by another player, or the player's own choice. A taken one stays
/// tappable (the console may free it); the selected one and all of them while a lock is asked for are not. While the
/// chosen character is taken, every free one is ringed and pulses.</summary>
public class ProfileAvatarPortraitCharacterChoiceView : Component
{
    private readonly WrappedEvent<string> characterSelectedEvent = new();

    public AvatarImageDisplay? characterDisplay;
    public GuiSimpleButtonView? button;
    public GuiAbstractDraggableElementView? scrollButton;
    public SceneObject? notAllowedVisual;
    public SceneObject? freeHighlight;
    public ProfileAvatarPortraitCharacterVisualContainer? visualContainer;
    public ePlayerAvatarType character;

    private string representedCharacterId = "";

    public IListenableEvent<string> OnCharacterSelectedEvent => characterSelectedEvent;
    public ePlayerAvatarType Character => character;
    public string RepresentedCharacterId => representedCharacterId;

    protected override void Awake()
    {
        base.Awake();
        button?.ButtonClickedEvent.RegisterListener(HandleClicked);
    }

    private void HandleClicked() => characterSelectedEvent.Trigger(representedCharacterId);

    public void BeforeFirstRefresh()
    {
        representedCharacterId = PartyGameCharacterHelper.GetCharacterId(character);
        characterDisplay?.SetCharacter(character);
    }

    public bool IsThisAvatarSelected()
        => PartyStateEnquiries.IsInGameSetupStage()
           && PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection.SelectedAvatarID == representedCharacterId;

    public void RefreshView(PartyAvatarSelectionState zAvatarActivityState, bool zScrollIsActive)
    {
        bool reserved = !zAvatarActivityState.IsAvailable(representedCharacterId) && zAvatarActivityState.LockedAvatarID != representedCharacterId;
        bool selected = IsThisAvatarSelected();
        var stage = zAvatarActivityState.CurrentStage;
        // With a pick but no lock the pick was refused: it stays one of the choices, and looks free once it is.
        bool unlocked = stage == ePartyAvatarSelectionStage.NOT_CHOSEN && zAvatarActivityState.HaveSelectedAnAvatar();
        bool shownSelected = selected && !(unlocked && !reserved);
        visualContainer?.RefreshView(!zAvatarActivityState.HaveSelectedAnAvatar(), shownSelected, reserved);
        if (notAllowedVisual != null && notAllowedVisual.ActiveSelf != reserved) notAllowedVisual.SetActive(reserved);
        RefreshFreeHighlight(!reserved && unlocked);
        button?.EnsureInteractivitySet(zScrollIsActive && (!selected || unlocked) && stage != ePartyAvatarSelectionStage.REQUESTING_LOCK);
        scrollButton?.EnsureInteractivitySet(zScrollIsActive);
        // The dial turns; the picture stays upright.
        var parentRotation = SceneObject.Parent?.Transform.Rotation ?? Quaternion.Identity;
        Transform.LocalRotation = Quaternion.Inverse(parentRotation);
    }

    public bool IsShownAsFreeChoice => freeHighlight is { ActiveSelf: true };

    private void RefreshFreeHighlight(bool zShow)
    {
        if (freeHighlight == null) return;
        if (freeHighlight.ActiveSelf != zShow) freeHighlight.SetActive(zShow);
        if (!zShow) return;
        float pulse = 1f + 0.06f * MathF.Sin((SceneObject.World?.Time.Time ?? 0f) * 6f);
        freeHighlight.Transform.LocalScale = new Vector3(pulse, pulse, 1f);
    }

    public Vector2 GetCharacterPosition()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
