namespace ZephParty.Party;

public interface IWritablePartySessionStateContainer
{
    PartySessionState? Session { get; set; }

    /// <summary>The same session through its write view; none when there is no session.</summary>
    IWritablePartySessionState? WritableSessionState { get; }
}
