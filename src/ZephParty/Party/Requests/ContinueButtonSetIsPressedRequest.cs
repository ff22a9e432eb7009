/*
 * Carries the continue button's new pressed state to the continue screen's processor, whose
 * overload is chosen by this request's type.
 */
using ZephParty.Party.Screens;

namespace ZephParty.Party.Requests;

public class ContinueButtonSetIsPressedRequest : PartyContinueScreenRequest
{
    public ContinueButtonSetIsPressedRequest(bool zIsPressed) => IsPressed = zIsPressed;

    public bool IsPressed { get; }

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
