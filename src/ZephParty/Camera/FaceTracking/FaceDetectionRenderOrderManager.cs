using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Renders the tracking cameras in a fixed order right after the landmarks were placed: every
/// landmark-results camera in list order, then the feed camera (only when what it sees changed), then the
/// post-geometry camera that composes them.</summary>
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
    /// <summary>Draws the morphed feed, which the post-geometry camera copies; it reads the targets of
    /// <see cref="feedInputCameras"/>, so it draws again only when they, or what it sees itself, changed.</summary>
    public SceneCamera? feedCamera;
    public List<SceneCamera> feedInputCameras = new();
    public CheatBool overrideRenderOrder = new(RENDER_ORDER_CHEAT, true);
    /// <summary>Run right before the post-geometry camera renders, once the cameras it reads have rendered.</summary>
    public Action? beforePostGeometryRender;

    public bool Ready => state == eState.READY;

    // What the rigs showed at their last render, folded into one number; none until they rendered. The same for
    // the feed camera alone.
    private ulong renderedSignature, feedSignature;
    private bool rendered, feedRendered;

    /// <summary>Renders the rigs only when what they would draw changed since their last render: a new camera frame
    /// (the feed texture's version), a new pose or a moving spring (the drawn objects' places), props put on or
    /// away, a material or a camera changed. Otherwise the targets keep their picture; true when it rendered.</summary>
    public bool RenderPostLandmarksIfChanged()
    {
        ulong signature = DrawnSignature();
        if (rendered && signature == renderedSignature && overrideRenderOrder.Value) return false;
        RenderPostLandmarks();
        renderedSignature = signature;
        rendered = true;
        return true;
    }

    /// <summary>The next <see cref="RenderPostLandmarksIfChanged"/> renders whatever it finds.</summary>
    public void ForgetRendered() => rendered = feedRendered = false;

    public void Initialise()
    {
        foreach (var camera in onLandmarkResultsCameras)
            PostRenderOf(camera)?.PostRenderEvent.RegisterListener(PostLandmarksCameraRenderComplete);
        PostRenderOf(postGeometryCamera)?.PostRenderEvent.RegisterListener(PostGeometryCameraRenderComplete);
        feedRendered = false;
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
        return zCamera.GetComponent<CameraPostRender>() ?? zCamera.SceneObject.AddComponent<CameraPostRender>();
    }

    public void RenderPostLandmarks()
    {
        if (!overrideRenderOrder.Value)
        {
            state = eState.READY;
            return;
        }
        EnsureAllCamerasInactive();
        landmarkPostRenderCount = 0;
        state = eState.POST_LANDMARKS_RENDER;
        foreach (var camera in onLandmarkResultsCameras) camera?.Render();
        // Without landmark cameras nothing would move the state on.
        if (onLandmarkResultsCameras.Count == 0) RenderPostGeometry();
    }

    /// <summary>Renders every tracking camera once at once, so the targets drop the previous picture.</summary>
    public void InitialRender()
    {
        rendered = feedRendered = false;
        foreach (var camera in onLandmarkResultsCameras) camera?.Render();
        feedCamera?.Render();
        beforePostGeometryRender?.Invoke();
        postGeometryCamera?.Render();
    }

    private void PostLandmarksCameraRenderComplete()
    {
        if (state != eState.POST_LANDMARKS_RENDER) return;
        landmarkPostRenderCount++;
        if (landmarkPostRenderCount >= onLandmarkResultsCameras.Count) RenderPostGeometry();
    }

    private void RenderPostGeometry()
    {
        RenderFeedIfChanged();
        beforePostGeometryRender?.Invoke();
        state = eState.POST_GEOMETRY_RENDER;
        if (postGeometryCamera != null) postGeometryCamera.Render();
        else state = eState.READY;
    }

    private void PostGeometryCameraRenderComplete()
    {
        if (state == eState.POST_GEOMETRY_RENDER) state = eState.READY;
    }

    private void RenderFeedIfChanged()
    {
        if (feedCamera == null) return;
        ulong signature = FeedSignature();
        if (feedRendered && signature == feedSignature) return;
        feedCamera.Render();
        feedSignature = signature;
        feedRendered = true;
    }

    /// <summary>The state of everything the rigs' cameras draw: each camera's view, projection, clear colour and
    /// target, and each drawn renderer's place, mesh, material (its properties, colour and pictures).</summary>
    private ulong DrawnSignature()
    {
        ulong h = 14695981039346656037UL;
        int mask = 0;
        foreach (var camera in onLandmarkResultsCameras) h = MixCamera(h, camera, ref mask);
        h = MixCamera(h, feedCamera, ref mask);
        h = MixCamera(h, postGeometryCamera, ref mask);
        return MixRenderers(h, mask);
    }

    /// <summary>The same for the feed camera and the cameras whose targets it reads.</summary>
    private ulong FeedSignature()
    {
        ulong h = 14695981039346656037UL;
        int mask = 0;
        foreach (var camera in feedInputCameras) h = MixCamera(h, camera, ref mask);
        h = MixCamera(h, feedCamera, ref mask);
        return MixRenderers(h, mask);
    }

    private ulong MixRenderers(ulong zHash, int zMask)
    {
        var renderers = MeshRenderer.List;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((zMask & (1 << r.SceneObject.Layer)) == 0 || !r.IsActiveAndEnabled) continue;
            zHash = Mix(zHash, (ulong)RuntimeHelpers.GetHashCode(r));
            zHash = MixMatrix(zHash, r.LocalToWorld);
            zHash = Mix(zHash, (ulong)RuntimeHelpers.GetHashCode(r.Mesh ?? (object)this));
            zHash = MixMaterial(zHash, r.SharedMaterial);
            if (r is BillboardRenderer billboard)
            {
                zHash = MixTexture(zHash, billboard.Texture);
                zHash = MixColour(zHash, billboard.Tint);
                zHash = Mix(zHash, BitConverter.SingleToUInt32Bits(billboard.Size.X) | (ulong)BitConverter.SingleToUInt32Bits(billboard.Size.Y) << 32);
            }
        }
        return zHash;
    }

    private static ulong MixCamera(ulong zHash, SceneCamera? zCamera, ref int zMask)
    {
        if (zCamera == null) return Mix(zHash, 1);
        zMask |= zCamera.CullingMask;
        zHash = MixMatrix(zHash, zCamera.WorldToCameraMatrix);
        zHash = MixMatrix(zHash, zCamera.ProjectionMatrix);
        zHash = MixColour(zHash, zCamera.BackgroundColor);
        zHash = MixTexture(zHash, zCamera.BackgroundTexture);
        return MixTexture(zHash, zCamera.TargetTexture);
    }

    private static ulong MixMaterial(ulong zHash, Material? zMaterial)
    {
        if (zMaterial == null) return Mix(zHash, 2);
        zHash = Mix(zHash, (ulong)RuntimeHelpers.GetHashCode(zMaterial));
        zHash = Mix(zHash, (ulong)(uint)zMaterial.Version | (ulong)(uint)zMaterial.ShaderName.GetHashCode() << 32);
        zHash = Mix(zHash, (ulong)zMaterial.RenderQueue);
        zHash = MixColour(zHash, zMaterial.Color);
        zHash = MixTexture(zHash, zMaterial.MainTexture);
        return MixTexture(zHash, zMaterial.GetTexture(FaceDetectionMaterialManager.MAIN_TEX));
    }

    private static ulong MixTexture(ulong zHash, Texture? zTexture)
        => zTexture == null ? Mix(zHash, 3) : Mix(Mix(zHash, (ulong)RuntimeHelpers.GetHashCode(zTexture)), (ulong)zTexture.Version);

    private static ulong MixColour(ulong zHash, Color zColour)
        => Mix(Mix(zHash, BitConverter.SingleToUInt32Bits(zColour.r) | (ulong)BitConverter.SingleToUInt32Bits(zColour.g) << 32),
            BitConverter.SingleToUInt32Bits(zColour.b) | (ulong)BitConverter.SingleToUInt32Bits(zColour.a) << 32);

    private static ulong MixMatrix(ulong zHash, Matrix4x4 zMatrix)
    {
        var floats = MemoryMarshal.Cast<Matrix4x4, ulong>(MemoryMarshal.CreateReadOnlySpan(ref zMatrix, 1));
        for (int i = 0; i < floats.Length; i++) zHash = Mix(zHash, floats[i]);
        return zHash;
    }

    private static ulong Mix(ulong zHash, ulong zValue)
    {
        zHash = (zHash ^ zValue) * 0x9E3779B97F4A7C15UL;
        return zHash ^ (zHash >> 29);
    }

    public void EnsureAllCamerasInactive()
    {
        foreach (var camera in onLandmarkResultsCameras) EnsureCameraInactive(camera);
        EnsureCameraInactive(feedCamera);
        EnsureCameraInactive(postGeometryCamera);
    }

    public void EnsureAllCamerasActive()
    {
        foreach (var camera in onLandmarkResultsCameras) EnsureCameraActive(camera);
        EnsureCameraActive(feedCamera);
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
