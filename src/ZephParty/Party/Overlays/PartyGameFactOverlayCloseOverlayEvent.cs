namespace ZephParty.Party.Overlays;

/// <summary>The confirm button under the open scroll was tapped.</summary>
public class PartyGameFactOverlayCloseOverlayEvent : PartyGameFactOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameFactOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
