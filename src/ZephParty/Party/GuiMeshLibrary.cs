/*
 * Finds the mesh for an avatar type or a category door by scanning two public lists, which start
 * empty and are filled from outside the class.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;

namespace ZephParty.Party;

/// <summary>The model meshes that reference-mesh sprites copy: one per player avatar and one per category door.</summary>
public class GuiMeshLibrary : SingletonBehaviour<GuiMeshLibrary>
{
    public sealed class AvatarEntry
    {
        public ePlayerAvatarType avatarType;
        public Mesh? mesh;
    }

    public sealed class CategoryDoorEntry
    {
        public int doorNumber;
        public Mesh? mesh;
    }

    public List<AvatarEntry> avatars = new();
    public List<CategoryDoorEntry> doors = new();

    public Mesh? GetAvatarMesh(ePlayerAvatarType zAvatarType)
    {
        // The first match wins. A null result means either no entry or an entry without a mesh.
        foreach (var e in avatars) if (e.avatarType == zAvatarType) return e.mesh;
        return null;
    }

    public Mesh? GetCategoryDoorMesh(int zDoorNumber)
    {
        // Compares the stored door number, not the list position, so entries may stand in any
        // order.
        foreach (var e in doors) if (e.doorNumber == zDoorNumber) return e.mesh;
        return null;
    }
}
