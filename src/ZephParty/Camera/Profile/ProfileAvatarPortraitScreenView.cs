/*
 * Shows the avatar and portrait screen by reading the sub-stage and the avatar selection afresh on
 * each refresh and handing them to the dial, the photo area and the stage sequences.
 * BeforeFirstRefresh puts the parts in place for the current stage; RefreshView then keeps them up
 * to date. Outside the game setup stage both stop early, after the sunburst. The instruction and
 * the taken note are worked out here from the selection.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The avatar and portrait screen: the character dial, then the selfie area with its buttons, moved by the
/// stage sequences as the sub-stage changes. It shows the party state, not a state of its own.</summary>
public class ProfileAvatarPortraitScreenView : GuiTransitioningScreenView<ProfileAvatarScreenState>
{
    public const string CHOOSE_INSTRUCTION = "AvatarSelectChooseCharacterInstruction";
    public const string SELFIE_INSTRUCTION = "AvatarSelectTakeASelfieInstruction";

    public ProfileAvatarPortraitCharacterAreaView? characterArea;
    public ProfileAvatarPortraitPhotoAreaView? portraitArea;
    public ProfileAvatarPortraitSequencesContainer? sequenceArea;
    public TopBarViewInstance? topBarView;
    public ViewValueSunburstView? spiralView;
    public Label? playerName;
    public GuiRayFollowObjectView? spiralFollowView;
    public SceneObject? characterTakenText;

    /// <summary>
    /// The instruction last given to the top bar, or null when none has been, so the bar is told
    /// only when it changes.
    /// </summary>
    private string? shownInstruction;

    public override eGuiScreenType ScreenType => eGuiScreenType.PROFILE_AVATAR_PORTRAIT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        topBarView?.BeforeFirstRefresh(true);
        // Cleared so that RefreshTexts sets the instruction again each time the screen is opened.
        shownInstruction = null;
        spiralView?.BeforeFirstRefresh(true, false, false);
        // Outside game setup there is no selection to read, so the parts below are left alone.
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        var stage = ProfileFlowHelper.GetCurrentProfileAvatarScreenStage();
        var selection = PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;
        characterArea?.BeforeFirstRefresh(selection, stage);
        portraitArea?.BeforeFirstRefresh(stage);
        sequenceArea?.BeforeFirstRefresh(stage);
        // With no local player the label is set to an empty string.
        if (playerName != null) RTLHelper.SetPlainLabelText(PartyStateObtainer.GetLocalPlayerState(false)?.Name ?? "", playerName);
        RefreshTexts(stage, selection);
    }

    protected override void RefreshView(ProfileAvatarScreenState zState)
    {
        base.RefreshView(zState);
        spiralView?.RefreshView(false);
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        var stage = ProfileFlowHelper.GetCurrentProfileAvatarScreenStage();
        var selection = PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;
        // Goes first so that the flag read next already holds in the very refresh where the stage
        // changes; the dial and the photo area both act on it.
        sequenceArea?.RefreshView(stage);
        bool selecting = sequenceArea?.IsAvatarSelectedSequenceRunning ?? false;
        characterArea?.RefreshView(selection, stage, selecting);
        portraitArea?.RefreshView(stage, selection, selecting);
        RefreshTexts(stage, selection);
    }

    private void RefreshTexts(eProfileAvatarScreenStage zStage, PartyAvatarSelectionState zSelection)
    {
        // The selfie's instruction waits for the console to grant the pick: until then the player is still choosing.
        bool granted = zSelection.HaveSelectedAnAvatar() && zSelection.LockedAvatarID == zSelection.SelectedAvatarID;
        // Both must hold: a later stage and a lock on the very character picked. In a later stage
        // with the lock still awaited, the text stays on choosing.
        string instruction = zStage != eProfileAvatarScreenStage.AVATAR_SELECTION && granted ? SELFIE_INSTRUCTION : CHOOSE_INSTRUCTION;
        if (instruction != shownInstruction)
        {
            topBarView?.RefreshInstructions(instruction);
            shownInstruction = instruction;
        }
        // While the lock is asked for, the asking note stands alone: a status may come before the answer.
        bool taken = zSelection.HaveSelectedAnAvatar() && !zSelection.IsAvailable(zSelection.SelectedAvatarID)
                     && zSelection.LockedAvatarID != zSelection.SelectedAvatarID
                     && zSelection.CurrentStage != ePartyAvatarSelectionStage.REQUESTING_LOCK;
        // Written only on a change, as the check runs on each refresh. A pick that another player
        // holds shows the note; the player's own locked one does not.
        if (characterTakenText != null && characterTakenText.ActiveSelf != taken) characterTakenText.SetActive(taken);
    }

    protected override void PostTransitionRefreshView(ProfileAvatarScreenState zState)
    {
        base.PostTransitionRefreshView(zState);
        spiralFollowView?.RefreshView();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        spiralView?.SetValues();
    }
}
