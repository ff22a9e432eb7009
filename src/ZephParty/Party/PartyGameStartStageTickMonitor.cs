using ZephParty.Camera.Requests;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Sound;

namespace ZephParty.Party;

/// <summary>Hold to start: fills the continue screen's start button while it is held, drains it when let go, and
/// starts the game once it is full.</summary>
public class PartyGameStartStageTickMonitor : TickMonitor
{
    /// <summary>The first step of the start button's timer, so a short touch shows at once.</summary>
    public const float START_FILL_AMOUNT = 0.2f;

    // Sent every frame while the button is held or drains: kept and reset in place.
    private readonly CameraShutdownTurnOffRequest cameraShutdownTurnOffRequest = new();
    private readonly StartGameButtonUpdateProportionRequest updateProportionRequest = new(0f);

    private static PartyContinueScreenState? Screen
        => StateManager.Instance?.AppState?.GuiState?.CurrentScreen as PartyContinueScreenState;

    public override bool ShouldRun
        => Screen is { IsMidTransition: false } screen && (screen.IsStartButtonBeingHeld || screen.StartButtonFillProportion > 0f);

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var screen = Screen;
        if (screen == null) return;
        float fill = screen.StartButtonFillProportion;
        if (fill >= 1f)
        {
            zRequestProcessor.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_GAME, DebugConsoleConnectionState.eStartedConnection.NONE));
            zRequestProcessor.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
            zRequestProcessor.ProcessRequest(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
            zRequestProcessor.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, 0f));
            zRequestProcessor.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.START_BUTTON_FULL, 0f, 0f, false));
        }
        else if (screen.IsStartButtonBeingHeld)
        {
            zRequestProcessor.ProcessRequest(cameraShutdownTurnOffRequest);
            updateProportionRequest.Reset(fill == 0f ? START_FILL_AMOUNT : zDeltaTime);
            zRequestProcessor.ProcessRequest(updateProportionRequest);
        }
        else
        {
            updateProportionRequest.Reset(-zDeltaTime);
            zRequestProcessor.ProcessRequest(updateProportionRequest);
        }
    }
}
