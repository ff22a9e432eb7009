namespace ZephParty.Party;

/// <summary>Yes/no questions on the party state. Each tests its precondition before it asks for the deeper record
/// (with the assert flag set), so on a consistent state none of them fails.</summary>
public static class PartyStateEnquiries
{
    public static bool IsInSession() => PartyStateObtainer.ObtainSessionState(false) != null;

    public static bool IsInGame() => PartyStateObtainer.ObtainSessionState(false)?.IsInGame == true;

    public static bool IsInGameSetupStage() => IsInGame() && PartyStateObtainer.ObtainGameState(true)!.CurrentStage == ePartyGameStage.SETUP;

    public static bool IsInGamePlayingStage() => IsInGame() && PartyStateObtainer.ObtainGameState(true)!.CurrentStage == ePartyGameStage.PLAYING;

    public static bool IsInGamePlayingStage(ePartyGamePlayingStage zPlayingStage)
        => IsInGamePlayingStage() && PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentPlayingStage == zPlayingStage;

    public static bool HasGameStarted() => IsInGamePlayingStage();

    public static bool IsInProfileCreation() => IsInGame() && PartyStateObtainer.ObtainGameState(true)!.IsInProfileCreation;

    public static bool IsInProfileCreationStage(ePartyProfileCreationStage zStage)
    {
        if (!IsInGameSetupStage()) return false;
        var setup = PartyStateObtainer.ObtainGameSetupState(true)!;
        return setup.CurrentSetupStage == ePartyGameSetupStage.CREATING_PROFILE && setup.CurrentProfileCreationStage == zStage;
    }

    public static bool IsReadyForNewActivity() => IsInGamePlayingStage(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES);

    public static bool IsInActivity() => IsInGamePlayingStage(ePartyGamePlayingStage.IN_ACTIVITY);

    public static bool IsInActivity(ePartyActivityType zActivityType)
        => IsInActivity() && PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentActivityType == zActivityType;

    public static ePartyActivityType GetCurrentActivity()
        => IsInActivity() ? PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentActivityType : ePartyActivityType.NONE;

    /// <summary>Decided by the activity record alone; the playing stage is not tested.</summary>
    public static bool IsInQuestionActivity()
    {
        if (!IsInGamePlayingStage()) return false;
        switch (PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentActivityType)
        {
            case ePartyActivityType.TRIVIA_QUESTION:
            case ePartyActivityType.GUESS_QUESTION:
            case ePartyActivityType.SORT_QUESTION:
            case ePartyActivityType.LINK_QUESTION:
                return true;
            default:
                return false;
        }
    }

    /// <summary>Whether a console answer to an avatar lock request is to be taken: only in the set-up stage and only
    /// for the id being tracked. No id is tracked after a reset, so an answer without an id is not taken then.</summary>
    public static bool IsTrackedAvatarLockRequest(string? zRequestID)
    {
        if (string.IsNullOrEmpty(zRequestID) || !IsInGameSetupStage()) return false;
        return PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection.TrackedLockRequestID == zRequestID;
    }
}
