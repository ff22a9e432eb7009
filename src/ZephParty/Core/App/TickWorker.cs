using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Turns the frame loop into tick events: the first frame, focus changes and every frame.</summary>
public class TickWorker : Component
{
    // Shared by every tick worker and reused for every notification, so the per-frame road allocates nothing.
    private static readonly TickOnStartEventArgs tickStartEventArgs = new();
    private static readonly TickOnFocusEventArgs tickOnFocusEventArgs = new();
    private static readonly TickUpdateEventArgs tickUpdateEventArgs = new(0f, 0f);

    private readonly WrappedEvent<TickEventArgs> tickEvent = new();

    public IListenableEvent<TickEventArgs> TickEvent => tickEvent;

    protected override void Start() => tickEvent.Trigger(tickStartEventArgs);

    protected override void OnApplicationFocus(bool zFocused)
    {
        tickOnFocusEventArgs.Reset(zFocused);
        tickEvent.Trigger(tickOnFocusEventArgs);
    }

    protected override void Update()
    {
        var time = SceneObject.World!.Time;
        tickUpdateEventArgs.Reset(time.DeltaTime, time.Time);
        tickEvent.Trigger(tickUpdateEventArgs);
    }
}
