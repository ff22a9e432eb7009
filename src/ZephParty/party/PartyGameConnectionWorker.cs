using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party;

/// <summary>Raises its events on <see cref="ConnectionInputEvent"/>, where the hub listens.</summary>
public class PartyGameConnectionWorker : Component
{
    private readonly WrappedEvent<PartyGameConnectionEventArgs> connectionInputEvent = new();

    public IListenableEvent<PartyGameConnectionEventArgs> ConnectionInputEvent => connectionInputEvent;
}
