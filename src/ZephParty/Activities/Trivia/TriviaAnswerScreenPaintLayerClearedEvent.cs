/*
 * Tells the input handler which answer lost paint and in what way; the handler forwards both
 * values in a remove-layer request while a trivia activity is running.
 */
namespace ZephParty.Activities.Trivia;

/// <summary>A wipe removed paint from an answer.</summary>
public sealed class TriviaAnswerScreenPaintLayerClearedEvent : TriviaAnswerScreenUserInputEventArgs
{
    public TriviaAnswerScreenPaintLayerClearedEvent(int zAnswerIndex, eTriviaQuestionPaintClearType zClearType)
    {
        AnswerIndex = zAnswerIndex;
        ClearType = zClearType;
    }

    public int AnswerIndex { get; }

    public eTriviaQuestionPaintClearType ClearType { get; }

    public override void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
