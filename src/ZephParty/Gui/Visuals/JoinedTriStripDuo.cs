/*
 * Keeps two loops of points paired by index and turns them into a mesh. LiveUpdate brings the
 * mouse position into local space and, by the modifier keys, grabs, moves, adds or removes a
 * point; a grab stores currentPoint and closestType, which a later move reads. Edits change only
 * the lists, so the mesh follows when Generate or GenerateMesh runs. GenerateGuiMesh copies the
 * last mesh made and so belongs after them.
 */
using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// An authoring tool: a closed ring (or, with the centre filled, a disc) built from an inner and an outer loop of
/// points joined into quads, with a point editor driven by the mouse and modifier keys, and a copy of the mesh
/// scaled for the GUI. Nothing in the running app calls it.
/// </summary>
public class JoinedTriStripDuo : Component
{
    public enum eType
    {
        INNER = 0,
        OUTER = 1,
    }

    /// <summary>One edge of the inner loop.</summary>
    public sealed class Join
    {
        public int joinIndex;
        public int fromIndex;
        public Vector3 from;
        public int toIndex;
        public Vector3 to;
        public float angle;

        /// <summary>
        /// For the edge that closes the ring this is 0; inserting at the front still puts the point
        /// between the last and the first.
        /// </summary>
        public int InsertIndex => toIndex;

        /// <summary>The distance of a point from the line through the edge, or infinity past the edge's end.</summary>
        public float Prox(Vector3 zPoint)
        {
            var u = Normalise(to - from);
            var v = zPoint - from;
            var nv = Normalise(v);
            if (Vector3.Dot(zPoint - to, nv) > 0f) return float.PositiveInfinity;
            // Rounding can push the dot product just past 1, where Acos gives NaN, hence the
            // clamp. For an edge from (0, 0) to (1, 0) and the point (0.5, 0.2), the length 0.539
            // times the sine 0.371 gives 0.2.
            float cos = Math.Clamp(Vector3.Dot(u, nv), -1f, 1f);
            float degrees = MathF.Acos(cos) * 180f / MathF.PI;
            angle = degrees * MathF.PI / 180f;
            return v.Length() * MathF.Sin(angle);
        }
    }

    public float thickness = 0.1f;
    public string meshName = "debugMesh";
    public SceneObject? scaleCopyObject;
    public float minTime = 0.5f;
    public int currentPoint;
    /// <summary>
    /// Entry i here and entry i of outerpoints form one spoke of the ring, so adding or removing
    /// must touch both lists at the same index.
    /// </summary>
    public List<Vector3> innerpoints = new();
    public List<Vector3> outerpoints = new();
    public bool fillCenter;
    public eType closestType = eType.INNER;
    public float lastPutTime;
    protected Mesh? mesh;
    /// <summary>Whether the mesh filter was found; a scene sets it, otherwise the first generate finds it.</summary>
    public bool hasMeshFilter;

    /// <summary>The last generated mesh (the mesh filter's shared mesh in a scene).</summary>
    public Mesh? Mesh => mesh;

    /// <summary>Game time, for the rate limit of add and remove edits.</summary>
    public Func<float> Clock = () => EngineWorld.Current?.Time.Time ?? 0f;

    private static Vector3 Normalise(Vector3 zV) => zV.LengthSquared() > 0f ? Vector3.Normalize(zV) : Vector3.Zero;

    public void AddPoint(Vector3 zPoint)
    {
        // The point is split along its ray from the origin, half the thickness each way: (0.5,
        // 0.5) with thickness 0.1 gives about 0.465 inside and 0.535 outside on both axes. A point
        // at the origin has no direction and lands unsplit in both loops.
        var d = Normalise(zPoint);
        innerpoints.Add(zPoint - d * thickness / 2f);
        outerpoints.Add(zPoint + d * thickness / 2f);
    }

    /// <summary>
    /// Appends to the loops without emptying them, which is why Clear puts in new lists first.
    /// </summary>
    public void SetDefault()
    {
        AddPoint(new Vector3(0.5f, 0.5f, 0f));
        AddPoint(new Vector3(0.5f, -0.5f, 0f));
        AddPoint(new Vector3(-0.5f, -0.5f, 0f));
        AddPoint(new Vector3(-0.5f, 0.5f, 0f));
    }

    public void Clear()
    {
        innerpoints = new List<Vector3>();
        outerpoints = new List<Vector3>();
        currentPoint = 0;
        SetDefault();
    }

    public void Generate()
    {
        if (innerpoints.Count < 4 || outerpoints.Count <= 3) SetDefault();
        if (!hasMeshFilter)
        {
            // The first call finds the filter; the next one generates.
            hasMeshFilter = true;
            return;
        }
        // Without an object to copy the scale from, no mesh is built and an earlier one stays.
        if (scaleCopyObject == null) return;
        Transform.LocalScale = scaleCopyObject.Transform.LocalScale;
        GenerateMesh();
        mesh!.Name = meshName;
    }

