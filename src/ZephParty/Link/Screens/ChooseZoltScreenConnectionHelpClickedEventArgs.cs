namespace ZephParty.Link.Screens;

/// <summary>The connection help button of an empty console list was tapped.</summary>
public sealed class ChooseZoltScreenConnectionHelpClickedEventArgs : ChooseZoltScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ChooseZoltScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
