/*
 * Brings the tapped answer's index to the input handler; the handshake passes the event as its own
 * type, which selects the matching overload.
 */
namespace ZephParty.Activities.Trivia;

/// <summary>A tap on the ice over an answer.</summary>
public sealed class TriviaAnswerScreenFreezeClickedEvent : TriviaAnswerScreenUserInputEventArgs
{
    public TriviaAnswerScreenFreezeClickedEvent(int zAnswerIndex) => AnswerIndex = zAnswerIndex;

    public int AnswerIndex { get; }

    public override void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
