using ZephParty.Party.Profile;

namespace ZephParty.Camera;

/// <summary>The disconnect button of a profile screen.</summary>
public sealed class ProfileFlowScreenDisconnectInputEventArgs : PartyGameProfileFlowEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zHandler) => zHandler.HandleEvent(this);
}
