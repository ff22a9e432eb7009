/*
 * Routes GUI requests to the code that carries them out. Screen and overlay requests arrive as
 * their base types and go through a second handshake with a nested processor, where the concrete
 * class selects the overload. Clearing a blocking process and going back are handled here, by
 * calling the GUI controller. SetSystemInterfaceReference must run before the first request,
 * because this processor and its nested ones reach the controller and the hub through that
 * interface.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="GUIRequest"/>: screen and overlay requests go on to their own
/// processors; the screens with requests of their own add their processors in their own folders.</summary>
public partial class GUIRequestProcessor : RequestProcessor
{
    private readonly GuiOverlayRequestProcessor overlayRequestProcessor = new();
    private readonly GuiScreenRequestProcessor screenRequestProcessor = new();

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        // Nested processors are created here but do not receive the interface by themselves; one
        // added later needs its own call, or its overloads run without it.
        overlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        screenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        // These are partial void methods, so a call with no implementation simply vanishes, and a
        // feature can be left out without changing this list.
        PassOnTriviaReference(zRequestProcessorInterface);
        PassOnPartyReference(zRequestProcessorInterface);
        PassOnLinkReference(zRequestProcessorInterface);
        PassOnCameraReference(zRequestProcessorInterface);
        PassOnCategorySelectReference(zRequestProcessorInterface);
        PassOnOverruleReference(zRequestProcessorInterface);
        PassOnPowerPlaySelectReference(zRequestProcessorInterface);
        PassOnLinkingReference(zRequestProcessorInterface);
        PassOnPassPlayReference(zRequestProcessorInterface);
        PassOnSortReference(zRequestProcessorInterface);
    }

    // Each part passes the interface on to the processors it owns, in this order.
    partial void PassOnTriviaReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnPartyReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnLinkReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnCameraReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnCategorySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnOverruleReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnPowerPlaySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnLinkingReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnPassPlayReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnSortReference(IRequestProcessorControllerProvider zRequestProcessorInterface);

    /// <summary>
    /// The request calls back with its own class, so a new kind of screen request needs an overload
    /// in the screen processor and no change here.
    /// </summary>
    public void ProcessRequest(GuiScreenRequest zR) => zR.PerformProcessorHandshake(screenRequestProcessor);

    public void ProcessRequest(GuiOverlayRequest zR) => zR.PerformProcessorHandshake(overlayRequestProcessor);

    /// <summary>
    /// The controller is looked up through SystemInterface at each call, so a controller replaced
    /// on the hub is picked up by the next request.
    /// </summary>
    public void ProcessRequest(ClearGuiBlockingAsyncProcessRequest zR) => SystemInterface.GuiController.ClearBlockingAsyncProcess(zR.Identifier);

    /// <summary>With zero steps the return leads to the main menu, without recording it.</summary>
    public void ProcessRequest(GuiBackRequest zR) => SystemInterface.GuiController.ScreenSystem.ReturnToPreviousScreen(0);
}
