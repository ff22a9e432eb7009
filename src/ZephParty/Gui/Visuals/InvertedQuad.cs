/*
 * Builds a four-corner mesh from uvRect when the component starts. A later change to the rectangle
 * shows only after another Build, which puts a new mesh in place of the old.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>A unit quad whose texture is mapped upside down within a chosen UV rectangle, built when created.</summary>
public class InvertedQuad : Component
{
    public Rect uvRect = new(0f, 0f, 1f, 1f);
    protected Mesh? mesh;

    public Mesh? Mesh => mesh;

    protected override void Start() => Build();

    public void Build()
    {
        // Lower corners take YMax and upper ones YMin: with the default rectangle, corner (-0.5,
        // -0.5) gets UV (0, 1).
        mesh = new Mesh
        {
            Name = "InvertedQuad",
            Vertices = new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f) },
            Uv = new[] { new Vector2(uvRect.XMin, uvRect.YMax), new Vector2(uvRect.XMin, uvRect.YMin), new Vector2(uvRect.XMax, uvRect.YMin), new Vector2(uvRect.XMax, uvRect.YMax) },
            Triangles = new[] { 0, 1, 2, 0, 2, 3 },
            Normals = Enumerable.Repeat(new Vector3(0f, 0f, -1f), 4).ToArray(),
        };
    }
}
