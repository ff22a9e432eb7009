using ZephParty.Engine.Media;

namespace ZephParty.Core.Infrastructure;

/// <summary>A component that draws with an array of shared materials, one per slot. The renderers that draw
/// meshes implement it.</summary>
public interface ISharedMaterialRenderer
{
    /// <summary>The slots, read as a copy and written back whole.</summary>
    Material?[] SharedMaterials { get; set; }
}
