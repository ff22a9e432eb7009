/*
 * Numbers the question kinds with a gap at 4, so a running index does not map onto them.
 */
namespace ZephParty.Party;

public enum ePartyQuestionType
{
    INVALID = 0,
    TRIVIA = 1,
    GUESS = 2,
    SORT = 3,
    LINK = 5,
}
