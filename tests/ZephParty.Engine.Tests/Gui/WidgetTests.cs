/*
 * Covers what widgets share: size, pivot, depth order, anchoring, fading, and when their geometry
 * is filled again, together with the panel and root around them. Most behaviour is driven by
 * changing a property and stepping the fixture's host, since refills and anchor updates happen in
 * a step. CountingWidget makes the refills countable. Panel's sorted list and refresh events, and
 * the GuiScreen size, are static, so tests that use them filter for their own world or panel, or
 * remove their handlers.
 */
using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Engine.Tests.Gui;

public class WidgetTests
{
    private sealed class CountingWidget : Widget
    {
        public int Fills;
        public override void OnFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
        {
            // Counts calls, so a test can tell geometry that was filled again from geometry that
            // was kept.
            Fills++;
            BasicSprite.AddQuad(zVerts, zUvs, zCols, DrawingDimensions, new Vector4(0f, 0f, 1f, 1f), DrawingColor);
        }
        public override void OnOverrideNormalFill(List<Vector3> zNormals)
        {
            // One normal per vertex already filled; having them is what makes HasOverrideNormals
            // true.
            for (int i = 0; i < Geometry.Verts.Count; i++) zNormals.Add(Vector3.UnitX);
        }
    }

    /// <summary>
    /// 100.5 goes down to 100 and 101.5 up to 102, which neither truncation nor rounding halves
    /// upwards would give. A negative size becomes 0.
    /// </summary>
    [Theory]
    [InlineData(100.5f, 100)]
    [InlineData(101.5f, 102)]
    [InlineData(3.9f, 4)]
    [InlineData(-5f, 0)]
    public void SizesAreWholeUnitsRoundedHalvesToEven(float zSize, int zExpected)
    {
        var f = new GuiFixture();
        var w = GuiFixture.Child(f.PanelObject, "w").AddComponent<Widget>();
        w.SetDimensions(zSize, zSize);
        Assert.Equal(zExpected, w.Width);
        Assert.Equal(zExpected, w.Height);
    }

    /// <summary>
    /// The pivot is the point of the rectangle that lies at the widget's own origin. With 200 x 100
    /// and TopRight, the rectangle therefore runs from (-200, -100) to (0, 0).
    /// </summary>
    [Theory]
    [InlineData(Pivot.Center, -100f, -50f, 100f, 50f)]
    [InlineData(Pivot.BottomLeft, 0f, 0f, 200f, 100f)]
    [InlineData(Pivot.TopRight, -200f, -100f, 0f, 0f)]
    [InlineData(Pivot.Left, 0f, -50f, 200f, 50f)]
    public void CornersFollowThePivot(Pivot zPivot, float zX0, float zY0, float zX1, float zY1)
    {
        var f = new GuiFixture();
        var o = GuiFixture.Child(f.PanelObject, "w");
        // An offset from the origin separates local corners, which must ignore it, from world
        // corners, which must include it.
        o.Transform.LocalPosition = new Vector3(300f, 0f, 0f);
        var w = o.AddComponent<Widget>();
        w.Width = 200;
        w.Height = 100;
        w.Pivot = zPivot;
        // Corners go round from bottom left to top left, top right and bottom right.
        var c = w.LocalCorners;
        Assert.Equal(new Vector3(zX0, zY0, 0f), c[0]);
        Assert.Equal(new Vector3(zX0, zY1, 0f), c[1]);
        Assert.Equal(new Vector3(zX1, zY1, 0f), c[2]);
        Assert.Equal(new Vector3(zX1, zY0, 0f), c[3]);
        var world = f.Root.Transform.InverseTransformPoint(w.WorldCorners[2]);
        // World space carries the root's scale, so the corner is taken back into root space first.
        // For TopRight its X is 300 + 0.
        Assert.Equal(300f + zX1, world.X, 3);
    }

    [Fact]
    public void GeometryIsRefilledOnlyWhenMarkedChanged()
    {
        var f = new GuiFixture();
        var w = GuiFixture.Child(f.PanelObject, "w").AddComponent<CountingWidget>();
        f.Host.Step();
        Assert.Equal(1, w.Fills);
        Assert.Equal(4, w.Geometry.VertexCount);
        Assert.True(w.Geometry.HasOverrideNormals);
        // Moving a widget changes its transform and not its vertices, so three more steps must not
        // cause a refill.
        w.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        f.Host.Step(3);
        Assert.Equal(1, w.Fills);
        w.Color = Color.Red;
        // The colour only marks the widget; the refill waits for the next step, which also clears
        // the mark.
        Assert.True(w.IsChanged);
        f.Host.Step();
        Assert.Equal(2, w.Fills);
        Assert.False(w.IsChanged);
        Assert.Equal(new Color32(255, 0, 0, 255), w.Geometry.Cols[0]);
    }

    [Fact]
    public void PanelsOrderByDepthAndWidgetsByDepthWithinAPanel()
    {
        var f = new GuiFixture();
        var back = GuiFixture.Child(f.Root, "back").AddComponent<Panel>();
        back.Depth = -1;
        var a = GuiFixture.Child(f.PanelObject, "a").AddComponent<Widget>();
        var b = GuiFixture.Child(f.PanelObject, "b").AddComponent<Widget>();
        // Depths are set after both widgets have joined the panel, against their order of
        // creation, so the list has to follow a later change.
        a.Depth = 5;
        b.Depth = 2;
        // The list is static and may hold panels from other worlds, so only this fixture's are
        // compared.
        var panels = Panel.SortedPanels.Where(zP => zP.SceneObject.World == f.Host.World).ToList();
        Assert.Equal(new[] { back, f.Panel }, panels);
        Assert.Equal(new[] { b, a }, f.Panel.Widgets);
        Assert.Same(f.Panel, a.Panel);
    }

