using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.MainMenu;

/// <summary>Base of the main menu's input events; handled whatever screen is current (the back key relies on it).</summary>
public abstract class MainMenuUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(MainMenuScreenInputHandler zHandler);
}
