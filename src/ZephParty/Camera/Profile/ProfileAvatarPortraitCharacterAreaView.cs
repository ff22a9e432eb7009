using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>
/// The character dial: every character's look, the marker while a lock is asked for and the dial's turning. It reads
/// the party state and writes nothing. A refused pick is never asked for again behind the player's back: once it is
/// free it shows as a free choice, and a tap on it asks. A tap while the dial moves (coasting, turning to the chosen one, or moving to its place
/// after a choice) picks nothing: a finger put on the coasting dial holds it, and the next tap picks what it shows.
/// </summary>
public class ProfileAvatarPortraitCharacterAreaView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<ProfileAvatarPortraitCharacterSelectedEvent> onCharacterSelectedEvent = new();

    public List<ProfileAvatarPortraitCharacterChoiceView> characters = new();
    public SceneObject? requestingVisual;
    public ProfileAvatarPortraitCharacterScrollView? radialScroll;
    public GuiAbstractDraggableElementView? scrollInteractor;
    /// <summary>The move into the second-stage pose; sampled at its end when the screen opens past the choice.</summary>
    public TimelineController? selectingAvAnim;

    private bool isMoving;
    // A finger that stopped the dial picks nothing until it lifts, whichever runs first in the frame.
    private bool touchStoppedDial;

    public IListenableEvent<ProfileAvatarPortraitCharacterSelectedEvent> OnCharacterSelectedEvent => onCharacterSelectedEvent;

    /// <summary>The dial is being dragged, coasts, turns to the chosen character or moves to its place.</summary>
    public bool IsMoving => isMoving || touchStoppedDial || (radialScroll != null && (radialScroll.IsDragging || radialScroll.IsTurning));

    protected override void Awake()
    {
        foreach (var choice in characters) choice.OnCharacterSelectedEvent.RegisterListener(OnCharacterSelected);
        base.Awake();
    }

    public void OnCharacterSelected(string zCharacterId) => onCharacterSelectedEvent.Trigger(new ProfileAvatarPortraitCharacterSelectedEvent(zCharacterId));

    /// <summary>While the dial moves only the drag surfaces respond, so a character is not tapped by a turning
    /// finger nor one moving under a finger.</summary>
    public override bool IsChildInteractionBlocked(IGuiInteractiveElement zChild)
    {
        if (IsMoving) return zChild is not GuiAbstractDraggableElementView;
        return base.IsChildInteractionBlocked(zChild);
    }

    public void BeforeFirstRefresh(PartyAvatarSelectionState zState, eProfileAvatarScreenStage zScreenStage)
    {
        if (zScreenStage != eProfileAvatarScreenStage.AVATAR_SELECTION && selectingAvAnim != null)
        {
            selectingAvAnim.Initialise();
            selectingAvAnim.ForceComplete();
        }
        foreach (var choice in characters) choice.BeforeFirstRefresh();
        if (zState.HaveSelectedAnAvatar())
            radialScroll?.ForceToAvatar(GetSelectedPosition(zState.SelectedAvatarID, false), zState.SelectedAvatarID);
    }

    private void HoldIfTouched()
    {
        bool touched = scrollInteractor is { HasStarted: true };
        foreach (var choice in characters) touched |= choice.scrollButton is { HasStarted: true };
        if (!touched) touchStoppedDial = false;
        if (!touched || radialScroll == null || radialScroll.IsDragging || !radialScroll.IsTurning) return;
        touchStoppedDial = true;
        radialScroll.HoldStill();
    }

    public Vector2 GetSelectedPosition(string? zSelectedAvatarID, bool zIsSequenceRunning)
    {
        if (string.IsNullOrEmpty(zSelectedAvatarID)) return Vector2.Zero;
        foreach (var choice in characters)
            if (choice.RepresentedCharacterId == zSelectedAvatarID) return choice.GetCharacterPosition();
        return Vector2.Zero;
    }

    public void RefreshView(PartyAvatarSelectionState zState, eProfileAvatarScreenStage zScreenStage, bool zIsSelectSeqRunning)
    {
        bool active = zScreenStage != eProfileAvatarScreenStage.CONFIRM;
        isMoving = zIsSelectSeqRunning;
        HoldIfTouched();
        foreach (var choice in characters) choice.RefreshView(zState, active);
        bool requesting = zState.CurrentStage == ePartyAvatarSelectionStage.REQUESTING_LOCK;
        if (requestingVisual != null && requestingVisual.ActiveSelf != requesting) requestingVisual.SetActive(requesting);
        radialScroll?.RefreshView(zState, GetSelectedPosition(zState.SelectedAvatarID, zIsSelectSeqRunning), zIsSelectSeqRunning);
        scrollInteractor?.EnsureInteractivitySet(active);
    }
}
