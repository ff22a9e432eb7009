namespace ZephParty.Party;

// Seam: the party state's feature answers from the party session; until then there is no local player.
public static class PartyStateObtainer
{
    public static PlayerDetailState? GetLocalPlayerState(bool zAssertIfNull)
    {
        if (zAssertIfNull) throw new InvalidOperationException("Assertion failed:No local player in the party session");
        return null;
    }
}
