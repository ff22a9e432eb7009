/*
 * Checks a scratch panel whose strokes clear cells of a 128 by 128 table, from which it derives a
 * cleared proportion and an alpha mask. Geometry tests call ClearAtUV directly; input tests play
 * finger or mouse frames through a shared touch scene and then look at the same table. Successive
 * calls belong to one stroke and are joined by a line until the scratch ends. Proportions passed
 * to the change event are gathered in reports.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Tests.Gui.Widgets;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class GuiScratchPanelTests : IDisposable
{
    private readonly TouchFrameScene scene = new();
    private readonly List<float> reports = new();

    public void Dispose() => scene.Dispose();

    /// <summary>A 720-unit square picture in the middle of the screen with a scratch panel on it.</summary>
    private GuiScratchPanelView Panel(int zBlur = 1)
    {
        var o = new SceneObject("scratch", scene.Host.World);
        o.SetParent(scene.Panel, false);
        var display = o.AddComponent<GuiTexture>();
        display.Width = 720;
        display.Height = 720;
        var panel = o.AddComponent<GuiScratchPanelView>();
        panel.Configure(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "Paint"), display);
        panel.sizeOfClearanceBlurSample = zBlur;
        panel.CreatePanel();
        panel.ClearanceChangedEvent.RegisterListener(reports.Add);
        return panel;
    }

    /// <summary>
    /// Independent reference for the stroke shape: finds the point of the segment nearest to zQ and
    /// tests the offset from it against an ellipse with radii zR. A missing or identical end point
    /// skips the projection, which would otherwise divide by a length of zero.
    /// </summary>
    private static bool InCapsule(Vector2 zQ, Vector2 zA, Vector2? zB, Vector2 zR)
    {
        var centre = zA;
        if (zB.HasValue && zB.Value != zA)
        {
            var d = zB.Value - zA;
            float len = d.Length();
            centre = zA + d / len * Math.Clamp(Vector2.Dot(zQ - zA, d / len), 0f, len);
        }
        var o = zQ - centre;
        return o.X * o.X / (zR.X * zR.X) + o.Y * o.Y / (zR.Y * zR.Y) <= 1f;
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.1f, 0.1f)]
    [InlineData(0.1f, 0.2f, 0.9f, 0.7f, 0.05f, 0.08f)]
    [InlineData(0.9f, 0.1f, 0.2f, 0.95f, 0.07f, 0.03f)]
    [InlineData(0.2f, 0.4f, 0.8f, 0.4f, 0.06f, 0.06f)]
    [InlineData(-0.05f, 0.5f, 1.05f, 0.52f, 0.1f, 0.1f)]
    public void StrokeClearsExactlyTheCellsOfItsEllipticalCapsule(float zX0, float zY0, float zX1, float zY1, float zRx, float zRy)
    {
        var panel = Panel();
        var a = new Vector2(zX0, zY0);
        var b = new Vector2(zX1, zY1);
        var r = new Vector2(zRx, zRy);
        panel.ClearAtUV(a, r);
        // No EndCurrentScratch comes between the two calls, so the second one also clears the way
        // from a to b. The cases include two equal points and a stroke whose ends lie outside the
        // picture.
        panel.ClearAtUV(b, r);
        var table = panel.ClearanceTable!;
        int wrong = 0;
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
            {
                // Dividing by 127 and not 128 puts the first and last cells exactly on UV 0 and 1.
                var q = new Vector2(x / 127f, y / 127f);
                bool expected = InCapsule(q, a, null, r) || InCapsule(q, a, b, r);
                if (table.GetValue(x, y) != expected) wrong++;
            }
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void TheLastCellIsTheTopRightUVCorner()
    {
        var panel = Panel();
        // Cells are 1/127, about 0.0079, apart, so a radius of 0.001 reaches a single one. It lies
        // outside the bonus area and therefore weighs 1 of the table's 35840.
        panel.ClearAtUV(new Vector2(1f, 1f), new Vector2(0.001f, 0.001f));
        Assert.True(panel.ClearanceTable!.GetValue(127, 127));
        Assert.Equal(1f / 35840f, panel.ClearedProportion, 6);
    }

    [Fact]
    public void OnlyRealChangesAreReportedButAResetAlwaysIs()
    {
        var panel = Panel();
        panel.ClearAtUV(new Vector2(0.5f, 0.5f), new Vector2(0.1f, 0.1f));
        Assert.Single(reports);
        Assert.True(reports[0] > 0f);
        panel.EndCurrentScratch();
        // This smaller ellipse lies wholly within the cleared one, so no cell changes and no
        // report may follow, even though a new stroke has begun.
        panel.ClearAtUV(new Vector2(0.5f, 0.5f), new Vector2(0.05f, 0.05f));
        Assert.Single(reports);
        panel.ResetClearance();
        // The second reset finds nothing to undo and still has to report 0.
        panel.ResetClearance();
        Assert.Equal(new[] { 0f, 0f }, reports.Skip(1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void MaskIsOpaqueUntilScratchedAndSoftOnlyAtTheEdgeOfTheClearing(int zBlur)
    {
        var panel = Panel(zBlur);
        var mask = panel.OutputTexture!;
        Assert.Equal(ZephParty.Engine.Media.TextureFormat.Alpha8, mask.Format);
        for (int i = 0; i < 128; i += 9) Assert.Equal(255, mask.GetPixel32(i, 127 - i).a);
        panel.ClearAtUV(new Vector2(0.5f, 0.5f), new Vector2(0.2f, 0.2f));
        // No frame runs here, so the mask has to be brought up to date by hand before it is read.
        panel.WriteMaskIfNeeded();
        Assert.Equal(0, mask.GetPixel32(64, 64).a);
        Assert.Equal(255, mask.GetPixel32(5, 5).a);
        // The first cleared cell along the middle row borders uncovered cells.
        int edge = Enumerable.Range(0, 128).First(zX => panel.ClearanceTable!.GetValue(zX, 64));
        byte a = mask.GetPixel32(edge, 64).a;
        // With a blur sample of 1 a cleared cell beside uncovered ones gets a partial alpha; with
        // 0 its neighbours do not count and it is fully clear.
        if (zBlur == 0) Assert.Equal(0, a);
        else Assert.InRange(a, 1, 250);
    }

    /// <summary>
    /// The drag covers UV 0.1 to 0.9 along the middle row. Column 64 is far from both end points,
    /// so it is clear only if the path between the two frames is filled in.
    /// </summary>
    [Fact]
    public void DraggingAFingerClearsTheWholePathAndReportsTheProportion()
    {
        var panel = Panel();
        scene.Host.Step();
        scene.Play("d0@-100,0;m0@100,0");
        Assert.True(panel.IsBeingScratched);
        var table = panel.ClearanceTable!;
        // Screen points 100 pixels either side of the centre map to UV x of about 0.1 and 0.9.
        Assert.True(table.GetValue(64, 64));
        Assert.True(table.GetValue(20, 64));
        Assert.True(table.GetValue(108, 64));
        Assert.False(table.GetValue(64, 0));
        Assert.Equal(panel.ClearedProportion, reports[^1]);
        scene.Play("u0");
        scene.Play("");
        Assert.False(panel.IsBeingScratched);
    }

    /// <summary>
    /// The picture reaches about 127 pixels from the centre. A touch at 500 is out of reach, but at
    /// 135 the scratch radius still overlaps the top row, so the stroke starts and clears cell (64,
    /// 127).
    /// </summary>
    [Fact]
    public void ATouchFarOutsideThePictureDoesNotStartButOneJustOutsideClearsTheEdge()
    {
        var panel = Panel();
        scene.Host.Step();
        scene.Play("d0@0,500");
        Assert.False(panel.IsBeingScratched);
        Assert.Empty(reports);
        scene.Play("u0;");
        // 135 pixels up is just above the picture's top edge (about 127 pixels from the centre).
        scene.Play("d1@0,135");
        Assert.True(panel.IsBeingScratched);
        Assert.True(panel.ClearanceTable!.GetValue(64, 127));
        Assert.False(panel.ClearanceTable.GetValue(64, 0));
    }

    [Fact]
    public void OnlyTheRecordedFingerScratchesAndANewFingerStartsANewStroke()
    {
        var panel = Panel();
        // A radius of 20 units on a picture 720 wide is about 0.028 in UV, or 3 to 4 cells.
        // Strokes this thin cannot reach the other checked cells by accident.
        panel.ScratchRadiusXInGuiUnits = 20f;
        scene.Host.Step();
        scene.Play("d0@-100,-100");
        scene.Play("s0 d1@100,100");
        scene.Play("s0 m1@100,-100");
        var table = panel.ClearanceTable!;
        // 100 pixels from the centre is UV 0.5 +- 0.395: cells 13 and 114.
        Assert.True(table.GetValue(13, 13));
        Assert.False(table.GetValue(114, 114));
        Assert.False(table.GetValue(114, 13));
        scene.Play("u0 s1;s1");
        // Finger 1 takes over where it is, without a line from where finger 0 ended.
        Assert.True(panel.IsBeingScratched);
        Assert.True(table.GetValue(114, 13));
        // Column 64 lies midway between the two fingers' positions, so a line joining them would
        // have cleared it.
        Assert.False(table.GetValue(64, 13));
    }

    /// <summary>
    /// Follows the same path as the finger drag, so the same cells must clear. The last report
    /// exceeds 0.1 because the stroke crosses the bonus area, whose cells weigh nine times as much.
    /// </summary>
    [Fact]
    public void TheMouseScratchesLikeAFinger()
    {
        var panel = Panel();
        scene.Host.Step();
        scene.MousePosition = TouchFrameScene.ScreenPoint(-100f, 0f);
        scene.MouseHeld = true;
        scene.MouseWentDown = true;
        scene.Frame("");
        scene.MousePosition = TouchFrameScene.ScreenPoint(100f, 0f);
        scene.Frame("");
        Assert.True(panel.IsBeingScratched);
        Assert.True(panel.ClearanceTable!.GetValue(64, 64));
        Assert.True(panel.ClearanceTable.GetValue(108, 64));
        scene.MouseHeld = false;
        scene.Frame("");
        Assert.False(panel.IsBeingScratched);
        Assert.True(reports[^1] > 0.1f);
    }
}
