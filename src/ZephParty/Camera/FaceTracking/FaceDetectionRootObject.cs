using System.Numerics;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.State;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The single scene root of live face tracking: decides in every frame whether tracking runs, asks the
/// detection driver for detections, and is the access point to the face results.</summary>
public class FaceDetectionRootObject : SingletonBehaviour<FaceDetectionRootObject>
{
    public enum eState
    {
        INACTIVE = 0,
        ACTIVE = 1,
    }

    public const string CAPTURE_NAME_PREFIX = "FD_root_object_capture_";
    public const int CAPTURE_WIDTH = 480, CAPTURE_HEIGHT = 640;

    public eState state = eState.INACTIVE;
    public SceneObject? activatableObject;
    public PluginBundle? pluginBundle;
    public HeadVisual? headVisual;
    public FaceVisibility? visibility;
    public DerivedAttachmentManager? derivedAttachments;
    public DerivedAttachmentManager? directAttachments;
    public FaceDetectionTextureManager? textureManager;
    public FaceDetectionMaterialManager? materialManager;
    public FaceDetectionRenderOrderManager? renderOrderManager;
    public FaceDetectionSynchronisationObject? synchronisationObject;
    public FaceDetectionAsynchronousTextureSampleObject? textureSampleObject;
    public GormLandmarkPlacer? landmarkAttachmentObject;
    public Transform? renderQuadTransform;
    public Transform? cameraPropsContainer;
    public List<DebugRender> debugRenderers = new();
    /// <summary>The prop set of each prop type: the templates and the values the face render takes from them.</summary>
    public List<FacePropSetTemplate> propSets = new();
    /// <summary>A picture source used when there is no material manager (a scene without the render rigs); with one,
    /// the final rig's target is taken.</summary>
    public RenderTexture? finalRenderTarget;
    protected bool isActive;
    private bool initialised;
    // The camera the face results come from, so a swap of camera starts them afresh.
    private eCameraFacingDirection? trackedFacing;

    public FaceDetectionPlugin? Plugin => pluginBundle?.Plugin;
    public FaceDetails? FaceDetails => pluginBundle?.FaceDetails;
    public FaceLandmarks? FaceLandmarks => pluginBundle?.FaceLandmarks;
    public HybridFaceDetectionPlugin? HybridPlugin => Plugin as HybridFaceDetectionPlugin;
    public HeadInfo? HeadInfo => headVisual?.averageHeadInfo;
    public FaceVisibility? FaceVisibility => visibility;
    public FaceDetectionMaterialManager? MaterialManager => materialManager;
    public FaceDetectionRenderOrderManager? RenderOrderManager => renderOrderManager;
    public GormLandmarkPlacer? LandmarkAttachmentObject => landmarkAttachmentObject;
    public Transform? RenderQuadTransform => renderQuadTransform;
    public Transform? CameraPropsContainer => cameraPropsContainer;
    public IReadOnlyList<FacePropSetTemplate> PropSets => propSets;
    /// <summary>Whether the debug renders show (the face visibility type ALL or DEBUG).</summary>
    public virtual bool DrawDebug => visibility?.DrawDebug == true;
    /// <summary>The final 512 x 512 render the screens show and the pictures are taken from; none before set-up.</summary>
    public RenderTexture? FinalRenderTexture => materialManager?.FinalTexture ?? finalRenderTarget;

    /// <summary>The root that owns an object of the tracking set (its nearest root above), else the scene's.</summary>
    public static FaceDetectionRootObject? Of(SceneObject? zObject)
        => zObject?.GetComponentInParent<FaceDetectionRootObject>(true) ?? Instance;

    /// <summary>The prop set of a prop type, or none.</summary>
    public FacePropSetTemplate? GetPropSet(ePropType zType)
    {
        foreach (var set in propSets)
            if (set.propType == zType) return set;
        return null;
    }
    public bool IsFaceDetectionRunning => isActive;
    public eState State => state;

    /// <summary>Whether a face is seen in the feed now.</summary>
    public bool FaceDetected => isActive && FaceDetails?.FaceDetected == true;

    protected override void Start() => Initialise();

    public virtual void Initialise()
    {
        if (initialised) return;
        initialised = true;
        materialManager?.Initialise();
        renderOrderManager?.Initialise();
        synchronisationObject?.Initialise();
        textureSampleObject?.Initialise();
        Plugin?.Initialise();
        headVisual?.DoSetup();
        visibility?.DoSetup();
        derivedAttachments?.DoSetup();
        directAttachments?.DoSetup();
        debugRenderers.Clear();
        SceneObject.GetComponentsInChildren(debugRenderers, true);
        foreach (var render in debugRenderers) render.DoSetup();
        activatableObject?.SetActive(false);
        state = eState.INACTIVE;
    }

