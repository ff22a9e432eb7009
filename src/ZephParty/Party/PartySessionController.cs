/*
 * Changes the session record through the asserting lookups of PartyStateObtainer, so a session has
 * to exist before any of the writes. Stage and game are separate fields, and RecordGameJoined and
 * RecordGameEnded keep them in step.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Party;

/// <summary>The session's stage, game, pause flag and connection status. A missing session fails the assertion.</summary>
public class PartySessionController
{
    public PartySessionState? SessionState => PartyStateObtainer.ObtainSessionState(true);

    public IWritablePartySessionState? WritableSessionState => PartyStateObtainer.ObtainWritableSessionState(true);

    public void EnsureSessionStageSet(ePartySessionStage zStage) => WritableSessionState!.CurrentStage = zStage;

    public void CreateGameState() => WritableSessionState!.GameState = new PartyGameState();

    public void ClearGameState() => WritableSessionState!.GameState = null;

    /// <summary>
    /// PartyStateEnquiries takes IN_GAME to mean that a game record exists, so both are set in one
    /// call. The new record replaces any earlier game and starts in SETUP.
    /// </summary>
    public void RecordGameJoined()
    {
        EnsureSessionStageSet(ePartySessionStage.IN_GAME);
        CreateGameState();
    }

    public void RecordGameEnded()
    {
        // The stage leaves IN_GAME first, so IsInGame is already false when the game record goes.
        EnsureSessionStageSet(ePartySessionStage.WAIT_AFTER_GAME_FINISH);
        ClearGameState();
    }

    public void Pause() => WritableSessionState!.Paused = true;

    public void UnPause() => WritableSessionState!.Paused = false;

    public void SetConnectionStatus(ePartyGameConnectionStatus zStatus) => WritableSessionState!.ConnectionState.Status = zStatus;
}
