/*
 * Lets the number of freeze barriers left on an answer be changed.
 */
namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaFreezeActiveAbilityState : IWritableTriviaAnswerActiveAbilityBaseState
{
    int NumFreezeBarriersLeft { get; set; }
}
