using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Textures;

/// <summary>Releases the main textures of the materials in its object's subtree when the object is destroyed.</summary>
public sealed class DebugTextureRemover : Component
{
    public readonly List<Material> materials = new();
    public readonly List<Texture> textures = new();

    protected override void Start() => Collect(SceneObject);

    private void Collect(SceneObject zObject)
    {
        foreach (var component in zObject.Components)
        {
            if (component is not ISharedMaterialRenderer renderer) continue;
            foreach (var material in renderer.SharedMaterials)
            {
                var main = material?.MainTexture;
                if (main == null || textures.Contains(main)) continue;
                textures.Add(main);
                materials.Add(material!);
            }
        }
        foreach (var child in zObject.Children) Collect(child);
    }

    protected override void OnDestroy()
    {
        foreach (var texture in textures) texture.Destroy();
    }
}
