using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;

namespace ZephParty.Camera.FaceTracking;

/// <summary>
/// Wires the tracking render rigs' textures into their materials: the morph material mixes the camera feed (cropped
/// to the centre square, turned the way the detection image is) with the face rig's overlay and the morph rig's
/// shift image, and the final rig's render is what the screens show and the pictures are taken from.
/// </summary>
public class FaceDetectionMaterialManager : SingletonBehaviour<FaceDetectionMaterialManager>
{
    public enum eState
    {
        NOT_READY = 0,
        PREPARING = 1,
        READY = 2,
    }

    public const string MAIN_TEX = "_MainTex", OVERLAY_TEX = "_OverlayTex", SHIFT_TEX = "_ShiftTex";
    public const string MORPH_MULTIPLIER = "_MorphMultiplier", OPAQUE_OVERLAY = "_OpaqueOverlay";
    /// <summary>Where the detection image's square sits in the feed: (x min, y min, x max, y max), unmirrored.</summary>
    public const string DETECTION_UV_RECT = "_DetectionUVRect";
    public const string MORPH_RELATIVE_SHADER = "Custom/FaceTracking/Morph Relative", MORPH_ABSOLUTE_SHADER = "Custom/FaceTracking/Morph Absolute";
    public const string REDO_UV_RECTS_CHEAT = "FaceDetection/Materials/RedoFaceUVRects";

    public eState state = eState.NOT_READY;
    public CreateRenderTarget? finalRenderRig;
    public Material? finalMaterial;
    public Material? finalMaterialMask;
    public CreateRenderTarget? headRenderRig;
    public Material? headRigRenderMaterial;
    public MeshRenderer? headRenderMesh;
    public CreateRenderTarget? faceRenderRig;
    public CreateRenderTarget? morphRenderRig;
    public Material? morphRenderMaterial;
    public MeshRenderer? morphRenderMesh;
    /// <summary>The morphed feed's own picture, which the final render starts from.</summary>
    public CreateRenderTarget? feedRenderRig;
    public string morphAbsoluteShader = MORPH_ABSOLUTE_SHADER;
    public string morphRelativeShader = MORPH_RELATIVE_SHADER;
    public AdaptiveBrightnessContrastControl? coreMaterialBrightnessControl;
    public eCameraFacingDirection facingDirection;
    public int webcamTexWidth;
    public int webcamTexHeight;
    public FaceDetectionTextureSampleHelper.eOrientation ongoingDeviceOrientation;
    /// <summary>The head rig's feed quad and camera, kept at the feed's aspect.</summary>
    public FaceTrackingFeedFrame? feedFrame;
    [NonSerialized] private Texture2D? preparedFeed;

    /// <summary>The camera feed the morph material shows.</summary>
    public virtual Texture2D? SourceTex => WebCamManager.Instance?.GetFeedTexture();

    public RenderTexture? FinalTexture => finalRenderRig?.RenderTarget;
    public Material? PreFinalRenderMaterial => morphRenderMaterial;
    public AdaptiveBrightnessContrastControl? BrightnessControl => coreMaterialBrightnessControl;
    public bool IsFaceDetectionReady() => state == eState.READY;

    public void Initialise()
    {
        Instance = this;
        state = eState.NOT_READY;
        if (headRenderMesh != null) headRigRenderMaterial = headRenderMesh.Material;
        if (morphRenderMesh != null) morphRenderMaterial = morphRenderMesh.Material;
        headRenderRig?.Initialise();
        if (headRigRenderMaterial != null) headRigRenderMaterial.MainTexture = headRenderRig?.Texture;
        morphRenderRig?.Initialise();
        faceRenderRig?.Initialise();
        feedRenderRig?.Initialise();
        finalRenderRig?.Initialise();
        if (finalRenderRig?.sceneCam is { } finalCamera) finalCamera.BackgroundTexture = feedRenderRig?.Texture;
        if (finalMaterial != null) finalMaterial.MainTexture = finalRenderRig?.Texture;
        if (finalMaterialMask != null) finalMaterialMask.MainTexture = finalRenderRig?.Texture;
        StaticCheatObject.RegisterForCheat(REDO_UV_RECTS_CHEAT, PrepareMaterials);
        coreMaterialBrightnessControl ??= GetComponent<AdaptiveBrightnessContrastControl>();
    }

    public void DoUpdate()
    {
        if (WebCamManager.Instance?.CanUseWebcam() != true) return;
        var feed = SourceTex;
        int w = feed?.Width ?? 0, h = feed?.Height ?? 0;
        var orientation = FaceDetectionTextureSampleHelper.deviceOrientation;
        var facing = FaceDetectionTextureSampleHelper.PlayingFacing;
        // A new feed texture of the same size (the placeholder giving way to the live preview) is prepared too, or
        // the materials would keep showing the old one; so is a swap of camera, which mirrors the other way.
        if (w != webcamTexWidth || h != webcamTexHeight || orientation != ongoingDeviceOrientation || !ReferenceEquals(feed, preparedFeed)
            || facing != facingDirection)
        {
            facingDirection = facing;
            webcamTexHeight = h;
            webcamTexWidth = w;
            ongoingDeviceOrientation = orientation;
            preparedFeed = feed;
            PrepareMaterials();
            state = eState.PREPARING;
            state = eState.READY;
        }
        else
        {
            if (state == eState.PREPARING) state = eState.READY;
            if (state == eState.NOT_READY) return;
        }
        coreMaterialBrightnessControl?.AdjustImageBrightnessAndContrast(morphRenderMaterial);
        coreMaterialBrightnessControl?.AdjustLighting();
    }

