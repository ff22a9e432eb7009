/*
 * Write view of a session. Game and local player may be null; the connection is changed through
 * its own view.
 */
namespace ZephParty.Party;

public interface IWritablePartySessionState
{
    ePartySessionStage CurrentStage { get; set; }
    int SessionId { get; set; }
    IWritablePartyGameConnectionState ConnectionState { get; }
    PartyGameState? GameState { get; set; }
    PlayerDetailState? LocalPlayerState { get; set; }
    bool Paused { get; set; }
}
