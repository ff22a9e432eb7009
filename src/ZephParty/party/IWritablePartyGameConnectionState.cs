/*
 * Lets a holder both read and replace the game connection status.
 */
namespace ZephParty.Party;

public interface IWritablePartyGameConnectionState
{
    ePartyGameConnectionStatus Status { get; set; }
}
