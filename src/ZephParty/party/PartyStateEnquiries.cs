namespace ZephParty.Party;

// Seam: the party state's feature answers from the party session; until then there is never a session.
public static class PartyStateEnquiries
{
    public static bool IsInSession() => false;

    public static bool IsInGame() => false;
}
