using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Party.Overlays;

/// <summary>Base of the fact overlay's touches: the overlay handler hands them to the fact overlay's handler.</summary>
public abstract class PartyGameFactOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameFactOverlayInputHandler zHandler);
}