    public virtual bool DoFaceDetection => ShouldBeActive() && !PassPlayStateEnquiries.IsInGame();

    protected override void Update() => synchronisationObject?.SetDetectionRequired(DoFaceDetection);

    protected override void LateUpdate()
    {
        if (WebCamManager.Instance?.CanUseWebcam() != true) return;
        isActive = ShouldBeActive();
        if (state == eState.INACTIVE && isActive) SwitchOn();
        else if (state == eState.ACTIVE && !isActive) SwitchOff();
        if (!isActive)
        {
            visibility?.EnsureReset();
            Plugin?.EnsureReset();
            renderOrderManager?.EnsureAllCamerasInactive();
            renderOrderManager?.ForgetRendered();
            return;
        }
        var facing = FaceDetectionTextureSampleHelper.PlayingFacing;
        if (facing != trackedFacing)
        {
            if (trackedFacing != null) RestartTracking();
            trackedFacing = facing;
        }
        materialManager?.DoUpdate();
        if (materialManager != null && !materialManager.IsFaceDetectionReady()) return;
        if (renderOrderManager != null && !renderOrderManager.Ready) return;
        UpdateVisualGeometry();
        renderOrderManager?.RenderPostLandmarksIfChanged();
    }

    private void UpdateVisualGeometry()
    {
        if (PassPlayStateEnquiries.IsInGame())
        {
            Plugin?.ClearFaceDetails();
            FaceDetails?.Clear();
            headVisual?.ZeroHeadPosition();
        }
        else headVisual?.DoUpdate();
        derivedAttachments?.DoUpdate();
        directAttachments?.DoUpdate();
        visibility?.DoUpdate();
        ApplyPropMaterialSettings(visibility?.GetIsMorphRelative() ?? true, visibility?.GetCurrentMorphMultiplier() ?? 1f,
            visibility?.GetCurrentOverlayOpacity() ?? 0f);
        foreach (var render in debugRenderers) render.DoUpdate();
    }

    /// <summary>After a swap of camera: the face found on the old camera is dropped at once, with no grace (the props
    /// go until the new camera's face is found in a few detections), and the smoothing and the head pose start afresh
    /// from it, so nothing eases over from where the old face was.</summary>
    public void RestartTracking()
    {
        Plugin?.EnsureReset();
        Plugin?.ClearFaceDetails();
        FaceDetails?.Clear();
        HybridPlugin?.faceFloats?.RestartSmoothing();
        HybridPlugin?.landmarkFloats?.RestartSmoothing();
        headVisual?.ForgetPose();
        visibility?.ForgetFace();
    }

    /// <summary>The morph kind, multiplier and overlay opacity of the shown props, handed to the face render.</summary>
    protected void ApplyPropMaterialSettings(bool zRelativeMorph, float zMorphMultiplier, float zOverlayOpacity)
    {
        materialManager?.SetMorphType(zRelativeMorph, zMorphMultiplier);
        materialManager?.SetOverlayOpacity(zOverlayOpacity);
    }

    /// <summary>Where the prop set swap stands; <c>SHOWING_AVATAR</c> while a set is on (or with no visibility).</summary>
    public static FaceVisibility.eState FaceVisibilityShowState() => Instance?.visibility?.ShowState ?? FaceVisibility.eState.SHOWING_AVATAR;

    public virtual bool ShouldBeActive()
    {
        var camera = StateManager.Instance?.AppState.CameraState;
        bool setup = PartyStateEnquiries.IsInGameSetupStage();
        bool avatarSelected = setup && !string.IsNullOrEmpty(PartyStateObtainer.ObtainGameSetupState(true)?.AvatarSelection.SelectedAvatarID);
        return ShouldBeActive(CameraHelper.CurrentScreenType, camera?.CameraIsOn ?? false, camera?.CameraAvailability ?? eCameraAvailability.NONE,
            camera?.CameraIntent ?? eCameraIntent.NONE, setup, avatarSelected, ProfileFlowHelper.PlayerHasPortrait);
    }

    /// <summary>The activation rule over its inputs; the portrait is asked only when it matters.</summary>
    public static bool ShouldBeActive(eGuiScreenType zScreen, bool zCameraIsOn, eCameraAvailability zAvailability, eCameraIntent zIntent,
        bool zInSetupStage, bool zAvatarSelected, Func<bool> zPlayerHasPortrait)
    {
        if (zScreen is eGuiScreenType.FACE_DETECTION_TEST or eGuiScreenType.AR_EFFECTS or eGuiScreenType.PASS_PLAY_FINAL_PHOTO) return true;
        if (!zCameraIsOn || zAvailability is eCameraAvailability.NONE or eCameraAvailability.STAY_OFF) return false;
        return zIntent switch
        {
            eCameraIntent.PARTY_HOLDING => true,
            eCameraIntent.PARTY_GAME_ACTIVITY => zScreen == eGuiScreenType.PROFILE_AVATAR_PORTRAIT && (!zInSetupStage || zAvatarSelected) && !zPlayerHasPortrait(),
            _ => false,
        };
    }

