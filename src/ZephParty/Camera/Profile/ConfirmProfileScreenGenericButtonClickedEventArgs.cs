namespace ZephParty.Camera.Profile;

/// <summary>A generic button of the confirm screen; no widget raises it.</summary>
public class ConfirmProfileScreenGenericButtonClickedEventArgs : ConfirmProfileScreenUserInputEventArgs
{
    public enum eType
    {
        NONE = 0,
    }

    public ConfirmProfileScreenGenericButtonClickedEventArgs(eType zType) => Type = zType;

    public eType Type { get; }

    public override void PerformInputHandlerHandshake(ConfirmProfileScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
