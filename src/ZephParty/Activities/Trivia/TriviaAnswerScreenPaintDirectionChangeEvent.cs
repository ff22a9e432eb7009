/*
 * Hands the wiping finger's position to the input handler, which turns it into a sound update;
 * removing paint goes through the layer-cleared event instead.
 */
using System.Numerics;

namespace ZephParty.Activities.Trivia;

/// <summary>The finger's position while it wipes paint.</summary>
public sealed class TriviaAnswerScreenPaintDirectionChangeEvent : TriviaAnswerScreenUserInputEventArgs
{
    public TriviaAnswerScreenPaintDirectionChangeEvent(Vector2 zScreenPosition) => ScreenPosition = zScreenPosition;

    public Vector2 ScreenPosition { get; }

    public override void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