    public virtual void SwitchOn()
    {
        visibility?.SetVisibilityType(FaceVisibility.eVisibilityType.SELECTION);
        activatableObject?.SetActive(true);
        state = eState.ACTIVE;
    }

    public void SwitchOff()
    {
        activatableObject?.SetActive(false);
        state = eState.INACTIVE;
    }

    /// <summary>The face box (x min, x max, y min, y max) in feed coordinates from 0 to 1, scaled about its centre.</summary>
    public static Vector4 FaceBoundingBox(float zScaleFactor)
    {
        var details = Instance?.FaceDetails;
        return details == null ? Vector4.Zero : FaceBoundingBox(details.FacePos, details.FaceWidth, details.FaceHeight, zScaleFactor);
    }

    public static Vector4 FaceBoundingBox(Vector2 zFacePos, float zWidth, float zHeight, float zScaleFactor)
    {
        float cx = zFacePos.X + 0.5f + zWidth / 2f, cy = zFacePos.Y + 0.5f - zHeight / 2f;
        return new Vector4(cx - zScaleFactor * zWidth / 2f, cx + zScaleFactor * zWidth / 2f, cy - zScaleFactor * zHeight / 2f, cy + zScaleFactor * zHeight / 2f);
    }

    public static string CaptureName(int zWidth, int zHeight) => CAPTURE_NAME_PREFIX + zWidth + "_x_" + zHeight;

    /// <summary>A new 24-bit RGB texture of the final picture, owned by the caller; none while there is no picture.
    /// On a device without a camera the feed is only the placeholder picture and nothing is tracked on it, so the
    /// picture is taken from the feed itself rather than from a render that may not have run.</summary>
    public Texture2D? CaptureImage()
    {
        if (CameraManager.HasInstance && !CameraManager.Instance.IsCameraAvailable && CaptureFeed() is { } still) return still;
        var target = FinalRenderTexture;
        if (target != null)
        {
            int w = target.Width, h = target.Height;
            var texture = new Texture2D(w, h, TextureFormat.RGB24, false) { Name = CaptureName(w, h) };
            var previous = RenderTexture.Active;
            RenderTexture.Active = target;
            texture.ReadPixels(0, 0, w, h, 0, 0);
            texture.Apply();
            RenderTexture.Active = previous;
            return texture;
        }
        return CaptureFeed();
    }

    private static Texture2D? CaptureFeed()
    {
        var feed = WebCamManager.Instance?.GetFeedTexture();
        if (feed == null || feed.Width == 0 || feed.Height == 0) return null;
        bool front = StateManager.Instance?.AppState.CameraState.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING;
        var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, front,
            eCameraFXFeedUsage.FOUR_THREE_ASPECT, new Vector2(feed.Width, feed.Height));
        var result = new Texture2D(CAPTURE_WIDTH, CAPTURE_HEIGHT, TextureFormat.RGB24, false) { Name = CaptureName(CAPTURE_WIDTH, CAPTURE_HEIGHT) };
        var colours = new Engine.Mathx.Color[CAPTURE_WIDTH * CAPTURE_HEIGHT];
        for (int y = 0; y < CAPTURE_HEIGHT; y++)
        {
            float v = (y + 0.5f) / CAPTURE_HEIGHT;
            for (int x = 0; x < CAPTURE_WIDTH; x++)
            {
                var uv = quad.Sample((x + 0.5f) / CAPTURE_WIDTH, v);
                colours[y * CAPTURE_WIDTH + x] = feed.GetPixelBilinear(uv.X, uv.Y);
            }
        }
        result.SetPixels(colours);
        result.Apply();
        return result;
    }

    /// <summary>Renders every tracking camera once, so the targets no longer hold the previous picture.</summary>
    public void ClearRenderTargets() => renderOrderManager?.InitialRender();

    /// <summary>Kept for the caller that names it so.</summary>
    public void ClearRenderTextures() => ClearRenderTargets();

    /// <summary>For the moment the capture package falls back to another capture path.</summary>
    public void CaptureFallbackInitiated()
    {
        textureSampleObject?.RegisterTextureAvailableCallback();
        materialManager?.PrepareMaterials();
    }
}
