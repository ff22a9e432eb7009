namespace ZephParty.Party.Screens;

/// <summary>The continue button clicked, or a finger put down on the start button.</summary>
public class PartyContinueScreenGenericButtonClickedEventArgs : PartyContinueScreenUserInputEventArgs
{
    public PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType zType) => Type = zType;

    public ePartyContinueScreenButtonType Type { get; }

    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
