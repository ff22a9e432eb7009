/*
 * Carries out the intro slides' requests by calling the matching method of their controller, which
 * does the actual writing.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlayRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up at each use rather than stored, because the system interface is only set after
    /// this object has been constructed.
    /// </summary>
    private IntroSlidesOverlayController Controller => SystemInterface.GuiController.Overlays.IntroSlidesController;

    public void ProcessRequest(IntroSlidesChangeSlideRequest zR)
    {
        switch (zR.Type)
        {
            case IntroSlidesChangeSlideRequest.eType.NEXT:
                Controller.UpCurrentSlideIndex();
                break;
            case IntroSlidesChangeSlideRequest.eType.PREVIOUS:
                // The controller stops at slide 0, so a PREVIOUS on the first slide changes
                // nothing.
                Controller.DownCurrentSlideIndex();
                break;
            case IntroSlidesChangeSlideRequest.eType.CLOSE:
                // Writes to the telemetry state and not to the overlay's, so it doesn't need the
                // overlay to be open still.
                Controller.RecordIntroHasBeenSeen();
                break;
        }
    }

    public void ProcessRequest(SetIntroSlidesHandHintActiveRequest zR) => Controller.SetHandHintActivated(zR.Activated);

    public void ProcessRequest(IntroSlidesSetTouchSlidesRequest zR) => Controller.SetIsTouchingSlides(zR.IsTouching);
}
