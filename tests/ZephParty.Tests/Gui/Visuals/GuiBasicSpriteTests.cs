/*
 * Checks the geometry that GUI sprites generate for rounded, ring, disc and reference mesh types,
 * and the extra normal and tangent channels that go with it. Tests create a sprite through Sprite,
 * set its shape properties, call UpdateGeometry by hand and read the vertex, UV, normal and
 * tangent lists from Geometry. Vertices come in groups of four per quad, so vertex q * 4 starts
 * quad q, and many assertions depend on the order within a quad. The last test follows a masking
 * widget that passes its rectangle to another sprite through those extra channels.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public class GuiBasicSpriteTests
{
    /// <summary>
    /// Gives the sprite a world of its own and no panel, so nothing rebuilds the geometry unless a
    /// test calls UpdateGeometry. With the pivot left alone, a 100 by 60 sprite spans -50 to 50
    /// across and -30 to 30 up.
    /// </summary>
    private static GuiTexture Sprite(int zWidth, int zHeight, SpriteType zType)
    {
        var world = new EngineWorld();
        var s = new SceneObject("sprite", world).AddComponent<GuiTexture>();
        s.Width = zWidth;
        s.Height = zHeight;
        s.Type = zType;
        return s;
    }

    /// <summary>
    /// Drops Z, so a test that cares about depth has to compare the Vector3 itself.
    /// </summary>
    private static void Near(Vector2 zExpected, Vector3 zActual) => Near(zExpected, new Vector2(zActual.X, zActual.Y));

    private static void Near(Vector2 zExpected, Vector2 zActual)
        => Assert.True(Vector2.Distance(zExpected, zActual) < 1e-3f, $"expected {zExpected}, got {zActual}");

    /// <summary>
    /// The count is 4 corners * fidelity * 4 vertices plus 5 plain cells * 4. Fidelity 4 gives 64 +
    /// 20 = 84, and fidelity 0 leaves out the corners and keeps the 20. UVs and colours must match
    /// the vertices one for one.
    /// </summary>
    [Theory]
    [InlineData(4, 84)]
    [InlineData(1, 36)]
    [InlineData(0, 20)]
    public void RoundedRectangleHasFourCornersOfFidelityQuadsAndFivePlainCells(int zFidelity, int zVertices)
    {
        var s = Sprite(100, 60, GuiSpriteType.ROUNDED);
        s.RoundedCornerRadius = 10;
        s.RoundedCornerFidelity = zFidelity;
        s.UpdateGeometry();
        Assert.Equal(zVertices, s.Geometry.VertexCount);
        Assert.Equal(zVertices, s.Geometry.Uvs.Count);
        Assert.Equal(zVertices, s.Geometry.Cols.Count);
    }

    [Fact]
    public void RoundedBottomLeftCornerIsAFanFromTheInnerCornerToTheArc()
    {
        var s = Sprite(100, 60, GuiSpriteType.ROUNDED);
        s.RoundedCornerRadius = 10;
        s.RoundedCornerFidelity = 4;
        s.UpdateGeometry();
        var v = s.Geometry.Verts;
        // The fan's centre lies one radius in from the corner at (-50, -30). Fidelity 4 cuts the
        // quarter circle into wedges of 22.5 degrees, and a wedge is one quad: centre, far end,
        // middle of the arc, near end. Angles run from straight left (0) to straight down (90).
        Near(new Vector2(-40, -20), v[0]);
        float deg = MathF.PI / 180f;
        Near(new Vector2(-40 - 10 * MathF.Cos(22.5f * deg), -20 - 10 * MathF.Sin(22.5f * deg)), v[1]);
        Near(new Vector2(-40 - 10 * MathF.Cos(11.25f * deg), -20 - 10 * MathF.Sin(11.25f * deg)), v[2]);
        Near(new Vector2(-50, -20), v[3]);
        // The fourth wedge ends straight below the centre; UVs map the cell linearly (0..0.1 across, 0..1/6 up).
        Near(new Vector2(-40, -30), v[13]);
        // Vertex 3 lies on the left edge, 10 of 60 units up, so its UV is (0, 1/6). Taking 1/6 off
        // Y lets the result be compared with zero.
        Near(new Vector2(0f, 0f), s.Geometry.Uvs[3] with { Y = s.Geometry.Uvs[3].Y - 1f / 6f });
        // The next cell, (0, 1), is the plain left edge strip.
        Near(new Vector2(-50, -20), v[16]);
        Near(new Vector2(-50, 20), v[17]);
        Near(new Vector2(-40, 20), v[18]);
    }

    /// <summary>
    /// Uses the shoelace sum, which is twice the signed area and negative for a clockwise outline
    /// when Y points up. The modulo joins the last vertex of a quad to its first. A quad with no
    /// area would fail too, because the check is strict.
    /// </summary>
    [Fact]
    public void EveryQuadOfTheRoundedFillIsWoundClockwise()
    {
        var s = Sprite(100, 60, GuiSpriteType.ROUNDED);
        s.RoundedCornerRadius = 10;
        s.RoundedCornerFidelity = 3;
        s.UpdateGeometry();
        var v = s.Geometry.Verts;
        for (int q = 0; q < v.Count / 4; q++)
        {
            float area = 0f;
            for (int i = 0; i < 4; i++)
            {
                var a = v[q * 4 + i];
                var b = v[q * 4 + (i + 1) % 4];
                area += a.X * b.Y - b.X * a.Y;
            }
            Assert.True(area < 0f, $"quad {q} is not clockwise ({area})");
        }
    }

    [Fact]
    public void RoundedSlicedTakesTheCornerUVsFromTheInnerRectangle()
    {
        var s = Sprite(100, 60, GuiSpriteType.ROUNDED_SLICED);
        s.MainTexture = new Texture2D(100, 100);
        // A border of 20 on a texture 100 pixels wide puts the inner rectangle at 0.2. Mapping by
        // position as in the plain rounded type would give 10/100 = 0.1 across, so the radius must
        // not decide the UV here.
        s.SetBorder(new Vector4(20, 20, 20, 20));
        s.RoundedCornerRadius = 10;
        s.RoundedCornerFidelity = 2;
        s.UpdateGeometry();
        // The first corner's centre vertex is the inner rectangle's bottom-left corner.
        Near(new Vector2(0.2f, 0.2f), s.Geometry.Uvs[0]);
    }

    /// <summary>
    /// The radii are fractions of the half size, taken per axis: 0.5 and 1 give 15 and 30 upwards,
    /// 25 and 50 to the right. With four sides the first quad covers the quarter from twelve to
    /// three o'clock. UVs map the same points onto the unit square around (0.5, 0.5).
    /// </summary>
    [Fact]
    public void RingSideRunsInnerOuterOuterInnerFromTwelveOClockClockwise()
    {
        var s = Sprite(100, 60, GuiSpriteType.RING);
        s.RingNumSides = 4;
        s.RingInnerRadius = 0.5f;
        s.RingOuterRadius = 1f;
        s.UpdateGeometry();
        var g = s.Geometry;
        Assert.Equal(16, g.VertexCount);
        Near(new Vector2(0, 15), g.Verts[0]);
        Near(new Vector2(0, 30), g.Verts[1]);
        Near(new Vector2(50, 0), g.Verts[2]);
        Near(new Vector2(25, 0), g.Verts[3]);
        Near(new Vector2(0.5f, 0.75f), g.Uvs[0]);
        Near(new Vector2(0.5f, 1f), g.Uvs[1]);
        Near(new Vector2(1f, 0.5f), g.Uvs[2]);
        Near(new Vector2(0.75f, 0.5f), g.Uvs[3]);
    }

    [Fact]
    public void RingIsCentredOnThePivotNotOnTheRectangle()
    {
        var s = Sprite(100, 60, GuiSpriteType.RING);
        // With this pivot the rectangle spans 0 to 100 and 0 to 60, so a ring centred on it would
        // have its top at (50, 60). The expected (0, 30) shows that the ring stays around the
        // local origin.
        s.Pivot = Pivot.BottomLeft;
        s.RingNumSides = 4;
        s.UpdateGeometry();
        Near(new Vector2(0, 30), s.Geometry.Verts[1]);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void RingTypesWithoutSidesAppendNothing(int zType)
    {
        var s = Sprite(100, 60, (SpriteType)zType);
        // Zero sides must give an empty mesh without an exception, so no division by the side
        // count may get in the way.
        s.RingNumSides = 0;
        s.UpdateGeometry();
        Assert.Equal(0, s.Geometry.VertexCount);
    }

    /// <summary>
    /// A disc side is also a quad, but its first and last vertices both sit on the centre. They
    /// still need separate U values, 0 and 0.25 for the first of four sides, because U follows the
    /// angle while V runs from 0 at the centre to 1 at the rim.
    /// </summary>
    [Fact]
    public void DiscIsAFanFromTheCentreWithUVxAroundAndUVyOutward()
    {
        var s = Sprite(100, 60, GuiSpriteType.RING_WITH_UV);
        s.RingNumSides = 4;
        s.RingOuterRadius = 1f;
        s.UpdateGeometry();
        var g = s.Geometry;
        Assert.Equal(16, g.VertexCount);
        Near(Vector2.Zero, g.Verts[0]);
        Near(new Vector2(0, 30), g.Verts[1]);
        Near(new Vector2(50, 0), g.Verts[2]);
        Near(Vector2.Zero, g.Verts[3]);
        Near(new Vector2(0f, 0f), g.Uvs[0]);
        Near(new Vector2(0f, 1f), g.Uvs[1]);
        Near(new Vector2(0.25f, 1f), g.Uvs[2]);
        Near(new Vector2(0.25f, 0f), g.Uvs[3]);
    }

    /// <summary>
    /// The repeat count is half the segment count in whole numbers, so 6 gives 3 and 1 gives 0.
    /// With 3 repeats over 6 sides U restarts after two sides; the second side starts at 1/6, which
    /// the scaled variant multiplies by 3 to 0.5.
    /// </summary>
    [Theory]
    // _NumSegments 6: three repeats, each spanning a third of the sides (scaled by the repeat count).
    [InlineData(6, "Custom/UI/SunburstVoptTex", new[] { 0f, 0.5f, 0f, 0.5f, 0f, 0.5f })]
    [InlineData(6, "Custom/UI/Sunburst", new[] { 0f, 1f / 6f, 0f, 1f / 6f, 0f, 1f / 6f })]
    // _NumSegments 1: no repeat count, the fractions run on and scaled UVs collapse to 0.
    [InlineData(1, "Custom/UI/Sunburst", new[] { 0f, 1f / 6f, 2f / 6f, 3f / 6f, 4f / 6f, 5f / 6f })]
    [InlineData(1, "Custom/UI/SunburstVoptTex", new[] { 0f, 0f, 0f, 0f, 0f, 0f })]
    public void DiscRepeatsItsUVsByHalfTheMaterialsSegmentCount(int zSegments, string zShader, float[] zFirstU)
    {
        var s = Sprite(100, 100, GuiSpriteType.RING_WITH_UV);
        s.RingNumSides = 6;
        var m = new Material(zShader);
        m.SetInt("_NumSegments", zSegments);
        s.Material = m;
        s.UpdateGeometry();
        // Vertex i * 4 is the first of side i, so this reads the U at which a side begins.
        for (int i = 0; i < 6; i++)
            Assert.Equal(zFirstU[i], s.Geometry.Uvs[i * 4].X, 4);
    }

    [Fact]
    public void BoxDiscIsCutToTheRectangleAroundItsBoxCentre()
    {
        var s = Sprite(100, 60, GuiSpriteType.RING_WITH_UV);
        s.RingBoxStyle = true;
        // The box centre is a fraction of the rectangle, so 0.75 across a width of 100 is x = -50
        // + 75 = 25.
        s.RingBoxCentre = new Vector2(0.75f, 0.5f);
        s.RingNumSides = 4;
        s.UpdateGeometry();
        var g = s.Geometry;
        Near(new Vector2(25, 0), g.Verts[0]);
        // The rim point far above the origin is pulled back along the ray from the box centre to the top edge.
        Near(new Vector2(22.5f, 30), g.Verts[1]);
        Near(new Vector2(50, 0), g.Verts[2]);
        Assert.Equal(0.025f, g.Uvs[2].Y, 4);
        foreach (var v in g.Verts) Assert.True(MathF.Abs(v.X) <= 50.001f && MathF.Abs(v.Y) <= 30.001f, $"{v} is outside");
    }

    /// <summary>
    /// Without a mesh the type yields no vertices and no cache. Model X and Y are multiplied by the
    /// minimum corner (-50, -30), which mirrors both axes: (-1, -1) becomes (50, 30) and (1, 1)
    /// becomes (-50, -30). Z is copied unscaled.
    /// </summary>
    [Fact]
    public void ReferenceMeshCopiesTheModelScaledByTheMinimumCornerAndCachesIt()
    {
        var s = Sprite(100, 60, GuiSpriteType.REFERENCE_MESH);
        s.UpdateGeometry();
        Assert.Equal(0, s.Geometry.VertexCount);
        Assert.Null(s.SourceMeshVerts);
        var mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-1, -1, 0), new Vector3(-1, 1, 0), new Vector3(1, 1, 2), new Vector3(1, -1, 0) },
            Uv = new[] { new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0) },
        };
        s.SourceMesh = mesh;
        Assert.True(s.IsChanged);
        s.UpdateGeometry();
        var g = s.Geometry;
        Assert.Equal(4, g.VertexCount);
        Assert.Equal(new Vector3(50, 30, 0), g.Verts[0]);
        Assert.Equal(new Vector3(-50, -30, 2), g.Verts[2]);
        Assert.Equal(new Vector2(1, 1), g.Uvs[2]);
        var cache = s.SourceMeshVerts;
        s.SourceMesh = mesh;
        // Forces a rebuild with the same mesh. Assert.Same compares references, so the cached
        // vertex array has to be reused and not refilled into a new one.
        s.MarkAsChanged();
        s.UpdateGeometry();
        Assert.Same(cache, s.SourceMeshVerts);
        s.SourceMesh = null;
        s.UpdateGeometry();
        Assert.Null(s.SourceMeshVerts);
    }

    /// <summary>
    /// A ring of four sides has 16 vertices, and an active mode must supply a tangent for all of
    /// them. Default leaves the list empty, which is also what HasOverrideTangents reports.
    /// </summary>
    [Theory]
    [InlineData(eTangentDataMode.Default, 0)]
    [InlineData(eTangentDataMode.LocalVerts, 16)]
    [InlineData(eTangentDataMode.CustomValues, 16)]
    [InlineData(eTangentDataMode.RingAffineCorrection, 16)]
    public void TangentModesFillOneTangentPerVertexOrNone(eTangentDataMode zMode, int zCount)
    {
        var s = Sprite(100, 60, GuiSpriteType.RING);
        s.RingNumSides = 4;
        s.TangentDataMode = zMode;
        s.TangentDataCustomValues = new Vector4(1, 2, 3, 4);
        s.UpdateGeometry();
        Assert.Equal(zCount, s.Geometry.OverrideTangents.Count);
        Assert.Equal(zCount > 0, s.Geometry.HasOverrideTangents);
    }

    [Fact]
    public void RingAffineCorrectionMarksOuterVerticesAndCarriesTheSidesFirstU()
    {
        var s = Sprite(100, 100, GuiSpriteType.RING);
        s.RingNumSides = 4;
        s.TangentDataMode = eTangentDataMode.RingAffineCorrection;
        s.UpdateGeometry();
        var t = s.Geometry.OverrideTangents;
        // Vertices 4 to 7 are the second side, in the order inner, outer, outer, inner. All four
        // carry the U of the side's first vertex in X, while Y is 1 on the outer edge and 0 on the
        // inner.
        float u = s.Geometry.Uvs[4].X;
        Assert.Equal(new Vector4(u, 0, 0, 0), t[4]);
        Assert.Equal(new Vector4(u, 1, 0, 0), t[5]);
        Assert.Equal(new Vector4(u, 1, 0, 0), t[6]);
        Assert.Equal(new Vector4(u, 0, 0, 0), t[7]);
        s.TangentDataMode = eTangentDataMode.LocalVerts;
        s.UpdateGeometry();
        var v = s.Geometry.Verts[5];
        // In this mode X and Y hold the vertex position and Z and W the sprite's width and height.
        Assert.Equal(new Vector4(v.X, v.Y, 100, 100), s.Geometry.OverrideTangents[5]);
    }

    [Fact]
    public void CustomNormalsCoverEveryVertexAndSettersMarkOnlyRealChanges()
    {
        var s = Sprite(100, 60, GuiSpriteType.ROUNDED);
        s.UpdateGeometry();
        Assert.Empty(s.Geometry.OverrideNormals);
        s.NormalDataMode = eNormalDataMode.CustomValues;
        s.NormalDataCustomValues = new Vector3(1, 2, 3);
        s.UpdateGeometry();
        Assert.Equal(s.Geometry.VertexCount, s.Geometry.OverrideNormals.Count);
        Assert.True(s.Geometry.HasOverrideNormals);
        Assert.All(s.Geometry.OverrideNormals, zN => Assert.Equal(new Vector3(1, 2, 3), zN));
        // UpdateGeometry above has cleared the change flag, so it can show whether assigning equal
        // values sets it again. They must not, or unchanged sprites would be rebuilt.
        s.NormalDataCustomValues = new Vector3(1, 2, 3);
        s.TangentDataMode = eTangentDataMode.Default;
        Assert.False(s.IsChanged);
    }

    [Fact]
    public void ToolkitTypesStillFillAsTheToolkitDoes()
    {
        var s = Sprite(100, 60, SpriteType.Simple);
        s.UpdateGeometry();
        Assert.Equal(4, s.Geometry.VertexCount);
        // A type number that nothing handles must leave the geometry empty, and must not keep the
        // four vertices of the previous build.
        s.Type = (SpriteType)42;
        s.UpdateGeometry();
        Assert.Equal(0, s.Geometry.VertexCount);
    }

    /// <summary>
    /// A softness of 0.25 arrives as 0.75, while 0 is sent as 1000 and so makes a practically hard
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 1000f)]
    [InlineData(0.25f, 0.75f)]
    public void MaskingWidgetSendsItsRectangleAndSharpnessThroughTheChannels(float zSoftness, float zSharpness)
    {
        var world = new EngineWorld();
        var panelObject = new SceneObject("panel", world);
        panelObject.AddComponent<Panel>();
        var maskObject = new SceneObject("mask", world);
        maskObject.SetParent(panelObject, false);
        maskObject.Transform.LocalPosition = new Vector3(10, 20, 0);
        maskObject.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var maskWidget = maskObject.AddComponent<Widget>();
        maskWidget.Width = 200;
        maskWidget.Height = 100;
        var maskeeObject = new SceneObject("maskee", world);
        maskeeObject.SetParent(panelObject, false);
        var maskee = maskeeObject.AddComponent<GuiTexture>();
        var masking = maskObject.AddComponent<MaskingWidget>();
        masking.maskingWidget = maskWidget;
        masking.maskees = new GuiBasicSprite[] { maskee };
        masking.softness = zSoftness;
        // ApplyMask also switches the maskee's normal and tangent modes to custom values; without
        // that the numbers would not reach its geometry.
        masking.ApplyMask();
        Assert.Equal(eNormalDataMode.CustomValues, maskee.NormalDataMode);
        Assert.Equal(eTangentDataMode.CustomValues, maskee.TangentDataMode);
        var n = maskee.NormalDataCustomValues;
        // The mask is turned by 90 degrees and the channel carries the opposite angle in radians,
        // -pi/2. The tangent holds the mask's centre (10, 20) followed by its half size, 200/2 and
        // 100/2.
        Assert.Equal(-MathF.PI / 2f, n.X, 3);
        Assert.Equal(zSharpness, n.Y, 4);
        var t = maskee.TangentDataCustomValues;
        Assert.Equal(10f, t.X, 3);
        Assert.Equal(20f, t.Y, 3);
        Assert.Equal(100f, t.Z, 3);
        Assert.Equal(50f, t.W, 3);
    }
}
