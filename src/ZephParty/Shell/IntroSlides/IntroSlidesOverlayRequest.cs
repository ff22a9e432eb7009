using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Base of the intro slides' requests: the overlay processor hands them to the intro slides processor.</summary>
public abstract class IntroSlidesOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zProcessor);
}
