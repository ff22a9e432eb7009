/*
 * Feeds scripted touches through a headless host to two buttons that count their presses. Frame
 * queues one set of touches and steps the host, which polls this class as its input source and
 * takes that set. The constructor must reset the static interaction records, screen size and
 * camera hooks before the scene is built, since they outlive a single test.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui;

/// <summary>The one-element rule against the toolkit's real event delivery: touches that land in one frame act
/// on one element only, and the record is cleared only after the toolkit has delivered the frame's events.</summary>
public sealed class SameFrameTouchTests : IInputSource
{
    private sealed class PressElement : GuiInteractiveElementView, IGuiPressHandler
    {
        public int Acted;
        public void OnPress(bool zPressed)
        {
            // An element acts only if nothing has claimed the frame, then claims it, so a second
            // press delivered in that frame is refused.
            if (!zPressed || !IsInteractionAllowed) return;
            Acted++;
            RegisterInteractionThisFrame();
        }
    }

    private readonly Queue<Touch[]> frames = new();
    private readonly HeadlessHost host = new();
    private readonly PressElement left;
    private readonly PressElement right;

    public SameFrameTouchTests()
    {
        GuiInteractiveElementView.ResetRecords();
        GuiScreen.Width = 720;
        GuiScreen.Height = 1280;
        GuiCamera.GetInputTouch = null;
        GuiCamera.GetInputTouchCount = null;
        host.World.Input.Source = this;
        var root = new SceneObject("root", host.World);
        root.AddComponent<GuiRoot>();
        root.AddComponent<GuiCamera>();
        var panel = new SceneObject("panel", host.World);
        panel.SetParent(root, false);
        panel.AddComponent<Panel>();
        left = Button(panel, "left", -500f);
        right = Button(panel, "right", 500f);
    }

    private PressElement Button(SceneObject zPanel, string zName, float zX)
    {
        var o = new SceneObject(zName, host.World);
        o.SetParent(zPanel, false);
        o.Transform.LocalPosition = new Vector3(zX, 0f, 0f);
        var w = o.AddComponent<Sprite>();
        w.Width = 300;
        w.Height = 300;
        o.AddComponent<BoxCollider>().Size = new Vector3(300f, 300f, 0f);
        return o.AddComponent<PressElement>();
    }

    /// <summary>
    /// Converts a GUI x into pixels on the 720 by 1280 screen set in the constructor: -500 becomes
    /// about 184 and 500 about 536, both at mid-height, inside the left and right buttons.
    /// </summary>
    private static Touch T(int zId, TouchPhase zPhase, float zGuiX)
        => new(zId, zPhase, new Vector2(zGuiX * 720f / 2048f + 360f, 640f), Vector2.Zero);

    private void Frame(params Touch[] zTouches)
    {
        frames.Enqueue(zTouches);
        host.Step();
    }

    void IInputSource.Poll(InputFrame zFrame)
    {
        // With nothing queued, the frame simply gets no touches.
        if (frames.Count > 0) zFrame.Touches.AddRange(frames.Dequeue());
    }

    [Fact]
    public void TwoTapsInOneFrameActOnOneElementAndTheOtherActsOnALaterTap()
    {
        Frame(T(0, TouchPhase.Began, -500f), T(1, TouchPhase.Began, 500f));
        Assert.Equal(1, left.Acted + right.Acted);
        // Delivery order is not assumed: whichever button did not act is the one tapped again,
        // after both fingers have lifted.
        var refused = left.Acted == 0 ? left : right;
        float refusedX = refused == left ? -500f : 500f;

        Frame(T(0, TouchPhase.Ended, -500f), T(1, TouchPhase.Ended, 500f));
        Frame(T(2, TouchPhase.Began, refusedX));
        Assert.Equal(1, refused.Acted);
    }
}
