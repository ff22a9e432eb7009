using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Raises its events on <see cref="TickEvent"/>, where the hub listens.</summary>
public class TickWorker : Component
{
    private readonly WrappedEvent<TickEventArgs> tickEvent = new();

    public IListenableEvent<TickEventArgs> TickEvent => tickEvent;
}
