/*
 * Writes the profile step and the avatar selection into the set-up stage record found through
 * PartyStateObtainer. It keeps no state of its own and looks the record up on every call, so a
 * replaced stage record is picked up at once. The profile methods expect a set-up record to exist,
 * while the avatar methods go through AvatarSelectionInSetup and tolerate its absence.
 */
namespace ZephParty.Party;

/// <summary>The set-up stage record: the profile step and the avatar selection. The avatar operations write only
/// while the game is in its set-up stage and otherwise do nothing.</summary>
public class PartyGameSetupController
{
    public PartyGameState? GameState => PartyStateObtainer.ObtainGameState(true);

    public IWritablePartyGameState? WritableGameState => PartyStateObtainer.ObtainWritableGameState(true);

    public IWritableSetupPartyGameStageState? WritableSetupState => PartyStateObtainer.ObtainWritableGameSetupState(true);

    /// <summary>
    /// Tests the stage before the asserting lookup, so an avatar request that arrives after set-up
    /// gets null here instead of failing the assertion.
    /// </summary>
    private static IWritablePartyAvatarSelectionState? AvatarSelectionInSetup
        => PartyStateEnquiries.IsInGameSetupStage() ? PartyStateObtainer.ObtainWritableGameSetupState(true)!.AvatarSelection : null;

    /// <summary>
    /// Has no stage test, so call it only during set-up: at other times the lookup fails its
    /// assertion.
    /// </summary>
    public void RecordProfileCreationStageChanged(ePartyProfileCreationStage zStage) => WritableSetupState!.ProfileCreationStage = zStage;

    public void MoveToNextProfileCreationStage()
        => RecordProfileCreationStageChanged(Camera.ProfileFlowHelper.Next(PartyStateObtainer.ObtainGameSetupState(true)!.CurrentProfileCreationStage));

    public void SetAvatarSelectionStage(ePartyAvatarSelectionStage zStage)
    {
        var selection = AvatarSelectionInSetup;
        if (selection != null) selection.CurrentStage = zStage;
    }

    /// <summary>
    /// PartyStateEnquiries.IsTrackedAvatarLockRequest compares console answers with this id.
    /// Recording a newer id therefore means answers to the earlier request are no longer taken.
    /// </summary>
    public void SetTrackedLockRequestID(string zRequestID)
    {
        var selection = AvatarSelectionInSetup;
        if (selection != null) selection.TrackedLockRequestID = zRequestID;
    }

    public void ClearTrackedRequestID() => SetTrackedLockRequestID("");

    public void SetSelectedAvatar(string zAvatarID)
    {
        var selection = AvatarSelectionInSetup;
        if (selection != null) selection.SelectedAvatarID = zAvatarID;
    }

    public void ClearSelectedAvatar() => SetSelectedAvatar("");

    public void SetLockedAvatar(string zAvatarID)
    {
        var selection = AvatarSelectionInSetup;
        if (selection != null) selection.LockedAvatarID = zAvatarID;
    }

    public void ClearLockedAvatar() => SetLockedAvatar("");

    public void RecordAvatarAvailability(string zAvatarID, bool zIsAvailable)
    {
        var selection = AvatarSelectionInSetup;
        // The entry is added or overwritten, so the latest report for an avatar wins; a null id is
        // ignored.
        if (selection != null && zAvatarID != null)
            selection.AvatarAvailability[zAvatarID] = zIsAvailable ? ePartyAvatarAvailability.AVAILABLE : ePartyAvatarAvailability.UNAVAILABLE;
    }
}
