/*
 * Carries a tapped answer's index to the input handler, calling HandleEvent with its own concrete
 * type so the handler needs no type test.
 */
namespace ZephParty.Activities.Trivia;

public sealed class TriviaAnswerScreenAnswerSelectedEvent : TriviaAnswerScreenUserInputEventArgs
{
    public TriviaAnswerScreenAnswerSelectedEvent(int zButtonIndex) => ButtonIndex = zButtonIndex;

    /// <summary>Display index of the answer.</summary>
    public int ButtonIndex { get; }

    public override void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
