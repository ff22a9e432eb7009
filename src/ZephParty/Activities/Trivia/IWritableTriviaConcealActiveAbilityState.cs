/*
 * Marks a writable conceal effect on an answer and adds no members.
 */
namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaConcealActiveAbilityState : IWritableTriviaAnswerActiveAbilityBaseState
{
}
