/*
 * Raised by the relayer for the scroll button; the handshake selects the handler's overload for
 * this event type.
 */
namespace ZephParty.Party.Overlays;

/// <summary>The closed scroll was tapped.</summary>
public class PartyGameFactOverlayOpenFactEvent : PartyGameFactOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameFactOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
