/*
 * Asks for a step to the next or previous slide or, with CLOSE, for the intro to be recorded as
 * seen; closing the overlay takes a separate GuiCloseOverlayRequest.
 */
namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesChangeSlideRequest : IntroSlidesOverlayRequest
{
    public enum eType
    {
        NEXT = 0,
        PREVIOUS = 1,
        CLOSE = 2,
    }

    public IntroSlidesChangeSlideRequest(eType zType)
    {
        Type = zType;
    }

    public eType Type { get; }

    public override void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
