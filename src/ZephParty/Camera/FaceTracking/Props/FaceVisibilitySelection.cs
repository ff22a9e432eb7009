using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The props proper of a set: cloned onto the head rig with their face anchorers, with how strongly the face
/// render morphs the face and how opaque its overlay is while they show.</summary>
public class FaceVisibilitySelection : FaceVisibilitySelectionBase
{
    public float overlayOpacity;
    public bool useRelativeMorph;
    public float morphMultiplier = 1f;
    public List<FaceAnchorer> anchors = new();
    private readonly List<IFacePropsUpdate> propUpdates = new();

    public float OverlayOpacity => overlayOpacity;
    public bool UseRelativeMorph => useRelativeMorph;
    public float MorphMultiplier => morphMultiplier;

    /// <summary>Right after cloning: every anchorer on the clones is bound to the landmark markers.</summary>
    public override void Initialise()
    {
        foreach (var clone in clones)
            foreach (var anchor in clone.GetComponentsInChildren<FaceAnchorer>(true))
            {
                anchor.InitialiseAnchors();
                anchors.Add(anchor);
            }
    }

    /// <summary>Each anchorer follows the face, then the parts below it step with the detection interval.</summary>
    public override void DoUpdate() => DoUpdate(FaceDetectionSynchronisationObject.DeltaTime);

    public void DoUpdate(float zDetectionInterval)
    {
        foreach (var anchor in anchors)
        {
            if (anchor.IsDestroyed) continue;
            anchor.DoUpdate();
            propUpdates.Clear();
            anchor.SceneObject.GetComponentsInChildren(propUpdates, true);
            foreach (var part in propUpdates) part.FacePropsUpdate(zDetectionInterval);
        }
    }

    public override void DestroyClones()
    {
        base.DestroyClones();
        anchors.Clear();
    }

    /// <summary>The texture slots whose graphics memory a removed set gives back.</summary>
    public static readonly string[] RELEASED_TEXTURES =
    {
        "_MainTex", "_BumpMap", "_DetailAlbedoMap", "_DetailMask", "_DetailNormalMap", "_EmissionMap", "_MetallicGlossMap",
        "_OcclusionMap", "_ParallaxMap",
    };

    /// <summary>Frees the graphics copies of the textures the templates draw with. The templates stay intact, so the
    /// set is uploaded again when it is next cloned.</summary>
    public override void ForceRemove()
    {
        foreach (var match in visualTemplates)
        {
            if (match.visualTemplate == null || match.visualTemplate.IsDestroyed) continue;
            foreach (var renderer in match.visualTemplate.GetComponentsInChildren<ISharedMaterialRenderer>(true))
                foreach (var material in renderer.SharedMaterials)
                    if (material != null) ReleaseTextures(material);
            foreach (var mesh in match.visualTemplate.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (mesh.SharedMaterial != null) ReleaseTextures(mesh.SharedMaterial);
                if (mesh is BillboardRenderer billboard) billboard.Texture?.ReleaseBackendCopy();
            }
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
