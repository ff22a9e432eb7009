/*
 * Plays touches against a scroll view and checks where the panel that carries it comes to rest.
 * List builds a panel with its content, Drag sends a whole press, move and release, and the tests
 * then read the panel's local position, clip offset and momentum. One test leaves the view out and
 * drives a SpringPanel on a bare object. A new GuiFixture in each test keeps their panels apart.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Gui;

public class ScrollViewTests
{
    /// <summary>A vertical list: a 600 x 600 clip region over 10 items of 200 units, the first at the top.</summary>
    private static (GuiFixture, ScrollView, SceneObject) List()
    {
        var f = new GuiFixture();
        f.Panel.Clipping = Clipping.SoftClip;
        f.Panel.BaseClipRegion = new Vector4(0f, 0f, 600f, 600f);
        var sv = f.PanelObject.AddComponent<ScrollView>();
        for (int i = 0; i < 10; i++)
        {
            // Item i is centred at 200 - 200i, so item 0 spans 100 to 300 and touches the top of
            // the clip region, while item 9 ends at -1700. The panel can rise by 1400 before that
            // last edge comes into the region.
            var w = f.AddWidget<Widget>(f.PanelObject, "item" + i, new Vector2(0f, 200f - i * 200f), 600, 200, 0);
            w.SceneObject.AddComponent<DragScrollView>();
        }
        return (f, sv, f.PanelObject);
    }

    /// <summary>
    /// Spaces the moves evenly and ends exactly on the target: from -200 to 200 in 4 steps they
    /// fall at -100, 0, 100 and 200.
    /// </summary>
    private static void Drag(GuiFixture zF, float zFromY, float zToY, int zSteps)
    {
        zF.Touches(GuiFixture.T(1, TouchPhase.Began, new Vector2(0f, zFromY)));
        for (int i = 1; i <= zSteps; i++)
            zF.Touches(GuiFixture.T(1, TouchPhase.Moved, new Vector2(0f, zFromY + (zToY - zFromY) * i / zSteps)));
        zF.Touches(GuiFixture.T(1, TouchPhase.Ended, new Vector2(0f, zToY)));
    }

    [Fact]
    public void DraggingMovesTheContentAndKeepsTheClipRegionInPlace()
    {
        var (f, sv, panel) = List();
        var started = 0;
        var finished = 0;
        sv.OnDragStarted += () => started++;
        sv.OnDragFinished += () => finished++;
        f.Touches(GuiFixture.T(1, TouchPhase.Began, new Vector2(0f, 0f)));
        f.Touches(GuiFixture.T(1, TouchPhase.Moved, new Vector2(0f, 150f)));
        Assert.True(sv.IsDragging);
        f.Touches(GuiFixture.T(1, TouchPhase.Moved, new Vector2(0f, 250f)));
        float y = panel.Transform.LocalPosition.Y;
        Assert.InRange(y, 240f, 260f);
        // The content moves because the whole panel moves, so the clip offset has to cancel that
        // movement or the visible window would travel with the items.
        Assert.Equal(-y, f.Panel.ClipOffset.Y, 3);
        // The point is given in root space, 50 units inside the region's top edge; it stays
        // visible only if the region has not moved.
        Assert.True(f.Panel.IsVisible(f.Root.Transform.TransformPoint(new Vector3(0f, 250f, 0f))));
        f.Touches(GuiFixture.T(1, TouchPhase.Ended, new Vector2(0f, 250f)));
        Assert.Equal((1, 1), (started, finished));
    }

    [Fact]
    public void AFlickCoastsWithMomentumThenStops()
    {
        var (f, sv, panel) = List();
        int stopped = 0;
        sv.OnStoppedMoving += () => stopped++;
        // An upward drag of 400 stays within the 1400 units of travel, so what follows is coasting
        // and not a spring back from an edge.
        Drag(f, -200f, 200f, 4);
        float atRelease = panel.Transform.LocalPosition.Y;
        Assert.True(sv.CurrentMomentum.Y > 0f);
        f.Host.Step(5);
        Assert.True(panel.Transform.LocalPosition.Y > atRelease + 50f, "coasts on");
        f.Host.Advance(5f);
        // Momentum has to reach exactly zero, not just become small, and the stop is reported a
        // single time.
        Assert.Equal(Vector3.Zero, sv.CurrentMomentum);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void ContentDraggedPastItsEdgeSpringsBackInside()
    {
        var (f, sv, panel) = List();
        // Pull the first item down, away from the top edge.
        Drag(f, 0f, -600f, 6);
        Assert.True(panel.Transform.LocalPosition.Y < -100f);
        Assert.NotNull(panel.GetComponent<SpringPanel>());
        f.Host.Advance(2f);
        Assert.Equal(0f, panel.Transform.LocalPosition.Y, 1);
        Assert.False(sv.IsDragging);
    }

    [Fact]
    public void WithoutRubberBandOrSpringTheContentSnapsInside()
    {
        var (f, sv, panel) = List();
        // With both effects off nothing may carry the content back over time, so the position is
        // checked straight after the release, with no further steps.
        sv.DragEffect = DragEffect.None;
        sv.RubberBandDrag = false;
        Drag(f, 0f, -400f, 4);
        Assert.Equal(0f, panel.Transform.LocalPosition.Y, 2);
        Assert.Equal(Vector3.Zero, sv.CurrentMomentum);
    }

    [Fact]
    public void ALockedSpringJumpsToItsTargetAndReportsFinished()
    {
        var f = new GuiFixture();
        var o = GuiFixture.Child(f.PanelObject, "o");
        int finished = 0;
        var sp = SpringPanel.Begin(o, new Vector3(100f, 0f, 0f), 8f);
        sp.OnFinished += () => finished++;
        f.Host.Step();
        // One step must leave the spring under way, or the jump made by Lock could not be told
        // from ordinary movement.
        Assert.True(o.Transform.LocalPosition.X is > 0f and < 100f);
        sp.Lock();
        f.Host.Step();
        Assert.Equal(new Vector3(100f, 0f, 0f), o.Transform.LocalPosition);
        Assert.False(sp.Enabled);
        Assert.Equal(1, finished);
        sp.Unlock();
        // Begin on the same object has to reuse the component: the handler was added to sp, and
        // the count of 2 below is reached only if sp itself runs again.
        SpringPanel.Begin(o, Vector3.Zero, 8f);
        f.Host.Advance(3f);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
        Assert.Equal(2, finished);
    }
}
