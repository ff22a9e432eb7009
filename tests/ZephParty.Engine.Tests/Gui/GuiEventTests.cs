/*
 * Feeds scripted touches to a headless GUI and compares the event log, order included. Button puts
 * one 400 by 200 widget with an EventRecorder at the centre; each Touches or Frame call then
 * queues one frame of input and steps the host once. Positions are in GUI units, but the drag
 * threshold is in pixels, at 720/2048 of a pixel to the unit.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Tests.Gui;

public class GuiEventTests
{
    private static (GuiFixture, EventRecorder) Button()
    {
        var f = new GuiFixture();
        var w = f.AddWidget<Widget>(f.PanelObject, "button", new Vector2(0f, 0f), 400, 200, 1);
        return (f, w.SceneObject.AddComponent<EventRecorder>());
    }

    [Fact]
    public void TapGivesPressReleaseClickInOrderWithTheTouchId()
    {
        var (f, rec) = Button();
        f.Touches(GuiFixture.T(3, TouchPhase.Began, Vector2.Zero));
        f.Touches(GuiFixture.T(3, TouchPhase.Stationary, Vector2.Zero));
        f.Touches(GuiFixture.T(3, TouchPhase.Ended, Vector2.Zero));
        Assert.Equal(new[] { "press:3", "release:3", "click:3" }, rec.Log);
    }

    [Fact]
    public void PressAndReleaseInOneFrameIsStillAClick()
    {
        var (f, rec) = Button();
        // The touch's whole life fell between two polls: only its end is seen.
        f.Touches(GuiFixture.T(5, TouchPhase.Ended, new Vector2(50f, 20f)));
        Assert.Equal(new[] { "press:5", "release:5", "click:5" }, rec.Log);

        rec.Log.Clear();
        // Mouse down and up in the same frame must still give the full click; the mouse reports
        // under touch id -1.
        f.Frame(zI => { zI.MousePosition = GuiFixture.ToScreen(Vector2.Zero); zI.MouseDown[0] = true; zI.MouseUp[0] = true; });
        Assert.Equal(new[] { "press:-1", "release:-1", "click:-1" }, rec.Log);
    }

    [Theory]
    [InlineData(30f, true)]    // 30 GUI units is about 10.5 pixels: still a tap
    [InlineData(110f, true)]   // 38.7 pixels
    [InlineData(120f, false)]  // 42.2 pixels: past the 40 pixel threshold
    public void MovingPastTheDragThresholdDragsInsteadOfClicking(float zMoveUnits, bool zClicks)
    {
        var (f, rec) = Button();
        f.Touches(GuiFixture.T(1, TouchPhase.Began, Vector2.Zero));
        f.Touches(GuiFixture.T(1, TouchPhase.Moved, new Vector2(zMoveUnits, 0f)));
        f.Touches(GuiFixture.T(1, TouchPhase.Ended, new Vector2(zMoveUnits, 0f)));
        var expected = zClicks
            ? new[] { "press:1", "release:1", "click:1" }
            : new[] { "press:1", "dragstart:1", "drag:1", "dragend:1", "release:1" };
        Assert.Equal(expected, rec.Log);
    }

    [Fact]
    public void TheDragThresholdCanBeChanged()
    {
        var (f, rec) = Button();
        // The 300 unit move is about 105 pixels: past the usual 40 but under 200, so it stays a
        // click.
        f.Camera.TouchDragThreshold = 200f;
        f.Touches(GuiFixture.T(1, TouchPhase.Began, Vector2.Zero));
        f.Touches(GuiFixture.T(1, TouchPhase.Moved, new Vector2(300f, 0f)));
        f.Touches(GuiFixture.T(1, TouchPhase.Ended, new Vector2(300f, 0f)));
        Assert.Contains("click:1", rec.Log);
    }

    [Fact]
    public void TwoFingersMakeIndependentStreamsWithTheirOwnIds()
    {
        var f = new GuiFixture();
        var a = f.AddWidget<Widget>(f.PanelObject, "a", new Vector2(-500f, 0f), 400, 400, 1).SceneObject.AddComponent<EventRecorder>();
        var b = f.AddWidget<Widget>(f.PanelObject, "b", new Vector2(500f, 0f), 400, 400, 1).SceneObject.AddComponent<EventRecorder>();
        f.Touches(GuiFixture.T(0, TouchPhase.Began, new Vector2(-500f, 0f)));
        f.Touches(GuiFixture.T(0, TouchPhase.Stationary, new Vector2(-500f, 0f)), GuiFixture.T(1, TouchPhase.Began, new Vector2(500f, 0f)));
        // Finger 0 moves 200 units, about 70 pixels, and starts a drag in the same frame in which
        // finger 1 lifts and clicks. Neither may disturb the other's state.
        f.Touches(GuiFixture.T(0, TouchPhase.Moved, new Vector2(-300f, 0f)), GuiFixture.T(1, TouchPhase.Ended, new Vector2(500f, 0f)));
        f.Touches(GuiFixture.T(0, TouchPhase.Ended, new Vector2(-300f, 0f)));
        Assert.Equal(new[] { "press:0", "dragstart:0", "drag:0", "dragend:0", "release:0" }, a.Log);
        Assert.Equal(new[] { "press:1", "release:1", "click:1" }, b.Log);
    }

    [Fact]
    public void AFingerThatVanishesIsReleasedWithoutAClick()
    {
        var (f, rec) = Button();
        f.Touches(GuiFixture.T(2, TouchPhase.Began, Vector2.Zero));
        // A frame with no touches at all: finger 2 is gone without an Ended phase. The widget must
        // still be released, or it would stay pressed, but no click may follow.
        f.Touches();
        Assert.Equal(new[] { "press:2", "release:2" }, rec.Log);
    }

    [Fact]
    public void TheTouchSourceHooksReplaceTheEngineTouches()
    {
        var (f, rec) = Button();
        try
        {
            GuiCamera.GetInputTouchCount = () => 1;
            GuiCamera.GetInputTouch = zI => new GuiTouch(42, TouchPhase.Ended, GuiFixture.ToScreen(Vector2.Zero));
            // This engine touch lies outside the button, which spans -200 to 200, and has another
            // id, so the logged 42 can only come from the hooks.
            f.Touches(GuiFixture.T(7, TouchPhase.Began, new Vector2(-900f, 0f)));
            Assert.Equal(new[] { "press:42", "release:42", "click:42" }, rec.Log);
        }
        finally
        {
            // The hooks are static, so left in place they would feed touch 42 to whatever GUI
            // camera runs next.
            GuiCamera.GetInputTouchCount = null;
            GuiCamera.GetInputTouch = null;
        }
    }

    [Fact]
    public void ATouchOutsideEveryColliderReachesNothing()
    {
        var (f, rec) = Button();
        // The button reaches only 200 units sideways and 100 up from the centre, so this point
        // misses it.
        f.Touches(GuiFixture.T(1, TouchPhase.Ended, new Vector2(700f, 700f)));
        Assert.Empty(rec.Log);
    }
}
