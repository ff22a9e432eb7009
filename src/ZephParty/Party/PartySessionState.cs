/*
 * Holds the session's fields, readable through the public getters and settable only through the
 * explicitly implemented IWritablePartySessionState members. PartyStateObtainer hands out both
 * views of the same object, so a write shows at once to readers. The setters are independent:
 * changing the stage does not create or clear the game.
 */
namespace ZephParty.Party;

/// <summary>One session with one console, made with the session id the console sent.</summary>
public class PartySessionState : IWritablePartySessionState
{
    private ePartySessionStage currentStage = ePartySessionStage.ESTABLISHING_CONNECTION;
    /// <summary>
    /// Never replaced during the session; a status change is written into this same object.
    /// </summary>
    private readonly PartyGameConnectionState connectionState = new();
    /// <summary>
    /// Null until the session controller creates a game, and again once it clears it.
    /// </summary>
    private PartyGameState? gameState;
    private PlayerDetailState? localPlayerState;
    private int sessionId;
    private bool paused;

    public PartySessionState(int zSessionId) => sessionId = zSessionId;

    public PartyGameConnectionState ConnectionState => connectionState;

    public PartyGameState? Game => gameState;

    public ePartySessionStage CurrentStage => currentStage;

    public PlayerDetailState? LocalPlayerState => localPlayerState;

    public int SessionId => sessionId;

    public bool Paused => paused;

    /// <summary>
    /// Looks at the stage alone and does not check that Game is set;
    /// PartySessionController.RecordGameJoined sets both.
    /// </summary>
    public bool IsInGame => currentStage == ePartySessionStage.IN_GAME;

    ePartySessionStage IWritablePartySessionState.CurrentStage { get => currentStage; set => currentStage = value; }

    int IWritablePartySessionState.SessionId { get => sessionId; set => sessionId = value; }

    IWritablePartyGameConnectionState IWritablePartySessionState.ConnectionState => connectionState;

    PartyGameState? IWritablePartySessionState.GameState { get => gameState; set => gameState = value; }

    PlayerDetailState? IWritablePartySessionState.LocalPlayerState { get => localPlayerState; set => localPlayerState = value; }

    bool IWritablePartySessionState.Paused { get => paused; set => paused = value; }
}
