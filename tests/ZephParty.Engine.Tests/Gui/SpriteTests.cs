/*
 * Checks the vertices, UVs, normals and tangents that sprites and texture widgets produce. Each
 * test puts a widget under the fixture's panel, sets its properties, calls UpdateGeometry itself
 * instead of stepping a frame, and then reads Geometry. Atlas supplies a one-sprite atlas with a
 * border for the sprite tests. DiamondSprite shows how a subclass adds a shape of its own while
 * leaving the other types to the base class.
 */
using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Tests.Gui;

public class SpriteTests
{
    /// <summary>
    /// Packs one 40 x 20 image named "panel" with a border of 5, the width the bordered fill test
    /// looks for at the sprite's ends.
    /// </summary>
    private static GuiAtlas Atlas()
    {
        var img = new Texture2D(40, 20);
        var atlas = GuiAtlas.Pack("test", new[] { ("panel", img, 5) });
        return atlas;
    }

    [Fact]
    public void ASimpleSpriteIsOneQuadOverItsAtlasRegion()
    {
        var f = new GuiFixture();
        var s = GuiFixture.Child(f.PanelObject, "s").AddComponent<Sprite>();
        s.Atlas = Atlas();
        s.SpriteName = "panel";
        s.Width = 200;
        s.Height = 100;
        s.UpdateGeometry();
        var g = s.Geometry;
        Assert.Equal(4, g.VertexCount);
        // Vertex 0 is the bottom left corner and vertex 2 the top right, so these two opposite
        // corners fix the whole quad.
        Assert.Equal(new Vector3(-100f, -50f, 0f), g.Verts[0]);
        Assert.Equal(new Vector3(100f, 50f, 0f), g.Verts[2]);
        var tex = s.Atlas.Texture;
        // The packed image starts one pixel in from the atlas's left edge, so its 40 pixels run
        // from 1 to 41.
        Assert.Equal(1f / tex.Width, g.Uvs[0].X, 5);
        Assert.Equal(41f / tex.Width, g.Uvs[2].X, 5);
    }

    /// <summary>
    /// Counts come in fours, one quad each. Slicing gives 3 x 3 quads, 36 vertices; a horizontal
    /// fill of 0.5 keeps the left column and part of the middle one, 6 quads. A radial fill of 0.6
    /// covers two quarters and part of a third, 3 quads. An empty fill and a type the base class
    /// does not know draw nothing.
    /// </summary>
    [Theory]
    [InlineData(SpriteType.Sliced, FillDirection.Horizontal, 1f, 36)]
    [InlineData(SpriteType.Filled, FillDirection.Horizontal, 0.5f, 24)]
    [InlineData(SpriteType.Filled, FillDirection.Radial360, 0.6f, 12)]
    [InlineData(SpriteType.Filled, FillDirection.Radial360, 0f, 0)]
    [InlineData((SpriteType)7, FillDirection.Horizontal, 1f, 0)]
    public void SpriteTypesFillTheirQuads(SpriteType zType, FillDirection zDirection, float zAmount, int zVerts)
    {
        var f = new GuiFixture();
        var s = GuiFixture.Child(f.PanelObject, "s").AddComponent<Sprite>();
        s.Atlas = Atlas();
        s.SpriteName = "panel";
        s.Type = zType;
        s.FillDirection = zDirection;
        s.FillAmount = zAmount;
        s.UpdateGeometry();
        Assert.Equal(zVerts, s.Geometry.VertexCount);
    }

