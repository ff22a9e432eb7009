using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Tells a material where the main camera looks, in the space of an object the material is drawn on.</summary>
public class DebugCameraDirectionShaderUpdate : Component
{
    public const string CAMERA_DIR_PROPERTY = "_CameraDir";

    public Material? mat;
    public SceneObject? targetObject;

    protected override void Update()
    {
        base.Update();
        var camera = MainCamera();
        if (camera == null || mat == null || targetObject == null) return;
        var local = targetObject.Transform.InverseTransformDirection(camera.Transform.Forward);
        mat.SetVector(CAMERA_DIR_PROPERTY, new Vector4(local, 0f));
    }

    /// <summary>The first enabled camera of the running world that draws to the screen rather than into a texture.</summary>
    public static SceneCamera? MainCamera()
    {
        var world = EngineWorld.Current;
        var cameras = SceneCamera.List;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture == null && camera.IsActiveAndEnabled && camera.World == world) return camera;
        }
        return null;
    }
}
