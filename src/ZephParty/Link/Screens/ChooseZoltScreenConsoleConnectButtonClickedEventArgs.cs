namespace ZephParty.Link.Screens;

/// <summary>The console button at this position of the screen's list was tapped.</summary>
public sealed class ChooseZoltScreenConsoleConnectButtonClickedEventArgs : ChooseZoltScreenUserInputEventArgs
{
    public ChooseZoltScreenConsoleConnectButtonClickedEventArgs(int zConsoleIdx) => ConsoleIdx = zConsoleIdx;

    public int ConsoleIdx { get; }

    public override void PerformInputHandlerHandshake(ChooseZoltScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
