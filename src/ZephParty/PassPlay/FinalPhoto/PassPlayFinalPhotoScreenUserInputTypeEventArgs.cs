/*
 * Names which button was pressed on the final photo screen and delivers itself to that screen's
 * input handler, which switches on the type to choose its requests.
 */
namespace ZephParty.PassPlay.FinalPhoto;

public class PassPlayFinalPhotoScreenUserInputTypeEventArgs : PassPlayFinalPhotoScreenUserInputEventArgs
{
    public enum eType
    {
        INVALID = 0,
        TAKE_PHOTO = 1,
        EXIT = 3,
        RETAKE = 4,
        VALIDATE = 5,
        FLIP_CAMERA = 6,
    }

    public PassPlayFinalPhotoScreenUserInputTypeEventArgs(eType zType) => Type = zType;

    public eType Type { get; }

    public override void PerformInputHandlerHandshake(PassPlayFinalPhotoScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
