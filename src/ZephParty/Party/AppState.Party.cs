/*
 * Keeps one session container for the whole app state and exposes that same object through a plain
 * and a writable view.
 */
using ZephParty.Party;

namespace ZephParty.Core.State;

// The party session's state.
public partial class AppState
{
    private readonly PartySessionStateContainer partySessionStateContainer = new();

    public PartySessionStateContainer Party => partySessionStateContainer;
    public IWritablePartySessionStateContainer WritablePartySessionContainer => partySessionStateContainer;
}
