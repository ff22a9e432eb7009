/*
 * Reports a confirm tap without a value; the handler reads the answer from the activity state.
 */
namespace ZephParty.Activities.Guess;

public sealed class GuesstimateScreenConfirmButtonClickedEvent : GuesstimateScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuesstimateScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
