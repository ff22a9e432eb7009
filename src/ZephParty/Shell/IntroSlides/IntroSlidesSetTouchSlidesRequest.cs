/*
 * Carries the touch flag to the request processor, which receives it through the handshake as this
 * concrete request type.
 */
namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesSetTouchSlidesRequest : IntroSlidesOverlayRequest
{
    public IntroSlidesSetTouchSlidesRequest(bool zIsTouching)
    {
        IsTouching = zIsTouching;
    }

    public bool IsTouching { get; }

    public override void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
