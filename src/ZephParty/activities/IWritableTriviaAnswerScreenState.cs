/*
 * Adds a settable chosen answer index and a list of consumed answers, which callers change in
 * place as it has no setter.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

public interface IWritableTriviaAnswerScreenState : IWritableTransitioningGuiScreenState
{
    int ChosenAnswerIndex { get; set; }

    List<TriviaConsumedAnswer> ConsumedAnswers { get; }
}