    /// <summary>Points the morph material at the feed, the overlay and the shift image, with the feed's crop.</summary>
    public void PrepareMaterials()
    {
        var material = morphRenderMaterial;
        if (material == null) return;
        var feed = SourceTex;
        bool flipH = FaceDetectionTextureSampleHelper.FlipFeedHorizontally(facingDirection);
        if (feed != null && feed.Width > 0 && feed.Height > 0)
        {
            // The sampler only mirrors the detection image; turning the feed the same way keeps the props on the face.
            CameraFeedMaterialManager.ApplyCorrectionToMaterial(feed, false, flipH, material, eCameraFXFeedUsage.SQUARE_IN_CENTER);
            var square = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, false,
                eCameraFXFeedUsage.SQUARE_IN_CENTER, new Vector2(feed.Width, feed.Height));
            var rect = new Vector4(square.BottomLeft.X, square.BottomLeft.Y, square.TopRight.X, square.TopRight.Y);
            material.SetVector(DETECTION_UV_RECT, rect);
            feedFrame?.SetFeedAspect((float)feed.Width / feed.Height);
            headRigRenderMaterial?.SetVector(DETECTION_UV_RECT, rect);
        }
        material.SetTexture(MAIN_TEX, feed);
        material.MainTexture = feed;
        material.SetTexture(OVERLAY_TEX, faceRenderRig?.Texture);
        material.SetTexture(SHIFT_TEX, morphRenderRig?.Texture);
    }

    /// <summary>Keeps the head render's quad on the final picture to where the head camera drew, with the texels
    /// next to it that the filtering reads: elsewhere the head render is clear, which blends to nothing. The quad's
    /// corners carry the texture's corners, so its picture maps onto the final camera's view in a straight line.</summary>
    public void ClipHeadQuadToHeadRender()
    {
        var quad = headRenderMesh;
        if (quad == null) return;
        quad.ViewportClip = HeadQuadClip(quad);
    }

    private Rect? HeadQuadClip(MeshRenderer zQuad)
    {
        var headCamera = headRenderRig?.sceneCam;
        var finalCamera = finalRenderRig?.sceneCam;
        var head = headRenderRig?.RenderTarget;
        var final = finalRenderRig?.RenderTarget;
        var vertices = zQuad.Mesh?.Vertices;
        if (headCamera?.DrawnViewportBounds is not { } drawn || headCamera.BackgroundColor.a != 0f || finalCamera == null || head == null
            || final == null || headRigRenderMaterial == null || vertices is not { Length: 4 }) return null;
        if (drawn.Width <= 0f || drawn.Height <= 0f) return default(Rect);
        // The crop shader reads the head render at the detection rectangle's share of the quad's texture place.
        var crop = headRigRenderMaterial.GetVector(DETECTION_UV_RECT);
        float cropWidth = crop.Z - crop.X, cropHeight = crop.W - crop.Y;
        if (MathF.Abs(cropWidth) < 1e-6f || MathF.Abs(cropHeight) < 1e-6f) return null;
        var low = finalCamera.WorldToViewportPoint(zQuad.Transform.TransformPoint(vertices[0]));
        var high = finalCamera.WorldToViewportPoint(zQuad.Transform.TransformPoint(vertices[2]));
        float texelX = 2f / head.Width, texelY = 2f / head.Height, pixelX = 2f / final.Width, pixelY = 2f / final.Height;
        float X(float zU) => low.X + (zU - crop.X) / cropWidth * (high.X - low.X);
        float Y(float zV) => low.Y + (zV - crop.Y) / cropHeight * (high.Y - low.Y);
        float x0 = X(drawn.XMin - texelX), x1 = X(drawn.XMax + texelX), y0 = Y(drawn.YMin - texelY), y1 = Y(drawn.YMax + texelY);
        return Rect.MinMaxRect(MathF.Min(x0, x1) - pixelX, MathF.Min(y0, y1) - pixelY, MathF.Max(x0, x1) + pixelX, MathF.Max(y0, y1) + pixelY);
    }

    public void SetMorphType(bool zIsRelative, float zMultiplier)
    {
        var material = morphRenderMaterial;
        if (material == null) return;
        material.ShaderName = zIsRelative ? morphRelativeShader : morphAbsoluteShader;
        if (material.HasProperty(MORPH_MULTIPLIER)) material.SetFloat(MORPH_MULTIPLIER, zMultiplier);
    }

    public void SetOverlayOpacity(float zOpacity) => morphRenderMaterial?.SetFloat(OPAQUE_OVERLAY, zOpacity);

    protected override void OnDestroy()
    {
        if (finalMaterial != null) finalMaterial.MainTexture = null;
        if (finalMaterialMask != null) finalMaterialMask.MainTexture = null;
        if (headRigRenderMaterial != null) headRigRenderMaterial.MainTexture = null;
        if (finalRenderRig?.sceneCam is { } finalCamera) finalCamera.BackgroundTexture = null;
        if (morphRenderMaterial != null)
        {
            morphRenderMaterial.SetTexture(MAIN_TEX, null);
            morphRenderMaterial.SetTexture(OVERLAY_TEX, null);
            morphRenderMaterial.SetTexture(SHIFT_TEX, null);
            morphRenderMaterial.MainTexture = null;
        }
        base.OnDestroy();
    }
}