    public void GenerateMesh()
    {
        List<Vector3>? saved = null;
        if (fillCenter)
        {
            // Filling collapses the inner loop to the origin for this build only; the edited
            // points are put back below, before the mesh is made.
            saved = innerpoints;
            innerpoints = Enumerable.Repeat(Vector3.Zero, saved.Count).ToList();
        }
        int n = innerpoints.Count;
        var verts = new Vector3[4 * n];
        var uvs = new Vector2[4 * n];
        var tris = new int[6 * n];
        for (int i = 0; i < n; i++)
        {
            // The last point joins back to the first, closing the ring. Each quad has its own four
            // vertices, so four points give 16 vertices and 24 indices. The outer loop needs at
            // least n points, as it is read with the same indices.
            int j = i + 1 < n ? i + 1 : 0;
            int a = 4 * i;
            verts[a] = innerpoints[i];
            verts[a + 1] = outerpoints[i];
            verts[a + 2] = outerpoints[j];
            verts[a + 3] = innerpoints[j];
            for (int k = 0; k < 4; k++) uvs[a + k] = UVFromVert(verts[a + k]);
            tris[6 * i] = a;
            tris[6 * i + 1] = a + 1;
            tris[6 * i + 2] = a + 2;
            tris[6 * i + 3] = a;
            tris[6 * i + 4] = a + 2;
            tris[6 * i + 5] = a + 3;
        }
        if (saved != null) innerpoints = saved;
        mesh = new Mesh { Vertices = verts, Uv = uvs, Triangles = tris };
    }

    public Vector2 UVFromVert(Vector3 zVert) => new(zVert.X + 0.5f, zVert.Y + 0.5f);

    /// <summary>A copy of the mesh for the GUI: vertices (-2x, -2y, 0).</summary>
    public Mesh GenerateGuiMesh()
    {
        var source = mesh ?? new Mesh();
        var verts = new Vector3[source.Vertices.Length];
        // Negating both axes is a half turn, not a mirror image, so the winding stays the same and
        // the triangle indices can be copied unchanged.
        for (int i = 0; i < verts.Length; i++) verts[i] = new Vector3(-2f * source.Vertices[i].X, -2f * source.Vertices[i].Y, 0f);
        return new Mesh
        {
            Name = meshName,
            Vertices = verts,
            Uv = (Vector2[])source.Uv.Clone(),
            Triangles = (int[])source.Triangles.Clone(),
        };
    }

    public void LiveUpdate(Vector3 zMousePos, bool zShift, bool zAlt, bool zCtrl)
    {
        var p = Transform.InverseTransformPoint(zMousePos);
        p.Y = -p.Y;
        // Alt with Ctrl must be tested before Ctrl alone, or a removal would be taken for an
        // addition.
        if (zAlt && zCtrl) RemoveNearest(p);
        else if (zCtrl) AddNow(p);
        else if (zShift) MoveCurrent(p);
        else GrabNearest(p);
    }

    private bool TakeEditSlot()
    {
        float now = Clock();
        // With minTime 0.5, an edit at 2.0 blocks one at 2.3 but not one at 2.5. The slot is used
        // up even if the edit then finds nothing to change.
        if (now - lastPutTime < minTime) return false;
        lastPutTime = now;
        return true;
    }

    public void RemoveNearest(Vector3 zPoint)
    {
        if (!TakeEditSlot()) return;
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < innerpoints.Count; i++)
        {
            // Only inner points are measured; the outer partner goes by index.
            float d = Vector3.Distance(innerpoints[i], zPoint);
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        if (best < 0) return;
        innerpoints.RemoveAt(best);
        if (best < outerpoints.Count) outerpoints.RemoveAt(best);
    }

    public void AddNow(Vector3 zPoint)
    {
        if (!TakeEditSlot()) return;
        Join? best = null;
        float bestProx = float.PositiveInfinity;
        for (int i = 0; i < innerpoints.Count; i++)
        {
            int next = i + 1 < innerpoints.Count ? i + 1 : 0;
            var join = new Join { joinIndex = i, fromIndex = i, from = innerpoints[i], toIndex = next, to = innerpoints[next] };
            float prox = join.Prox(zPoint);
            if (prox < bestProx) { bestProx = prox; best = join; }
        }
        if (best == null) return;
        innerpoints.Insert(best.InsertIndex, zPoint);
        // The clicked point becomes the inner one and its partner lies a full thickness further
        // out, unlike AddPoint, which centres the pair on the point.
        outerpoints.Insert(Math.Min(best.InsertIndex, outerpoints.Count), zPoint + Normalise(zPoint) * thickness);
    }

    public void MoveCurrent(Vector3 zPoint)
    {
        // Handles the -1 that GrabNearest leaves when it finds no point, and an index made too
        // large by a removal.
        if (currentPoint < 0 || currentPoint >= innerpoints.Count || currentPoint >= outerpoints.Count) currentPoint = 0;
        var loop = closestType == eType.INNER ? innerpoints : outerpoints;
        if (currentPoint < loop.Count) loop[currentPoint] = zPoint;
    }

    public void GrabNearest(Vector3 zPoint)
    {
        currentPoint = -1;
        closestType = eType.INNER;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < innerpoints.Count; i++)
        {
            float d = Vector3.Distance(innerpoints[i], zPoint);
            if (d < bestDistance) { bestDistance = d; currentPoint = i; closestType = eType.INNER; }
        }
        for (int i = 0; i < outerpoints.Count; i++)
        {
            // The best distance carries over from the inner loop, so an outer point wins only when
            // strictly closer.
            float d = Vector3.Distance(outerpoints[i], zPoint);
            if (d < bestDistance) { bestDistance = d; currentPoint = i; closestType = eType.OUTER; }
        }
    }
}
