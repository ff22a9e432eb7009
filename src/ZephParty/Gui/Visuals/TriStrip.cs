using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>An authoring aid that builds a tapered, closed hit mesh from a stack of strips rising to an apex.</summary>
public class TriStrip : Component
{
    public int numStrips = 8;
    public float setWidth = 1f;
    public float setHeight = 1f;
    public float depth = 1f;
    public string meshName = "";
    public List<float> leftwidths = new();
    public List<float> rightwidths = new();
    protected Mesh? mesh;

    /// <summary>The hit volume's mesh.</summary>
    public Mesh? meshCollider { get; private set; }

    public Mesh? Mesh => mesh;

    private void FixWidthLists()
    {
        int rows = numStrips + 1;
        if (leftwidths.Count != rows) leftwidths = Enumerable.Repeat(1f, rows).ToList();
        if (rightwidths.Count != rows) rightwidths = Enumerable.Repeat(1f, rows).ToList();
    }

    public void Generate()
    {
        GenerateMesh();
        mesh!.Name = meshName;
        meshCollider = mesh;
    }

    public void GenerateMesh()
    {
        FixWidthLists();
        int n = numStrips;
        float h = setHeight / n;
        var verts = new Vector3[2 * n + 3];
        for (int i = 0; i <= 2 * n + 1; i++)
        {
            int r = i / 2;
            float x = i % 2 == 0 ? -leftwidths[r] : rightwidths[r];
            verts[i] = new Vector3(x, h * r - n * 0.5f * h, 0f);
        }
        var tris = new List<int>();
        for (int j = 0; j < n; j++)
        {
            int a = 2 * j;
            tris.AddRange(new[] { a, a + 2, a + 1, a + 2, a + 3, a + 1 });
        }
        int k = 2 * n + 2;
        verts[k] = new Vector3(0f, 0f, depth);
        var rim = GetVertsInCircularOrder(2 * n + 2);
        for (int i = 0; i < rim.Count; i++) tris.AddRange(new[] { rim[i], rim[(i + 1) % rim.Count], k });
        mesh = new Mesh { Vertices = verts, Triangles = tris.ToArray() };
    }

    /// <summary>The rim: right edge bottom to top (odd indices), then left edge top to bottom (even indices).</summary>
    public List<int> GetVertsInCircularOrder(int zCount)
    {
        var list = new List<int>();
        for (int i = 1; i < zCount; i += 2) list.Add(i);
        for (int i = (zCount - 1) / 2 * 2; i >= 0; i -= 2) list.Add(i);
        return list;
    }

    /// <summary>Sets the width of the row nearest a world point on the point's side.</summary>
    public void LiveUpdate(Vector3 zWorldPoint)
    {
        FixWidthLists();
        var p = Transform.InverseTransformPoint(zWorldPoint);
        float h = setHeight / numStrips;
        int row = (int)MathF.Round((p.Y + setHeight / 2f) / h);
        if (row < 0 || row > numStrips) return;
        if (p.X < 0f) leftwidths[row] = MathF.Abs(p.X);
        else rightwidths[row] = MathF.Abs(p.X);
    }
}
