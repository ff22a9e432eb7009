/*
 * Carries one main menu choice to MainMenuScreenInputHandler. The handshake passes the event under
 * its concrete type, so the compiler binds the call to the handler's overload for this class.
 */
namespace ZephParty.Shell.MainMenu;

public class MainMenuScreenInputEvent : MainMenuUserInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        PLAY_CONSOLE_GAME = 1,
        CANCEL_PLAY_CONSOLE_GAME = 2,
        GO_TO_DEBUG_SERVER_SETUP = 4,
        GO_TO_PASS_GAME = 10,
        GO_TO_CHOOSE_ZOLT = 24,
        GO_TO_FACE_DETECTION = 31,
        GO_TO_AR_EFFECTS = 33,
        QUIT_GAME = 90,
    }

    public MainMenuScreenInputEvent(eType zType)
    {
        Type = zType;
    }

    public eType Type { get; }

    public override void PerformInputHandlerHandshake(MainMenuScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
