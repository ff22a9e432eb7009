using ZephParty.Engine.Mathx;
using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>
/// The vertices a widget fills in its local space: every four consecutive vertices form one quad, wound clockwise
/// with y up. The override lists carry per-vertex normals and tangents for custom shaders; they are used only when
/// they hold exactly one entry per vertex.
/// </summary>
public sealed class GuiGeometry
{
    public readonly List<Vector3> Verts = new(4);
    public readonly List<Vector2> Uvs = new(4);
    public readonly List<Color32> Cols = new(4);
    public readonly List<Vector3> OverrideNormals = new();
    public readonly List<Vector4> OverrideTangents = new();

    public int VertexCount => Verts.Count;
    public bool HasVertices => Verts.Count > 0;

    /// <summary>Bumped on every refill, so a renderer can tell its cached copy is stale.</summary>
    public int Version { get; internal set; }

    public void Clear()
    {
        Verts.Clear();
        Uvs.Clear();
        Cols.Clear();
        OverrideNormals.Clear();
        OverrideTangents.Clear();
    }

    public bool HasOverrideNormals => OverrideNormals.Count == Verts.Count && Verts.Count > 0;
    public bool HasOverrideTangents => OverrideTangents.Count == Verts.Count && Verts.Count > 0;
}
