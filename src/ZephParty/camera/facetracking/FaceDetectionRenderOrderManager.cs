/*
 * Chains camera renders through post-render events. Initialise hooks a listener to each camera,
 * RenderPostLandmarks starts a pass, and the event that brings the count up to the number of
 * landmark cameras starts the post-geometry render, whose own event returns the state to READY.
 * Initialise has to run before the first pass, because without its listeners nothing would count
 * the landmark renders. With the override cheat off, a pass renders nothing and only sets READY.
 */
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

/// <summary>Renders the tracking cameras in a fixed order right after the landmarks were placed: every
/// landmark-results camera in list order, then the post-geometry camera that composes them.</summary>
public class FaceDetectionRenderOrderManager : Component
{
    public enum eState
    {
        READY = 0,
        POST_LANDMARKS_RENDER = 3,
        POST_GEOMETRY_RENDER = 4,
    }

    public const string RENDER_ORDER_CHEAT = "FaceDetection/CameraRenderOrder";

    public eState state = eState.READY;
    public List<SceneCamera> onLandmarkResultsCameras = new();
    public int landmarkPostRenderCount;
    public SceneCamera? postGeometryCamera;
    public CheatBool overrideRenderOrder = new(RENDER_ORDER_CHEAT, true);

    public bool Ready => state == eState.READY;

    public void Initialise()
    {
        foreach (var camera in onLandmarkResultsCameras)
            PostRenderOf(camera)?.PostRenderEvent.RegisterListener(PostLandmarksCameraRenderComplete);
        PostRenderOf(postGeometryCamera)?.PostRenderEvent.RegisterListener(PostGeometryCameraRenderComplete);
        if (overrideRenderOrder.Value) EnsureAllCamerasInactive();
        else
        {
            EnsureAllCamerasActive();
            state = eState.READY;
        }
    }

    private static CameraPostRender? PostRenderOf(SceneCamera? zCamera)
    {
        if (zCamera == null) return null;
        // Adds the component when the camera lacks one, so a non-null camera has an event to
        // listen to.
        return zCamera.GetComponent<CameraPostRender>() ?? zCamera.SceneObject.AddComponent<CameraPostRender>();
    }

    public void RenderPostLandmarks()
    {
        if (!overrideRenderOrder.Value)
        {
            state = eState.READY;
            return;
        }
        // Repeated for each pass because the cheat may have been switched on after Initialise
        // enabled the cameras.
        EnsureAllCamerasInactive();
        // Count and state are set before the loop, since a completion raised during Render would
        // otherwise fail the state check or add to an old count.
        landmarkPostRenderCount = 0;
        state = eState.POST_LANDMARKS_RENDER;
        foreach (var camera in onLandmarkResultsCameras) camera?.Render();
        // Without landmark cameras nothing would move the state on.
        if (onLandmarkResultsCameras.Count == 0) RenderPostGeometry();
    }

    /// <summary>Renders every tracking camera once at once, so the targets drop the previous picture.</summary>
    public void InitialRender()
    {
        // The state is left alone, so from READY the completion listeners ignore these renders and
        // no pass starts.
        foreach (var camera in onLandmarkResultsCameras) camera?.Render();
        postGeometryCamera?.Render();
    }

    private void PostLandmarksCameraRenderComplete()
    {
        if (state != eState.POST_LANDMARKS_RENDER) return;
        landmarkPostRenderCount++;
        // With two landmark cameras the first event gives 1 >= 2 and waits; the second gives 2 >=
        // 2 and moves on.
        if (landmarkPostRenderCount >= onLandmarkResultsCameras.Count) RenderPostGeometry();
    }

    private void RenderPostGeometry()
    {
        // Set before Render so that the completion listener accepts the event; without a camera no
        // event would come, so READY is set directly.
        state = eState.POST_GEOMETRY_RENDER;
        if (postGeometryCamera != null) postGeometryCamera.Render();
        else state = eState.READY;
    }

    private void PostGeometryCameraRenderComplete()
    {
        if (state == eState.POST_GEOMETRY_RENDER) state = eState.READY;
    }

    public void EnsureAllCamerasInactive()
    {
        foreach (var camera in onLandmarkResultsCameras) EnsureCameraInactive(camera);
        EnsureCameraInactive(postGeometryCamera);
    }

    public void EnsureAllCamerasActive()
    {
        foreach (var camera in onLandmarkResultsCameras) EnsureCameraActive(camera);
        EnsureCameraActive(postGeometryCamera);
    }

    public void EnsureOff() => EnsureAllCamerasInactive();

    public void EnsureCameraActive(SceneCamera? zCamera)
    {
        if (zCamera != null && !zCamera.Enabled) zCamera.Enabled = true;
    }

    public void EnsureCameraInactive(SceneCamera? zCamera)
    {
        if (zCamera != null && zCamera.Enabled) zCamera.Enabled = false;
    }
}
