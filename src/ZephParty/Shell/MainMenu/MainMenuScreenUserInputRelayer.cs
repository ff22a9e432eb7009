/*
 * Links the main menu's buttons to its input events. RegisterInputListeners attaches one handler
 * to each button that is set, and each handler calls Raise with its own event type. Raise wraps
 * the type in a MainMenuScreenInputEvent and triggers UserInputEvent, so the action itself is left
 * to MainMenuScreenInputHandler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.MainMenu;

public class MainMenuScreenUserInputRelayer : GuiUserInputRelayer<MainMenuScreenDeviceSpecificUserInputs, MainMenuScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs nothing is registered, and the buttons raise nothing through this
        // relayer.
        if (inputs == null) return;
        // Each button is checked on its own, so a missing one does not stop the others from being
        // registered.
        inputs.partyGameButton?.ButtonClickedEvent.RegisterListener(HandlePartyGameButtonClicked);
        inputs.debugGameButton?.ButtonClickedEvent.RegisterListener(HandleDebugGameButtonClicked);
        inputs.chooseZoltButton?.ButtonClickedEvent.RegisterListener(HandleChooseZoltButtonClicked);
        inputs.quitGameButton?.ButtonClickedEvent.RegisterListener(HandleQuitGameButtonClicked);
        inputs.faceDetectionButton?.ButtonClickedEvent.RegisterListener(HandleFaceDetectionButtonClicked);
        inputs.arEffectsButton?.ButtonClickedEvent.RegisterListener(HandleArEffectsButtonClicked);
        inputs.passGameButton?.ButtonClickedEvent.RegisterListener(HandlePassPlayGameButtonClicked);
    }

    private void HandlePartyGameButtonClicked() => Raise(MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME);
    private void HandleDebugGameButtonClicked() => Raise(MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP);
    private void HandleChooseZoltButtonClicked() => Raise(MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_ZOLT);
    private void HandleQuitGameButtonClicked() => Raise(MainMenuScreenInputEvent.eType.QUIT_GAME);
    private void HandleFaceDetectionButtonClicked() => Raise(MainMenuScreenInputEvent.eType.GO_TO_FACE_DETECTION);
    private void HandleArEffectsButtonClicked() => Raise(MainMenuScreenInputEvent.eType.GO_TO_AR_EFFECTS);
    private void HandlePassPlayGameButtonClicked() => Raise(MainMenuScreenInputEvent.eType.GO_TO_PASS_GAME);

    /// <summary>
    /// A new event object is made for each click.
    /// </summary>
    private void Raise(MainMenuScreenInputEvent.eType zType) => UserInputEvent.Trigger(new MainMenuScreenInputEvent(zType));
}
