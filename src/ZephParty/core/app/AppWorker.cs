using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Raises its events on <see cref="AppInputEvent"/>, where the hub listens.</summary>
public class AppWorker : Component
{
    private readonly WrappedEvent<AppEvent> appInputEvent = new();

    public IListenableEvent<AppEvent> AppInputEvent => appInputEvent;
}
