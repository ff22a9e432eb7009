/*
 * Turns the intro slides' input events into requests and changes no state itself. A slide change
 * also plays a sound, a touch also switches the hand hint off, and the end of the show sends both
 * a close request and a record of the intro as seen.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlayInputHandler : InputHandler
{
    public void HandleEvent(IntroSlidesOverlayButtonClickedEventArgs zE)
    {
        switch (zE.Type)
        {
            case IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT:
                SystemInterface.ProcessRequest(new IntroSlidesChangeSlideRequest(IntroSlidesChangeSlideRequest.eType.NEXT));
                break;
            case IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS:
                SystemInterface.ProcessRequest(new IntroSlidesChangeSlideRequest(IntroSlidesChangeSlideRequest.eType.PREVIOUS));
                break;
            default:
                // Returns rather than breaks, so that an unknown type doesn't play the sound
                // below.
                return;
        }
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE, 0f, 0f, false));
    }

    public void HandleEvent(IntroSlidesOverlaySlideTouchedEventArgs zE)
    {
        // Only the start of a touch switches the hint off. The release just clears the touch flag,
        // which lets the hint monitor start a new wait.
        if (zE.IsTouching) SystemInterface.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(false));
        SystemInterface.ProcessRequest(new IntroSlidesSetTouchSlidesRequest(zE.IsTouching));
    }

    public void HandleEvent(IntroSlidesOverlayEndSlideShowEventArgs zE)
    {
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        // Despite its name, CLOSE only records the intro as seen; the request above is the one
        // that closes the overlay.
        SystemInterface.ProcessRequest(new IntroSlidesChangeSlideRequest(IntroSlidesChangeSlideRequest.eType.CLOSE));
    }
}
