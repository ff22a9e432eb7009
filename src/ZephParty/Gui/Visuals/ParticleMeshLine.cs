/*
 * Turns a list of points into ribbon triangles. Rebuild flattens and subdivides the points into
 * positions, FillBuffers writes vertices and indices from those into reused buffers, and the
 * arrays are then copied to the mesh. Start does this once, so later changes to the points or
 * settings need another Rebuild.
 */
using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>A flat ribbon of constant thickness along a polyline, with filled joints, built when created. Long
/// segments are subdivided so no triangle grows longer than <see cref="maxTriLength"/>.</summary>
public class ParticleMeshLine : Component
{
    public float thickness = 1f;
    public bool overlappingMode;
    public float maxTriLength = 30f;
    public bool flattenZ = true;
    protected List<Vector3> points = new();
    protected Mesh? mesh;
    private readonly List<Vector3> vertexBuffer = new();
    private readonly List<int> triangleBuffer = new();
    private readonly List<Vector3> positions = new();

    public List<Vector3> Points
    {
        get => points;
        // The list is kept, not copied, so flattening in Rebuild also changes the caller's points.
        set => points = value ?? new List<Vector3>();
    }

    /// <summary>The built mesh (the object's mesh filter in a scene).</summary>
    public Mesh? Mesh => mesh;

    protected override void Start() => Rebuild();

    protected override void OnDestroy() => mesh = null;

    public void EnsureAtLeastTwoPoints() { }

    public void Rebuild()
    {
        mesh ??= new Mesh { Name = "ParticleLine " + SceneObject.Name };
        if (flattenZ)
            for (int i = 0; i < points.Count; i++) points[i] = points[i] with { Z = 0f };
        positions.Clear();
        foreach (var p in points)
        {
            if (positions.Count > 0)
            {
                var q = positions[^1];
                float d = Vector3.Distance(q, p);
                if (d > maxTriLength && maxTriLength > 0f)
                {
                    // A distance of 70 with a limit of 30 gives 3 pieces, so two points are added,
                    // at one third and two thirds. A limit of zero or less turns this off.
                    int c = (int)MathF.Ceiling(d / maxTriLength);
                    for (int k = 1; k < c; k++) positions.Add(Vector3.Lerp(q, p, (float)k / c));
                }
            }
            positions.Add(p);
        }
        FillBuffers(positions);
        mesh.Clear();
        mesh.Vertices = vertexBuffer.ToArray();
        mesh.Triangles = triangleBuffer.ToArray();
    }

    private void FillBuffers(List<Vector3> zP)
    {
        vertexBuffer.Clear();
        triangleBuffer.Clear();
        int m = zP.Count;
        // Fewer than two positions leave both buffers empty, and the mesh with them.
        if (m < 2) return;
        for (int s = 0; s < m - 1; s++)
        {
            var d = Vector3.Normalize(zP[s + 1] - zP[s]);
            var side = Vector3.Cross(d, Vector3.UnitZ);
            // The offset points to the right of the direction of travel, seen with Z towards the
            // viewer. It is a full thickness long on each side, so the ribbon is twice that wide.
            var o = thickness * (side.LengthSquared() > 0f ? Vector3.Normalize(side) : Vector3.Zero);
            int a = -1, b = -1;
            if (s == 0 || overlappingMode)
            {
                vertexBuffer.Add(zP[s] + o);
                vertexBuffer.Add(zP[s] - o);
            }
            if (s >= 1)
            {
                var dPrev = Vector3.Normalize(zP[s] - zP[s - 1]);
                // Positive for a left turn, whose open outer side is the +o side; negative for a
                // right turn.
                float sigma = Vector3.Cross(dPrev, d).Z >= 0f ? 1f : -1f;
                int n = vertexBuffer.Count;
                if (overlappingMode)
                {
                    // Here each segment has its own four corners, and a triangle from the centre
                    // point fills the outer gap between the old end and the new start.
                    vertexBuffer.Add(zP[s]);
                    if (sigma > 0f) AddTriangle(n, n - 2, n - 4);
                    else AddTriangle(n, n - 3, n - 1);
                    a = n - 2;
                    b = n - 1;
                }
                else
                {
                    // Only the outer corner is new; the inner one reuses the previous segment's
                    // end vertex, so a and b mix old and new indices.
                    vertexBuffer.Add(zP[s] + sigma * o);
                    AddTriangle(n - 2, n - 1, n);
                    if (sigma > 0f) { a = n; b = n - 1; }
                    else { a = n - 2; b = n; }
                }
            }
            vertexBuffer.Add(zP[s + 1] + o);
            vertexBuffer.Add(zP[s + 1] - o);
            int v = vertexBuffer.Count;
            // Still unset only for the first segment, where v is 4 and the start corners are 0 and
            // 1.
            if (a < 0) a = v - 4;
            if (b < 0) b = v - 3;
            AddTriangle(a, v - 1, v - 2);
            AddTriangle(a, b, v - 1);
        }
    }

    private void AddTriangle(int zA, int zB, int zC)
    {
        triangleBuffer.Add(zA);
        triangleBuffer.Add(zB);
        triangleBuffer.Add(zC);
    }
}
