using ZephParty.Camera;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Starts the front camera's preview and puts the first live picture on a material.</summary>
public class DebugCameraPreviewControl : Component
{
    public Material? mat;

    protected override void Start()
    {
        base.Start();
        if (mat != null) mat.MainTexture = null;
        var manager = CameraManager.Instance;
        manager.SelectCamera(true);
        manager.StartPreview(null, PreviewUpdate);
    }

    protected override void Update()
    {
        base.Update();
        // The camera manager does not call a preview's frame listener, so each frame of a playing preview stands in
        // for one; before that the manager only has its placeholder to give.
        if (CameraManager.Instance.IsCameraRunning) PreviewUpdate(DateTime.UtcNow.Ticks);
    }

    public void PreviewUpdate(long zTimestamp)
    {
        if (mat == null || mat.MainTexture != null) return;
        mat.MainTexture = CameraManager.Instance.GetPreviewTexture();
    }
}
