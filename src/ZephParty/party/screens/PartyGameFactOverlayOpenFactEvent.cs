/*
 * Calls HandleEvent with its own concrete type, so the compiler binds the overload for opening a
 * fact.
 */
namespace ZephParty.Party.Screens;

/// <summary>The closed scroll was tapped.</summary>
public class PartyGameFactOverlayOpenFactEvent : PartyGameFactOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameFactOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
