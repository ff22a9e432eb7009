/*
 * Gives the sorting request processor its way to write the screen state, one value per setter.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Sort;

/// <summary>Writes the sorting screen's state while that screen is current.</summary>
public class SortingScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public SortingScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    /// <summary>
    /// Looked up again on each call, so a write follows the screen that is current at that moment.
    /// If that is another screen the cast gives null and the setters drop the value silently.
    /// </summary>
    private IWritableSortingScreenState? CurrentState => guiStateProvider().CurrentScreen as IWritableSortingScreenState;

    public void SetChosenBucket(eSortQuestionBucket zBucket)
    {
        if (CurrentState is { } s) s.ChosenBucket = zBucket;
    }

    public void SetCorrectBucket(eSortQuestionBucket zBucket)
    {
        if (CurrentState is { } s) s.CorrectBucket = zBucket;
    }

    public void SetCurrentAnswerIndex(int zIndex)
    {
        if (CurrentState is { } s) s.CurrentAnswerIndex = zIndex;
    }

    public void SetNumAnswersRemaining(int zRemaining)
    {
        if (CurrentState is { } s) s.NumAnswersRemaining = zRemaining;
    }
}
