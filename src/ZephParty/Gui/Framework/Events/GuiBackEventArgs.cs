namespace ZephParty.Gui.Framework.Events;

/// <summary>Raised when the navigation bar's back button is clicked.</summary>
public class GuiBackEventArgs : BackEventArgs
{
    public override void PerformInputHandlerHandshake(GuiBackEventInputHandler zHandler) => zHandler.HandleEvent(this);
}
