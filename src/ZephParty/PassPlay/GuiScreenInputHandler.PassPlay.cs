/*
 * Routes user input from eight pass-and-play screens to the input handler of the screen that
 * raised it. An event's first handshake calls the HandleEvent overload for its screen, and the
 * second handshake passes it to that screen's handler, where its concrete type chooses the method.
 * The handlers are created with this object but get their system interface later, through
 * PassOnPassPlayReference. That must happen before input arrives, because handlers such as the
 * title screen's send their requests through it.
 */
using ZephParty.Core.Hub;
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Initial;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.Share;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Gui.Framework;

// The pass-and-play screens' input.
public partial class GuiScreenInputHandler
{
    /// <summary>
    /// The pass screen has no handler here, since its relayer registers no listeners.
    /// </summary>
    private readonly PassPlayShareScreenInputHandler passPlayShareScreenInputHandler = new();
    private readonly PassPlayFinalPhotoScreenInputHandler passPlayFinalPhotoScreenInputHandler = new();
    private readonly PassPlayInitialScreenInputHandler passPlayInitialScreenInputHandler = new();
    private readonly PassPlayTeamSelectScreenInputHandler passPlayTeamSelectScreenInputHandler = new();
    private readonly PassPlayTeamReadyScreenInputHandler passPlayTeamReadyScreenInputHandler = new();
    private readonly PassPlayQuestionPreviewScreenInputHandler passPlayQuestionPreviewScreenInputHandler = new();
    private readonly PassPlayChoosePowerplayScreenInputHandler passPlayChoosePowerplayScreenInputHandler = new();
    private readonly PassPlayResultsScreenInputHandler passPlayResultsScreenInputHandler = new();

    /// <summary>
    /// Hands one shared provider to the eight handlers; a handler added as a field also needs its
    /// line here, or it cannot send requests.
    /// </summary>
    partial void PassOnPassPlayReference(IInputHandlerEventProcessorProvider zReference)
    {
        passPlayShareScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayFinalPhotoScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayInitialScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamSelectScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamReadyScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayQuestionPreviewScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayChoosePowerplayScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayResultsScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PassPlayShareScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayShareScreenInputHandler);

    public void HandleEvent(PassPlayFinalPhotoScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayFinalPhotoScreenInputHandler);

    public void HandleEvent(PassPlayChoosePowerplayScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayChoosePowerplayScreenInputHandler);

    public void HandleEvent(PassPlayResultsScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayResultsScreenInputHandler);

    /// <summary>
    /// For the start button, PassPlayInitialScreenSimpleUserInput arrives here typed as its
    /// abstract base, and the handshake calls back with the concrete type, so the handler needs no
    /// cast.
    /// </summary>
    public void HandleEvent(PassPlayInitialScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayInitialScreenInputHandler);

    public void HandleEvent(PassPlayTeamSelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamSelectScreenInputHandler);

    public void HandleEvent(PassPlayTeamReadyScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamReadyScreenInputHandler);

    public void HandleEvent(PassPlayQuestionPreviewScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayQuestionPreviewScreenInputHandler);
}
