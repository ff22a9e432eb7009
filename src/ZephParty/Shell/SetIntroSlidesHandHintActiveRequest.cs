/*
 * Asks for the intro slides' hand hint to be switched on or off; the handshake hands the request
 * to its processor.
 */
using ZephParty.Shell.IntroSlides;

namespace ZephParty.Shell;

public class SetIntroSlidesHandHintActiveRequest : IntroSlidesOverlayRequest
{
    public SetIntroSlidesHandHintActiveRequest(bool zActivated)
    {
        Activated = zActivated;
    }

    public bool Activated { get; }

    public override void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
