/*
 * Write view through which the connection status is read and replaced.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Party;

public interface IWritablePartyGameConnectionState
{
    ePartyGameConnectionStatus Status { get; set; }
}
