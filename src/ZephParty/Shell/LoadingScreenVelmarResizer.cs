using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>Sizes the publisher image's quad to a share of the screen width, in the camera space where the screen
/// is two units high; wider on a portrait screen than on a landscape one.</summary>
public class LoadingScreenVelmarResizer : Component
{
    public Transform? quadTransform;
    public GuiCamera? mainCamera;
    public float widthAsRatioOfScreenPortrait = 0.9f;
    public float widthAsRatioOfScreenLandscape = 0.5f;

    /// <summary>Width over height of what the camera shows.</summary>
    public virtual float CameraAspect => GuiScreen.Aspect;

    protected override void Awake() => ResizeQuad();

    // A scene built in code may set the quad after the resizer.
    protected override void Start() => ResizeQuad();

    public void ResizeQuad()
    {
        if (quadTransform == null) return;
        float aspect = CameraAspect;
        float ratio = aspect > 1f ? widthAsRatioOfScreenLandscape : widthAsRatioOfScreenPortrait;
        var scale = quadTransform.LocalScale;
        if (scale.X == 0f) return;
        quadTransform.LocalScale = scale * (2f * aspect * ratio / scale.X);
    }
}
