/*
 * Passes the requests of the options and intro slides overlays on to their own processors, once
 * PassOnShellReference has given both the controller provider.
 */
using ZephParty.Core.Hub;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;

namespace ZephParty.Gui.Framework;

// The options and intro slides overlays' requests.
public partial class GuiOverlayRequestProcessor
{
    private readonly OptionsOverlayRequestProcessor optionsOverlayRequestProcessor = new();
    private readonly IntroSlidesOverlayRequestProcessor introSlidesOverlayRequestProcessor = new();

    partial void PassOnShellReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        optionsOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        introSlidesOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The request calls the processor back, so its concrete class picks the overload there.
    /// </summary>
    public void ProcessRequest(IntroSlidesOverlayRequest zR) => zR.PerformProcessorHandshake(introSlidesOverlayRequestProcessor);

    /// <summary>
    /// Called directly with the base request type, so telling option requests apart is left to the
    /// options processor.
    /// </summary>
    public void ProcessRequest(OptionsOverlayRequest zR) => optionsOverlayRequestProcessor.ProcessRequest(zR);
}
