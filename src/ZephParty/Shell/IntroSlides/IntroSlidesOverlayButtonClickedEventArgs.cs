namespace ZephParty.Shell.IntroSlides;

/// <summary>A released swipe asks for the next or the previous slide.</summary>
public class IntroSlidesOverlayButtonClickedEventArgs : IntroSlidesOverlayUserInputEventArgs
{
    public enum eType
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public IntroSlidesOverlayButtonClickedEventArgs(eType zType)
    {
        Type = zType;
    }

    public eType Type { get; }

    public override void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
