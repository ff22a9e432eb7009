/*
 * Reports which bomb was set off, so that the input handler can request its explosion time and
 * play the trigger sound.
 */
namespace ZephParty.Activities.Trivia;

public sealed class TriviaAnswerScreenPowerPlayBombActivatedEvent : TriviaAnswerScreenUserInputEventArgs
{
    public TriviaAnswerScreenPowerPlayBombActivatedEvent(int zBombIndex) => BombIndex = zBombIndex;

    public int BombIndex { get; }

    public override void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
