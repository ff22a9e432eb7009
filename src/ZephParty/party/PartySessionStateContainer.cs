namespace ZephParty.Party;

/// <summary>Seam: holds the party session; the party state feature completes it. Starts with no session.</summary>
public class PartySessionStateContainer : IWritablePartySessionStateContainer
{
    /// <summary>True while a session is in its in-game stage; never, until sessions exist.</summary>
    public bool IsInGame() => false;
}
