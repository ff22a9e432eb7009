using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Gui.Framework;

/// <summary>The screen family handler. It ends transitions (a view's end-of-intro or end-of-outro event becomes the
/// matching end request) and dispatches screen user input: each screen with input has a handler held here, and an
/// overload for that screen's event base that calls the event's handshake with the screen's handler, so the
/// handler receives the event typed to its own family.</summary>
// Each screen's row lives in its feature's folder: a readonly handler field, its pass-on in that part's PassOn...Reference,
// and `public void HandleEvent(XScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(xScreenInputHandler);`.
public partial class GuiScreenInputHandler : InputHandler
{
    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        PassOnShellReference(zReference);
        PassOnPassPlayReference(zReference);
        PassOnTriviaReference(zReference);
        PassOnGuessReference(zReference);
        PassOnLinkReference(zReference);
        PassOnPartyReference(zReference);
        PassOnCameraReference(zReference);
        PassOnCategoryReference(zReference);
        PassOnOverruleReference(zReference);
        PassOnPowerPlaySelectReference(zReference);
        PassOnLinkingReference(zReference);
        PassOnSortReference(zReference);
    }

    // Each part passes the interface on to the handlers it owns.
    partial void PassOnShellReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnPassPlayReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnTriviaReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnGuessReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnLinkReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnPartyReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnCameraReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnCategoryReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnOverruleReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnPowerPlaySelectReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnLinkingReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnSortReference(IInputHandlerEventProcessorProvider zReference);

    public void HandleEvent(GuiScreenFinishedIntroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndIntroTransitionRequest());

    public void HandleEvent(GuiScreenFinishedOutroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndOutroTransitionRequest(zE.IntroType));
}
