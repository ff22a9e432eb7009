/*
 * Holds a model's geometry as parallel arrays that callers replace whole; the vertex count follows
 * the positions alone, whatever the lengths of the others.
 */
using ZephParty.Engine.Mathx;
using System.Numerics;

namespace ZephParty.Engine.Media;

/// <summary>Vertex positions, one UV channel, colours and triangles, as procedural and loaded models hold them.</summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uv { get; set; } = Array.Empty<Vector2>();
    public Color32[] Colors32 { get; set; } = Array.Empty<Color32>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public int[] Triangles { get; set; } = Array.Empty<int>();

    public int VertexCount => Vertices.Length;

    /// <summary>
    /// Swaps in empty arrays instead of wiping the old ones, so an array held elsewhere keeps its
    /// contents; Name stays.
    /// </summary>
    public void Clear()
    {
        Vertices = Array.Empty<Vector3>();
        Uv = Array.Empty<Vector2>();
        Colors32 = Array.Empty<Color32>();
        Normals = Array.Empty<Vector3>();
        Triangles = Array.Empty<int>();
    }
}
