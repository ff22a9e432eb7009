using ZephParty.Engine.Media;

namespace ZephParty.Core.Infrastructure;

public static class ZephRendererExtensions
{
    /// <summary>Puts a material in one slot, growing the slots (with empty ones) when the index is beyond them.
    /// The array is always handed back, so the renderer sees the change.</summary>
    public static void SetSharedMaterial(this ISharedMaterialRenderer zRenderer, int zIndex, Material? zMaterial)
    {
        var materials = zRenderer.SharedMaterials ?? Array.Empty<Material?>();
        if (zIndex >= materials.Length)
        {
            var grown = new Material?[zIndex + 1];
            Array.Copy(materials, grown, materials.Length);
            materials = grown;
        }
        if (!ReferenceEquals(materials[zIndex], zMaterial)) materials[zIndex] = zMaterial;
        zRenderer.SharedMaterials = materials;
    }
}
