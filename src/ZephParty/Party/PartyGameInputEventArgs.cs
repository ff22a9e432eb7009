using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Party;

/// <summary>Base of the party game's own user input (the prototype views'); the GUI handler hands it to
/// <see cref="PartyGameInputHandler"/>.</summary>
public abstract class PartyGameInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameInputHandler zHandler);
}
