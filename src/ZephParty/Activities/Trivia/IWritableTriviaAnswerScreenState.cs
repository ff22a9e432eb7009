/*
 * Gives write access to the chosen answer and to the consumed answers, a list changed in place.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaAnswerScreenState : IWritableTransitioningGuiScreenState
{
    int ChosenAnswerIndex { get; set; }

    List<TriviaConsumedAnswer> ConsumedAnswers { get; }
}
