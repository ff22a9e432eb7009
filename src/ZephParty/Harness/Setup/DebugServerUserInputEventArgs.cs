using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Harness.Setup;

/// <summary>Base of the events through which a starter configures, connects and stores the in-app game.</summary>
public abstract class DebugServerUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(DebugServerInputHandler zHandler);
}
