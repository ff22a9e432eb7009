/*
 * Both setters look up the current screen at the moment of the call and write only if its state is
 * the trivia answer one, so a call made on another screen does nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Trivia;

/// <summary>Writes the trivia answer screen's state while that screen is current.</summary>
public class TriviaAnswerScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public TriviaAnswerScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    private IWritableTriviaAnswerScreenState? CurrentState => guiStateProvider().CurrentScreen as IWritableTriviaAnswerScreenState;

    public void SetChosenAnswerIndex(int zIndex)
    {
        if (CurrentState is { } s) s.ChosenAnswerIndex = zIndex;
    }

    public void SetConsumedAnswers(IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers)
    {
        if (CurrentState is not { } s) return;
        // Refills the state's own list in place, so the caller must pass a different list.
        s.ConsumedAnswers.Clear();
        s.ConsumedAnswers.AddRange(zConsumedAnswers);
    }
}
