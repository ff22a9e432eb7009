/*
 * Carries no data; the handshake picks the handler's overload for this type.
 */
namespace ZephParty.PassPlay.ChoosePowerplay;

public sealed class PassPlayChoosePowerplayContinueEventArgs : PassPlayChoosePowerplayScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayChoosePowerplayScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
