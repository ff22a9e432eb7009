namespace ZephParty.Party;

/// <summary>Activity kinds of the party game and pass-and-play. NONE is the answer when no activity runs.</summary>
public enum ePartyActivityType
{
    INVALID = 0,
    TRIVIA_QUESTION = 10,
    GUESS_QUESTION = 20,
    SORT_QUESTION = 30,
    LINK_QUESTION = 50,
    DEPLOY_ABILITY = 100,
    SELECT_CATEGORY = 200,
    OVERRULE = 300,
    NONE = 999,
}