    /// <summary>
    /// The sprite is 200 wide, from -100 to 100. Half a fill ends at 0, from the left or, inverted,
    /// from the right. A fill of 0.02 is only 4 units wide and ends at -96, inside the 5-unit
    /// border.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, -100f, 0f)]
    [InlineData(true, 0.5f, 0f, 100f)]
    [InlineData(false, 0.02f, -100f, -96f)]
    public void ABorderedFillKeepsItsCornersAndCutsWhereTheFillEnds(bool zInvert, float zAmount, float zFrom, float zTo)
    {
        var f = new GuiFixture();
        var s = GuiFixture.Child(f.PanelObject, "s").AddComponent<Sprite>();
        s.Atlas = Atlas();
        s.SpriteName = "panel";
        s.Type = SpriteType.Filled;
        s.FillDirection = FillDirection.Horizontal;
        s.InvertFill = zInvert;
        s.FillAmount = zAmount;
        s.Width = 200;
        s.Height = 100;
        s.UpdateGeometry();
        var g = s.Geometry;
        // The extremes start reversed, so geometry without vertices fails the checks below instead
        // of passing by chance.
        float min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < g.VertexCount; i++) { min = MathF.Min(min, g.Verts[i].X); max = MathF.Max(max, g.Verts[i].X); }
        Assert.Equal(zFrom, min, 3);
        Assert.Equal(zTo, max, 3);
        // The end the fill starts from keeps its border at its own width, not stretched with the fill.
        float startEdge = zInvert ? 100f : -100f, inner = zInvert ? 95f : -95f;
        bool cornerKept = false;
        // Looks for a quad exactly as wide as the border. Its first vertex is the left side and
        // its third the right, so the pair to match is -100 and -95 for a normal fill, 95 and 100
        // for an inverted one.
        for (int q = 0; q + 3 < g.VertexCount; q += 4)
            if (MathF.Abs(g.Verts[q].X - (zInvert ? inner : startEdge)) < 0.01f && MathF.Abs(g.Verts[q + 2].X - (zInvert ? startEdge : inner)) < 0.01f)
                cornerKept = true;
        // The 0.02 fill cuts through the border itself, so no quad of full border width can be
        // left; the two half fills must have one.
        Assert.Equal(zAmount >= 0.05f, cornerKept);
    }

    [Fact]
    public void AHorizontalFillCutsPositionsAndUvsTogether()
    {
        var f = new GuiFixture();
        var t = GuiFixture.Child(f.PanelObject, "t").AddComponent<TextureWidget>();
        t.MainTexture = new Texture2D(8, 8);
        t.Width = 200;
        t.Height = 100;
        t.Type = SpriteType.Filled;
        t.FillDirection = FillDirection.Horizontal;
        t.FillAmount = 0.25f;
        t.UpdateGeometry();
        // A quarter of 200 units is 50, which puts the right side at -50, and U stops at the same
        // quarter. Cutting only the position would squeeze the whole picture into the smaller
        // quad.
        Assert.Equal(-50f, t.Geometry.Verts[2].X, 4);
        Assert.Equal(0.25f, t.Geometry.Uvs[2].X, 4);
    }

    [Fact]
    public void ATextureWidgetDrawsItsUvRectWithTheFlip()
    {
        var f = new GuiFixture();
        var t = GuiFixture.Child(f.PanelObject, "t").AddComponent<TextureWidget>();
        t.MainTexture = new Texture2D(8, 8);
        t.UVRect = new Rect(0.25f, 0f, 0.5f, 1f);
        t.Flip = SpriteFlip.Horizontally;
        t.UpdateGeometry();
        // The rect covers U from 0.25 to 0.75. The flip swaps those two ends, so the left side
        // samples 0.75 and the right 0.25, while V still runs from 0 to 1.
        Assert.Equal(new Vector2(0.75f, 0f), t.Geometry.Uvs[0]);
        Assert.Equal(new Vector2(0.25f, 1f), t.Geometry.Uvs[2]);
    }

    [Fact]
    public void AMissingSpriteNameDrawsTheWholeTextureAndReportsInvalid()
    {
        var f = new GuiFixture();
        var s = GuiFixture.Child(f.PanelObject, "s").AddComponent<Sprite>();
        s.Atlas = Atlas();
        s.SpriteName = "nope";
        Assert.False(s.IsValid);
        s.UpdateGeometry();
        // A top right UV of (1, 1) is the corner of the whole texture, so an unknown name still
        // draws something and only IsValid tells the caller.
        Assert.Equal(new Vector2(1f, 1f), s.Geometry.Uvs[2]);
    }

    /// <summary>An app's own sprite type: a diamond for type 7, with per-vertex normals and tangents.</summary>
    private sealed class DiamondSprite : TextureWidget
    {
        protected override void Fill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Rect zOuter, Rect zInner)
        {
            // Types other than 7 go to the base class with their arguments untouched, which lets
            // the test switch the same widget back to Simple.
            if ((int)Type != 7) { base.Fill(zVerts, zUvs, zCols, zOuter, zInner); return; }
            // Holds left, bottom, right and top in X, Y, Z and W. The corners are added as left,
            // top, right, bottom, each at the middle of its side.
            var d = DrawingDimensions;
            float cx = (d.X + d.Z) * 0.5f, cy = (d.Y + d.W) * 0.5f;
            zVerts.Add(new Vector3(d.X, cy, 0f));
            zVerts.Add(new Vector3(cx, d.W, 0f));
            zVerts.Add(new Vector3(d.Z, cy, 0f));
            zVerts.Add(new Vector3(cx, d.Y, 0f));
            // UVs and colours are filled per vertex, so both lists must grow by as many entries as
            // the vertex list.
            for (int i = 0; i < 4; i++) { zUvs.Add(Vector2.Zero); zCols.Add(DrawingColor); }
        }

        public override void OnOverrideNormalFill(List<Vector3> zNormals)
        {
            // Adds one normal for each vertex already in Geometry, so the vertices have to be
            // filled before this is called.
            for (int i = 0; i < Geometry.VertexCount; i++) zNormals.Add(new Vector3(0.5f, 1000f, 0f));
        }

        public override void OnOverrideTangentFill(List<Vector4> zTangents)
        {
            // Carries each vertex's own position and the widget's size, so the test can tell which
            // vertex a tangent belongs to.
            foreach (var v in Geometry.Verts) zTangents.Add(new Vector4(v.X, v.Y, Width, Height));
        }
    }

    [Fact]
    public void AnAppsOwnSpriteTypeFillsItsGeometryWithNormalsAndTangents()
    {
        var f = new GuiFixture();
        var s = GuiFixture.Child(f.PanelObject, "s").AddComponent<DiamondSprite>();
        s.Type = (SpriteType)7;
        // At 100 x 60 the drawing area spans -50 to 50 and -30 to 30. The top corner is then (0,
        // 30), and the left one gives the tangent (-50, 0, 100, 60).
        s.SetDimensions(100, 60);
        s.UpdateGeometry();
        var g = s.Geometry;
        Assert.Equal(new Vector3(0f, 30f, 0f), g.Verts[1]);
        Assert.True(g.HasOverrideNormals);
        Assert.True(g.HasOverrideTangents);
        Assert.Equal(new Vector4(-50f, 0f, 100f, 60f), g.OverrideTangents[0]);
        s.Type = SpriteType.Simple;
        s.UpdateGeometry();
        // Vertex 0 is now the bottom left corner of a plain quad, where the diamond had the middle
        // of its left side: the type change alone led to a refill.
        Assert.Equal(new Vector3(-50f, -30f, 0f), g.Verts[0]);
    }
}
