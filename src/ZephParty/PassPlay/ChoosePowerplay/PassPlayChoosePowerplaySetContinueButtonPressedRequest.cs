/*
 * Carries the continue button's pressed flag to the request processor; passing itself in the
 * handshake selects the ProcessRequest overload for this type.
 */
namespace ZephParty.PassPlay.ChoosePowerplay;

public sealed class PassPlayChoosePowerplaySetContinueButtonPressedRequest : PassPlayChoosePowerplayScreenRequest
{
    public PassPlayChoosePowerplaySetContinueButtonPressedRequest(bool zIsPressed) => IsPressed = zIsPressed;

    public bool IsPressed { get; set; }

    public override void PerformProcessorHandshake(PassPlayChoosePowerplayScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
