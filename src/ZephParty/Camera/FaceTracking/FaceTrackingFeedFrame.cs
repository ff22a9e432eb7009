using System.Numerics;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The feed quad of the head rig: sized to fill its camera's view at its distance, and the camera's aspect
/// kept at the feed's, so a unit square of the quad's local space is the whole detection image.</summary>
public class FaceTrackingFeedFrame : Component
{
    public SceneCamera? feedCamera;

    /// <summary>Sets the camera's aspect to the feed's (width over height) and sizes the quad to match.</summary>
    public void SetFeedAspect(float zAspect)
    {
        if (feedCamera == null || !(zAspect > 0f) || !float.IsFinite(zAspect)) return;
        feedCamera.AspectOverride = zAspect;
        Fit();
    }

    public void Fit()
    {
        if (feedCamera == null) return;
        float distance = Transform.LocalPosition.Z;
        float height = 2f * distance * MathF.Tan(feedCamera.FieldOfView * 0.5f * MathF.PI / 180f);
        Transform.LocalScale = new Vector3(height * feedCamera.Aspect, height, 1f);
    }
}
