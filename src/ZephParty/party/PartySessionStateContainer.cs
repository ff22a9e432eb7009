namespace ZephParty.Party;

/// <summary>Seam: holds the party session; the party state feature completes it. Starts with no session.</summary>
public class PartySessionStateContainer : IWritablePartySessionStateContainer
{
}
