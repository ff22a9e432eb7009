/*
 * Carries the confirm screen's event type to the profile handler, which acts on CONFIRM and
 * ignores any other value.
 */
namespace ZephParty.Party.Profile;

/// <summary>The confirm screen's buttons.</summary>
public sealed class PartyGameProfileFlowControlEventArgs : PartyGameProfileFlowEventArgs
{
    public PartyGameProfileFlowControlEventArgs(eProfileFlowEventType zType) => Type = zType;

    public eProfileFlowEventType Type { get; }

    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zHandler) => zHandler.HandleEvent(this);
}
