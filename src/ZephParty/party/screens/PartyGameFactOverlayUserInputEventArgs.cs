using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Base of the fact overlay's touches: the overlay handler hands them to the fact overlay's handler.</summary>
public abstract class PartyGameFactOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameFactOverlayInputHandler zHandler);
}
