using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Facetracking;

/// <summary>The props proper of a set: cloned onto the head rig, with how strongly the face render morphs the face
/// and how opaque its overlay is while they show.</summary>
public class FaceVisibilitySelection : FaceVisibilitySelectionBase
{
    public float overlayOpacity;
    public bool useRelativeMorph;
    public float morphMultiplier = 1f;

    public float OverlayOpacity => overlayOpacity;
    public bool UseRelativeMorph => useRelativeMorph;
    public float MorphMultiplier => morphMultiplier;

    public override void Initialise() { }

    public override void DoUpdate() { }

    /// <summary>The texture slots whose graphics memory a removed set gives back.</summary>
    public static readonly string[] RELEASED_TEXTURES =
    {
        "_MainTex", "_BumpMap", "_DetailAlbedoMap", "_DetailMask", "_DetailNormalMap", "_EmissionMap", "_MetallicGlossMap",
        "_OcclusionMap", "_ParallaxMap",
    };

    /// <summary>Frees the graphics copies of the textures the templates' materials use. The templates stay intact, so
    /// the set is uploaded again when it is next cloned.</summary>
    public override void ForceRemove()
    {
        foreach (var match in visualTemplates)
        {
            if (match.visualTemplate == null || match.visualTemplate.IsDestroyed) continue;
            foreach (var renderer in match.visualTemplate.GetComponentsInChildren<ISharedMaterialRenderer>(true))
                foreach (var material in renderer.SharedMaterials)
                    if (material != null) ReleaseTextures(material);
        }
    }

    public static void ReleaseTextures(Material zMaterial)
    {
        foreach (var name in RELEASED_TEXTURES)
        {
            var texture = zMaterial.GetTexture(name) ?? (name == "_MainTex" ? zMaterial.MainTexture : null);
            texture?.ReleaseBackendCopy();
        }
    }
}
