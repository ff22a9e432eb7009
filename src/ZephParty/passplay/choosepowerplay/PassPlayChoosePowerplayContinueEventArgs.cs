/*
 * Sends the continue press to the choose-powerplay input handler, with the overload picked by this
 * concrete type.
 */
namespace ZephParty.Passplay.Choosepowerplay;

public sealed class PassPlayChoosePowerplayContinueEventArgs : PassPlayChoosePowerplayScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayChoosePowerplayScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
