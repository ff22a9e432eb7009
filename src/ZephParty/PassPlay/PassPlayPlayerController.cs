/*
 * Builds a PassPlayPlayerState, fills it through its writable interface and appends it to the
 * current game, so teams stand in Players in the order they were added. Both properties look the
 * game up on each use instead of keeping it, so a game must exist before AddPlayer is called.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>Adds the teams of a game. Nothing checks their number or repeated ids.</summary>
public class PassPlayPlayerController
{
    public PassPlayGameState GameState => PassPlayStateObtainer.ObtainGameState(true)!;

    public IWritablePassPlayGameState WritableGameState => PassPlayStateObtainer.ObtainWritableGameState(true)!;

    public void AddPlayer(PassPlayPlayerState.ePlayerID zPlayerID, string zNameStringId, ePlayerAvatarType zCharacter, Color zColor,
        List<PassPlayPlayerPowerPlay> zPowerPlays)
    {
        var players = WritableGameState.Players;
        var player = new PassPlayPlayerState(zPlayerID);
        IWritablePassPlayPlayerState writable = player;
        writable.NameStringId = zNameStringId;
        writable.Avatar = zCharacter;
        writable.Color = zColor;
        writable.RemainingPowerPlays(zPowerPlays);
        players.Add(player);
    }
}