    [Fact]
    public void AnAnchoredWidgetStretchesOverItsTarget()
    {
        var f = new GuiFixture();
        var target = GuiFixture.Child(f.PanelObject, "target").AddComponent<Widget>();
        target.Width = 600;
        target.Height = 300;
        // The target spans -200 to 400 across and -100 to 200 up.
        target.Transform.LocalPosition = new Vector3(100f, 50f, 0f);
        var w = GuiFixture.Child(f.PanelObject, "w").AddComponent<Widget>();
        // Offsets are left, bottom, right and top, each measured from the target's matching edge.
        // The width is 600 - 10 - 10 = 580 and the height 300 - 20 - 20 = 260. Equal insets keep
        // the centre at 100. All this holds at once, without a step.
        w.SetAnchor(target.SceneObject, 10, 20, -10, -20);
        Assert.Equal(580, w.Width);
        Assert.Equal(260, w.Height);
        Assert.Equal(100f, w.Transform.LocalPosition.X, 3);
        target.Width = 800;
        // The anchor follows its target only when a step runs: 800 - 20 = 780.
        f.Host.Step();
        Assert.Equal(780, w.Width);
    }

    [Fact]
    public void TheRootScalesItsVirtualWidthToTheScreen()
    {
        var f = new GuiFixture();
        // The width is fixed at 2048 units and the height follows the screen's shape: on 720 x
        // 1280 that is about 3640.9 units, at 720 / 2048 pixels each.
        Assert.Equal(2048f * 1280f / 720f, f.GuiRoot.ActiveHeight, 2);
        Assert.Equal(720f / 2048f, f.GuiRoot.PixelsPerUnit, 5);
        GuiScreen.Width = 1080;
        GuiScreen.Height = 1920;
        f.Host.Step();
        // X 1024 is half the virtual width, so it must land on the right edge of the screen, now
        // 1080 pixels wide.
        var screen = f.Camera.WorldToScreen(f.Root.Transform.TransformPoint(new Vector3(1024f, 0f, 0f)));
        Assert.Equal(1080f, screen.X, 2);
        f.GuiRoot.ManualWidth = 2557;
        f.Host.Step();
        Assert.Equal(1080f / 2557f, f.GuiRoot.PixelsPerUnit, 5);
    }

    [Fact]
    public void ALateRefreshCanBeForcedOnceMoreFromItsEndNotice()
    {
        var f = new GuiFixture();
        var w = GuiFixture.Child(f.PanelObject, "w").AddComponent<CountingWidget>();
        int begins = 0;
        // The events are static and report panels in general, so both handlers react only to this
        // fixture's panel.
        void OnBegin(Panel zPanel) { if (zPanel == f.Panel) begins++; }
        void OnEnd(Panel zPanel) { if (zPanel == f.Panel) zPanel.ForceLateRefresh(); }
        Panel.LateRefreshBegin += OnBegin;
        Panel.LateRefreshEnd += OnEnd;
        try
        {
            f.Host.Step();
        }
        finally
        {
            // Handlers left on a static event would outlive this test and go on forcing refreshes.
            Panel.LateRefreshBegin -= OnBegin;
            Panel.LateRefreshEnd -= OnEnd;
        }
        // Asked again at every end, the panel still runs only one extra pass per refresh.
        Assert.Equal(2, begins);
        // The forced pass fills the widget again although nothing about it changed.
        Assert.Equal(2, w.Fills);
    }

    [Fact]
    public void FadingAContainerFadesEverythingInsideIt()
    {
        var f = new GuiFixture();
        var group = GuiFixture.Child(f.PanelObject, "group").AddComponent<Widget>();
        var inner = GuiFixture.Child(group.SceneObject, "inner").AddComponent<CountingWidget>();
        f.Host.Step();
        Assert.Equal(255, inner.Geometry.Cols[0].a);
        group.Alpha = 0.5f;
        f.Host.Step();
        // Alphas multiply down the hierarchy and the result is cut to a whole byte: 255 x 0.5 =
        // 127.5 gives 127. With the panel at half as well, 63.75 gives 63.
        Assert.Equal(127, inner.Geometry.Cols[0].a);
        f.Panel.Alpha = 0.5f;
        f.Host.Step();
        Assert.Equal(63, inner.Geometry.Cols[0].a);
        group.Alpha = 0f;
        f.Host.Step();
        Assert.Equal(0f, inner.FilledAlpha);
    }

    [Fact]
    public void AWidgetUnderARootWithoutAPanelGetsOneOnTheRoot()
    {
        var f = new GuiFixture();
        // Placed directly under the root, beside the fixture's panel object, so no panel lies
        // above it.
        var loose = GuiFixture.Child(f.Root, "loose");
        var w = loose.AddComponent<CountingWidget>();
        // The panel has to exist as soon as the component is added, before any step, and must
        // already list the widget.
        var panel = f.Root.GetComponent<Panel>();
        Assert.NotNull(panel);
        Assert.Same(panel, w.Panel);
        Assert.Contains(w, panel!.Widgets);
        f.Host.Step();
        Assert.Equal(1, w.Fills);
    }
}
