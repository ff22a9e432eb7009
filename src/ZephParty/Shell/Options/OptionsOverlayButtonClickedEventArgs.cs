/*
 * Carries one options overlay click, by type, to OptionsOverlayInputHandler through the handshake.
 * NONE and DO_SOMETHING have no case there, so they only play the menu sound.
 */
namespace ZephParty.Shell.Options;

public class OptionsOverlayButtonClickedEventArgs : OptionsOverlayInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        OPEN_CLOSE = 1,
        DISCONNECT = 3,
        OPEN_CONNECTION_HELP = 7,
        OPEN_INTRO_SLIDES = 8,
        MUTE_AUDIO = 9,
        OPEN_LEGAL_INFO = 11,
        OPEN_PRIVACY_OPTION = 13,
        DO_SOMETHING = 99,
    }

    public OptionsOverlayButtonClickedEventArgs(eType zType)
    {
        Type = zType;
    }

    public eType Type { get; }

    public override void PerformInputHandlerHandshake(OptionsOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
