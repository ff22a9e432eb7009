/*
 * Carries the pressed flag and passes itself to the processor under its own type, which selects
 * the ProcessRequest overload.
 */
namespace ZephParty.Party;

public class ContinueButtonSetIsPressedRequest : PartyContinueScreenRequest
{
    public ContinueButtonSetIsPressedRequest(bool zIsPressed) => IsPressed = zIsPressed;

    public bool IsPressed { get; }

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
