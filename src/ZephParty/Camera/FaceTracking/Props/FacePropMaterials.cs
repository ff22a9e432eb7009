using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>On a prop template's root: the materials of every 3D renderer below it, so a set that is put away can
/// give their textures' graphics memory back.</summary>
public class FacePropMaterials : Component, ISharedMaterialRenderer
{
    public Material?[] SharedMaterials
    {
        get
        {
            var found = new List<Material?>();
            foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>(true))
                if (renderer.SharedMaterial != null && !found.Contains(renderer.SharedMaterial)) found.Add(renderer.SharedMaterial);
            return found.ToArray();
        }
        // The renderers below keep their own materials; a whole-array write has nothing to replace here.
        set { }
    }
}
