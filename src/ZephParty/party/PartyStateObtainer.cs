using ZephParty.Core.Logging;

namespace ZephParty.Party;

// Seam: the party state's feature answers from the party session; until then there is no local player.
public static class PartyStateObtainer
{
    public static PlayerDetailState? GetLocalPlayerState(bool zAssertIfNull)
    {
        Dbg.AssertMessage(!zAssertIfNull, "No local player in the party session");
        return null;
    }
}
