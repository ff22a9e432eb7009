/*
 * Pins the exact geometry of the procedural mesh components: ribbon, triangle strip, ring and
 * inverted quad. Each test adds one component to a bare world, sets its public fields, calls its
 * build method directly and reads the resulting Mesh. No frames are stepped, so nothing is rebuilt
 * between calls unless a test asks for it. Vertex order matters as much as position, because the
 * triangle lists refer to vertices by index.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public class ProceduralMeshTests
{
    private readonly EngineWorld world = new();

    private T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name, world).AddComponent<T>();

    [Fact]
    public void RibbonAroundACornerHasAJointVertexAndFillsTheOuterGap()
    {
        var line = Add<ParticleMeshLine>();
        line.Points = new List<Vector3> { new(0, 0, 0), new(10, 0, 0), new(10, 10, 0) };
        line.Rebuild();
        var m = line.Mesh!;
        // The ribbon reaches 1 to each side of the line. Vertices 0 to 3 are the first segment's
        // ends, 4 is the joint, offset from the corner by the second segment's normal, and 5 and 6
        // end the ribbon. Triangle 2, 3, 4 fills the wedge outside the turn.
        Assert.Equal(new[] { new Vector3(0, -1, 0), new Vector3(0, 1, 0), new Vector3(10, -1, 0), new Vector3(10, 1, 0),
            new Vector3(11, 0, 0), new Vector3(11, 10, 0), new Vector3(9, 10, 0) }, m.Vertices);
        Assert.Equal(new[] { 0, 3, 2, 0, 1, 3, 2, 3, 4, 4, 6, 5, 4, 3, 6 }, m.Triangles);
        Assert.Equal("ParticleLine ParticleMeshLine", m.Name);
    }

    /// <summary>
    /// A length of 30 stays one segment while 30.5 is split in two, and 70 becomes three segments
    /// with 4 positions. Those give 3 * 4 - 2 = 10 vertices, or 5 * 4 - 6 = 14 with overlapping,
    /// and 3 * 4 - 4 = 8 triangles either way.
    /// </summary>
    [Theory]
    // Positions, vertices and triangles without and with overlapping: 3m - 2 or 5m - 6 vertices, 3m - 4 triangles.
    [InlineData(70f, false, 4, 10, 8)]
    [InlineData(70f, true, 4, 14, 8)]
    [InlineData(30f, false, 2, 4, 2)]
    [InlineData(30.5f, false, 3, 7, 5)]
    public void LongSegmentsAreSubdividedAndCountsFollowThePositions(float zLength, bool zOverlapping, int zPositions, int zVerts, int zTris)
    {
        var line = Add<ParticleMeshLine>();
        line.overlappingMode = zOverlapping;
        line.Points = new List<Vector3> { new(0, 0, 5), new(zLength, 0, 3) };
        line.Rebuild();
        Assert.Equal(zVerts, line.Mesh!.Vertices.Length);
        Assert.Equal(zTris * 3, line.Mesh.Triangles.Length);
        Assert.Equal(zOverlapping ? 5 * zPositions - 6 : 3 * zPositions - 2, zVerts);
        // The input points have depths 5 and 3; Rebuild flattens the component's own list to zero
        // depth.
        Assert.All(line.Points, zP => Assert.Equal(0f, zP.Z));
    }

    /// <summary>
    /// With fewer than two points there is no segment, yet Mesh must still exist, only empty.
    /// </summary>
    [Fact]
    public void OneOrNoPointsGiveAnEmptyRibbon()
    {
        var line = Add<ParticleMeshLine>();
        line.Rebuild();
        Assert.Empty(line.Mesh!.Vertices);
        line.Points = new List<Vector3> { new(1, 2, 0) };
        line.Rebuild();
        Assert.Empty(line.Mesh.Triangles);
    }

    [Fact]
    public void TriStripClosesItsRimToTheApexAndRepairsWidthLists()
    {
        var strip = Add<TriStrip>();
        strip.leftwidths = new List<float> { 2f };
        strip.meshName = "door";
        strip.Generate();
        var m = strip.Mesh!;
        // Nine rows of two vertices make an 18-vertex rim, and the apex is the 19th. The 8 quads
        // between rows give 16 triangles and the rim closes to the apex with 18 more, hence 34.
        Assert.Equal(19, m.Vertices.Length);
        Assert.Equal(34 * 3, m.Triangles.Length);
        // A width list of the wrong length is replaced whole by nine ones, so the 2 set above is
        // lost.
        Assert.Equal(9, strip.leftwidths.Count);
        Assert.All(strip.leftwidths, zW => Assert.Equal(1f, zW));
        Assert.Equal(new Vector3(-1f, -0.5f, 0f), m.Vertices[0]);
        Assert.Equal(new Vector3(1f, 0.5f, 0f), m.Vertices[17]);
        Assert.Equal(new Vector3(0f, 0f, 1f), m.Vertices[18]);
        Assert.Same(m, strip.meshCollider);
        Assert.Equal("door", m.Name);
        var rim = strip.GetVertsInCircularOrder(18);
        // The rim runs up the odd vertices on the right and back down the even ones on the left,
        // which makes it a closed loop.
        Assert.Equal(new[] { 1, 3, 5, 7, 9, 11, 13, 15, 17, 16, 14, 12, 10, 8, 6, 4, 2, 0 }, rim);
        // Nine evenly spaced rows from -0.5 to 0.5 lie 0.125 apart, so height 0.26 is nearest to
        // row 6 at 0.25. The negative x picks the left side and its distance from the middle, 3,
        // becomes the width.
        strip.LiveUpdate(new Vector3(-3f, 0.26f, 0f));
        Assert.Equal(3f, strip.leftwidths[6]);
    }

    [Fact]
    public void DefaultRingHasFourQuadsAroundTheSquareCorners()
    {
        var duo = Add<JoinedTriStripDuo>();
        duo.hasMeshFilter = true;
        duo.scaleCopyObject = new SceneObject("scale", world);
        duo.scaleCopyObject.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        duo.Clear();
        duo.Generate();
        var m = duo.Mesh!;
        Assert.Equal(16, m.Vertices.Length);
        Assert.Equal(24, m.Triangles.Length);
        // Inner and outer corners lie about 0.0354 on either side of the square's corner at 0.5.
        // UVs are the position plus 0.5, so 0.4646 becomes 0.9646.
        Assert.Equal(0.4646f, m.Vertices[0].X, 4);
        Assert.Equal(0.5354f, m.Vertices[1].Y, 4);
        Assert.Equal(new Vector2(0.9646f, 0.9646f), m.Uv[0], new ToleranceComparer());
        Assert.Equal(new Vector3(2f, 2f, 1f), duo.Transform.LocalScale);
        Assert.Equal("debugMesh", m.Name);
    }

    [Fact]
    public void FilledCentreCollapsesTheInnerEdgeButKeepsTheInnerLoop()
    {
        var duo = Add<JoinedTriStripDuo>();
        duo.SetDefault();
        var inner = duo.innerpoints.ToList();
        duo.fillCenter = true;
        duo.GenerateMesh();
        // Vertices 0 and 3 are the inner ones of the first quad. Only the mesh collapses to the
        // centre; the editable loop must survive so that the ring can be opened again.
        Assert.Equal(Vector3.Zero, duo.Mesh!.Vertices[0]);
        Assert.Equal(Vector3.Zero, duo.Mesh.Vertices[3]);
        Assert.Equal(inner, duo.innerpoints);
        var gui = duo.GenerateGuiMesh();
        Assert.Equal(new Vector3(-2f * duo.Mesh.Vertices[1].X, -2f * duo.Mesh.Vertices[1].Y, 0f), gui.Vertices[1]);
    }

    [Fact]
    public void EditsAreRateLimitedAndAddGoesOnTheNearestEdge()
    {
        var duo = Add<JoinedTriStripDuo>();
        float now = 10f;
        // Time comes from a replaceable clock, so the test can pass the edit interval without
        // waiting.
        duo.Clock = () => now;
        duo.SetDefault();
        // The point is nearest to the right-hand edge, between corners 0 and 1, so it goes in at
        // index 1.
        duo.AddNow(new Vector3(0.6f, 0f, 0f));
        Assert.Equal(5, duo.innerpoints.Count);
        Assert.Equal(new Vector3(0.6f, 0f, 0f), duo.innerpoints[1]);
        now += 0.3f;
        // Only 0.3 has passed since the accepted edit, so this add is ignored and the count stays
        // at 5. At 0.6 the removal goes through, and takes a point from both loops to keep them
        // paired.
        duo.AddNow(new Vector3(-0.6f, 0f, 0f));
        Assert.Equal(5, duo.innerpoints.Count);
        now += 0.3f;
        duo.RemoveNearest(new Vector3(0.6f, 0.1f, 0f));
        Assert.Equal(4, duo.innerpoints.Count);
        Assert.Equal(4, duo.outerpoints.Count);
        // Outer corner 0 at about 0.535 is closer to 0.6 than inner corner 0 at about 0.465.
        duo.GrabNearest(new Vector3(0.6f, 0.6f, 0f));
        Assert.Equal((0, JoinedTriStripDuo.eType.OUTER), (duo.currentPoint, duo.closestType));
        duo.MoveCurrent(new Vector3(1f, 1f, 0f));
        Assert.Equal(new Vector3(1f, 1f, 0f), duo.outerpoints[0]);
    }

    [Fact]
    public void InvertedQuadShowsTheTopOfItsRectangleAtTheBottom()
    {
        var quad = Add<InvertedQuad>();
        quad.uvRect = new Rect(0.25f, 0.5f, 0.5f, 0.25f);
        quad.Build();
        var m = quad.Mesh!;
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0f), m.Vertices[0]);
        // The rectangle spans 0.5 to 0.75 in V. The bottom left vertex gets the upper value and
        // the top right one the lower, while U is not mirrored.
        Assert.Equal(new Vector2(0.25f, 0.75f), m.Uv[0]);
        Assert.Equal(new Vector2(0.75f, 0.5f), m.Uv[2]);
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3 }, m.Triangles);
    }

    private sealed class ToleranceComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 zA, Vector2 zB) => Vector2.Distance(zA, zB) < 1e-4f;
        /// <summary>
        /// Values that are close but unequal must share a hash code to agree with Equals, so it is
        /// constant.
        /// </summary>
        public int GetHashCode(Vector2 zV) => 0;
    }
}
