using ZephParty.Engine.Media;

namespace ZephParty.Core.Infrastructure;

public static class ZephRendererExtensions
{
    /// <summary>Puts a material in one slot, growing the slots (with empty ones) when the index is beyond them.
    /// The array is always handed back, so the renderer sees the change.</summary>
    public static void SetSharedMaterial(this ISharedMaterialRenderer renderer, int index, Material? material)
    {
        var materials = renderer.SharedMaterials ?? Array.Empty<Material?>();
        if (index >= materials.Length)
        {
            var grown = new Material?[index + 1];
            Array.Copy(materials, grown, materials.Length);
            materials = grown;
        }
        if (!ReferenceEquals(materials[index], material)) materials[index] = material;
        renderer.SharedMaterials = materials;
    }
}
