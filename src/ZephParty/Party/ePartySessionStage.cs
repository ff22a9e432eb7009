namespace ZephParty.Party;

/// <summary>Where a party session with the console stands.</summary>
public enum ePartySessionStage
{
    INVALID = 0,
    ESTABLISHING_CONNECTION = 1,
    IN_GAME = 2,
    WAIT_AFTER_GAME_FINISH = 3,
}
