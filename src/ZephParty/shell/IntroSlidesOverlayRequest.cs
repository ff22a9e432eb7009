using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

/// <summary>Base of the intro slides' requests: the overlay processor hands them to the intro slides processor.</summary>
public abstract class IntroSlidesOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(IntroSlidesOverlayRequestProcessor zProcessor);
}
