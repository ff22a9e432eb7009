namespace ZephParty.Party;

/// <summary>Holds the party session. No session means the phone is not in a session with a console.</summary>
public class PartySessionStateContainer : IWritablePartySessionStateContainer
{
    private PartySessionState? partySessionState;

    public PartySessionState? Session => partySessionState;

    public bool IsInSession() => partySessionState != null;

    public bool IsInGame() => partySessionState != null && partySessionState.IsInGame;

    PartySessionState? IWritablePartySessionStateContainer.Session { get => partySessionState; set => partySessionState = value; }

    IWritablePartySessionState? IWritablePartySessionStateContainer.WritableSessionState => partySessionState;
}
