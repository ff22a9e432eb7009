using ZephParty.Camera;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Shows the camera preview on its own mesh; the placeholder while no preview plays.</summary>
public class DebugShowCameraPreview : Component
{
    public Material? mat;

    protected override void Start()
    {
        base.Start();
        mat = GetComponent<MeshRenderer>()?.Material;
    }

    protected override void Update()
    {
        base.Update();
        if (mat != null) mat.MainTexture = CameraManager.Instance.GetPreviewTexture();
    }
}
