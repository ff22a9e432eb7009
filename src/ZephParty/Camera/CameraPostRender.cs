using ZephParty.Core.Util;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Raises its listener list after its camera has rendered; the renderer calls <see cref="OnPostRender"/>,
/// and a 3D camera on the same object calls it after each of its renders.</summary>
public class CameraPostRender : Component
{
    private readonly WrappedEvent postRenderEvent = new();
    [NonSerialized] private SceneCamera? hookedCamera;

    public IListenableEvent PostRenderEvent => postRenderEvent;

    public void OnPostRender() => postRenderEvent.Trigger();

    protected override void Awake()
    {
        hookedCamera = GetComponent<SceneCamera>();
        if (hookedCamera != null) hookedCamera.PostRender += OnCameraRendered;
    }

    protected override void OnDestroy()
    {
        if (hookedCamera != null) hookedCamera.PostRender -= OnCameraRendered;
        hookedCamera = null;
        base.OnDestroy();
    }

    private void OnCameraRendered(SceneCamera zCamera) => OnPostRender();
}
