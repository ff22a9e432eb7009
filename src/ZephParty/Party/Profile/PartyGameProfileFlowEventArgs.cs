using ZephParty.Core.Hub;

namespace ZephParty.Party.Profile;

/// <summary>Base of the input events of the profile screens, raised by their relayers: the GUI input handler hands each one on to
/// <see cref="PartyGameProfileFlowInputHandler"/>.</summary>
public abstract class PartyGameProfileFlowEventArgs : ZephParty.Gui.Framework.Events.GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zHandler);
}
