/*
 * Routes GUI events by family to nested handlers, which hold the reactions to the concrete events;
 * this class reacts to none itself. SetSystemInterfaceReference has to run first, because it gives
 * each nested handler the hub through which it works. Each HandleEvent overload then only repeats
 * the handshake with the handler for that family.
 */
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Party;
using ZephParty.Party.Profile;
using ZephParty.Shell.Sound;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="GuiInputEventArgs"/>: hands each event family on to its own handler.
/// The profile flow, debug server, sound and party game handlers join with their features.</summary>
public class GuiInputHandler : InputHandler
{
    private readonly GuiBackEventInputHandler backInputHandler = new();
    private readonly GuiOverlayInputHandler overlayInputHandler = new();
    private readonly GuiScreenInputHandler screenInputHandler = new();
    private readonly SoundInputHandler soundInputHandler = new();
    private readonly PartyGameProfileFlowInputHandler profileFlowInputHandler = new();
    private readonly DebugServerInputHandler debugServerInputHandler = new();
    private readonly PartyGameInputHandler partyGameInputHandler = new();

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        // The base call covers this handler and the lines after it the nested ones. A newly added
        // handler needs its own line here, or it would receive events without a hub reference.
        base.SetSystemInterfaceReference(zReference);
        backInputHandler.SetSystemInterfaceReference(zReference);
        overlayInputHandler.SetSystemInterfaceReference(zReference);
        screenInputHandler.SetSystemInterfaceReference(zReference);
        soundInputHandler.SetSystemInterfaceReference(zReference);
        profileFlowInputHandler.SetSystemInterfaceReference(zReference);
        debugServerInputHandler.SetSystemInterfaceReference(zReference);
        partyGameInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(BackEventArgs zE) => zE.PerformInputHandlerHandshake(backInputHandler);

    /// <summary>
    /// User input and animation events of overlays are separate families but share one handler
    /// instance, so state kept in that handler is common to both.
    /// </summary>
    public void HandleEvent(GuiOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(overlayInputHandler);

    public void HandleEvent(GuiOverlayAnimationEventArgs zE) => zE.PerformInputHandlerHandshake(overlayInputHandler);

    /// <summary>
    /// Screens follow the same pattern: animation and user input events meet in screenInputHandler.
    /// </summary>
    public void HandleEvent(GuiScreenAnimationEventArgs zE) => zE.PerformInputHandlerHandshake(screenInputHandler);

    public void HandleEvent(GuiScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(screenInputHandler);

    public void HandleEvent(SoundEventArgs zE) => zE.PerformInputHandlerHandshake(soundInputHandler);

    public void HandleEvent(PartyGameProfileFlowEventArgs zE) => zE.PerformInputHandlerHandshake(profileFlowInputHandler);

    public void HandleEvent(DebugServerUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(debugServerInputHandler);

    public void HandleEvent(PartyGameInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyGameInputHandler);
}
