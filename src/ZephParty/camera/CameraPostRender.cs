using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Raises its listener list after its camera has rendered; the renderer calls <see cref="OnPostRender"/>.</summary>
public class CameraPostRender : Component
{
    private readonly WrappedEvent postRenderEvent = new();

    public IListenableEvent PostRenderEvent => postRenderEvent;

    public void OnPostRender() => postRenderEvent.Trigger();
}
