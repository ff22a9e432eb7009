using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;

namespace ZephParty.Camera;

/// <summary>
/// The camera effects' materials: each shows the feed texture through the quad in "_FeedUVBottom" and "_FeedUVTop"
/// (a centred crop to its usage's aspect, mirrored for the front camera). The correction is recomputed only when
/// the rotation, flips or feed size change.
/// </summary>
public class CameraFeedMaterialManager : SingletonBehaviour<CameraFeedMaterialManager>
{
    public const string FEED_UV_BOTTOM = "_FeedUVBottom", FEED_UV_TOP = "_FeedUVTop";
    public const string FEED_SHADER = "Custom/Camera/Feed", EFFECT_PROPERTY = "_Effect";
    public const int BLANK_SIDE = 32;

    public Texture? noFeedTexture;
    public List<MaterialReference> materialReferences = new();

    private eCameraFacingDirection? cameraDisplayedOnMaterials;
    private Texture? textureDisplayedOnMaterials;
    private eClockwiseWebCamRotation cachedRotation = eClockwiseWebCamRotation.ZERO;
    private bool cachedVerticalFlip;
    private bool cachedHorizontalFlip;
    private Vector2 cachedDimensions = Vector2.Zero;

    public eCameraFacingDirection? CameraDisplayedOnMaterials => cameraDisplayedOnMaterials;

    /// <summary>A material per effect on the feed shader, each showing the 3:4 portrait crop.</summary>
    public static List<MaterialReference> BuildDefaultReferences()
    {
        var list = new List<MaterialReference>();
        foreach (var effect in Enum.GetValues<eCameraEffect>())
        {
            var material = new Material(FEED_SHADER) { Name = "CameraFeed_" + effect };
            material.SetInt(EFFECT_PROPERTY, (int)effect);
            list.Add(new MaterialReference { effect = effect, material = material, feedUsage = eCameraFXFeedUsage.FOUR_THREE_ASPECT });
        }
        return list;
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var reference in materialReferences)
        {
            if (reference.material == null) continue;
            reference.material = new Material(reference.material) { Name = reference.material.Name + " (Instance)" };
        }
        EnsureAllMaterialsBlanked();
    }

    public Material? GetMaterial(eCameraEffect zEffect)
    {
        foreach (var reference in materialReferences)
            if (reference.effect == zEffect) return reference.material;
        return null;
    }

    public void EnsureAllMaterialsBlanked()
    {
        foreach (var reference in materialReferences) ApplyTextureToMaterial(reference.material, noFeedTexture);
        ApplyCorrectionToAllMaterials(eClockwiseWebCamRotation.ZERO, false, false, new Vector2(BLANK_SIDE, BLANK_SIDE));
        cameraDisplayedOnMaterials = null;
        textureDisplayedOnMaterials = null;
    }

    /// <summary>Puts the feed texture on every material. Skipped when the same facing already shows the same
    /// texture: the texture is compared too, so the live preview replaces the placeholder it started on.</summary>
    public void EnsureAllMaterialTexturesMatchCamera(Texture? zTexture, eCameraFacingDirection zFacing)
    {
        if (cameraDisplayedOnMaterials == zFacing && ReferenceEquals(textureDisplayedOnMaterials, zTexture)) return;
        foreach (var reference in materialReferences) ApplyTextureToMaterial(reference.material, zTexture);
        cameraDisplayedOnMaterials = zFacing;
        textureDisplayedOnMaterials = zTexture;
    }

    public static void ApplyTextureToMaterial(Material? zMaterial, Texture? zTexture)
    {
        if (zMaterial == null || zTexture == null) return;
        try
        {
            if (!ReferenceEquals(zMaterial.MainTexture, zTexture)) zMaterial.MainTexture = zTexture;
        }
        catch (Exception)
        {
            // A material that refuses the texture keeps showing what it had.
        }
    }

    public void ApplyCorrectionToAllMaterials(Texture zTexture, bool zFlipResultHorizontally)
        => ApplyCorrectionToAllMaterials(WebCamHelper.CalculateSnappedVideoRotation(0), false, zFlipResultHorizontally,
            new Vector2(zTexture.Width, zTexture.Height));

    public void ApplyCorrectionToAllMaterials(eClockwiseWebCamRotation zRotation, bool zVerticalFlip, bool zHorizontalFlip, Vector2 zDimensions)
    {
        if (!CorrectionNeeded(zRotation, zVerticalFlip, zHorizontalFlip, zDimensions)) return;
        foreach (var usage in Enum.GetValues<eCameraFXFeedUsage>())
        {
            QuadUV? quad = null;
            foreach (var reference in materialReferences)
            {
                if (reference.feedUsage != usage || reference.material == null) continue;
                quad ??= CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zVerticalFlip, zHorizontalFlip, usage, zDimensions);
                ApplyCorrectionToMaterial(reference.material, quad);
            }
        }
    }

    /// <summary>Stores the values and answers whether any differs from the ones stored before.</summary>
    public bool CorrectionNeeded(eClockwiseWebCamRotation zRotation, bool zVerticalFlip, bool zHorizontalFlip, Vector2 zDimensions)
    {
        bool differs = zRotation != cachedRotation || zVerticalFlip != cachedVerticalFlip || zHorizontalFlip != cachedHorizontalFlip
                       || zDimensions != cachedDimensions;
        cachedRotation = zRotation;
        cachedVerticalFlip = zVerticalFlip;
        cachedHorizontalFlip = zHorizontalFlip;
        cachedDimensions = zDimensions;
        return differs;
    }

    public static void ApplyCorrectionToMaterial(Material zMaterial, QuadUV zQuad)
    {
        zMaterial.SetVector(FEED_UV_BOTTOM, new Vector4(zQuad.BottomLeft.X, zQuad.BottomLeft.Y, zQuad.BottomRight.X, zQuad.BottomRight.Y));
        zMaterial.SetVector(FEED_UV_TOP, new Vector4(zQuad.TopLeft.X, zQuad.TopLeft.Y, zQuad.TopRight.X, zQuad.TopRight.Y));
    }

    /// <summary>The correction for one material, leaving the cache alone (for a material of its own, such as the face
    /// tracker's).</summary>
    public static void ApplyCorrectionToMaterial(Texture zTexture, bool zVerticalFlip, bool zHorizontalFlip, Material zMaterial, eCameraFXFeedUsage zFeedUsage)
        => ApplyCorrectionToMaterial(WebCamHelper.CalculateSnappedVideoRotation(0), new Vector2(zTexture.Width, zTexture.Height),
            zVerticalFlip, zHorizontalFlip, zMaterial, zFeedUsage);

    public static void ApplyCorrectionToMaterial(eClockwiseWebCamRotation zRotation, Vector2 zDimensions, bool zVerticalFlip, bool zHorizontalFlip,
        Material zMaterial, eCameraFXFeedUsage zFeedUsage)
        => ApplyCorrectionToMaterial(zMaterial, CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zVerticalFlip, zHorizontalFlip, zFeedUsage, zDimensions));
}
