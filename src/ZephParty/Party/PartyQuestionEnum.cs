/*
 * Maps each question type to its own activity type; a value with no arm in the switch gives
 * INVALID instead of throwing, so callers can test for it.
 */
namespace ZephParty.Party;

public static class PartyQuestionEnum
{
    public static ePartyActivityType GetActivityType(ePartyQuestionType zThisQuestionType) => zThisQuestionType switch
    {
        ePartyQuestionType.TRIVIA => ePartyActivityType.TRIVIA_QUESTION,
        ePartyQuestionType.GUESS => ePartyActivityType.GUESS_QUESTION,
        ePartyQuestionType.SORT => ePartyActivityType.SORT_QUESTION,
        ePartyQuestionType.LINK => ePartyActivityType.LINK_QUESTION,
        _ => ePartyActivityType.INVALID,
    };
}
