/*
 * Plays frames of touches against draggable and pinchable elements and compares the notifications
 * they raise with an expected list of words. Two small subclasses do the recording, and the
 * pinching one also scales its object so that the pin positions can be checked through a number.
 * Elements claim a process-wide blocking record while a finger holds them, so many tests also
 * check that it is cleared again. The last tests cover the touch source itself and the mouse
 * button filter. The scene is disposed after each test to reset that shared state.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class TouchGestureTests : IDisposable
{
    private sealed class RecordingDraggable : GuiAbstractDraggableElementView
    {
        /// <summary>
        /// Each listener adds one word, so the list holds the order of the notifications as well as
        /// their number.
        /// </summary>
        public readonly List<string> Seen = new();

        protected override void Awake()
        {
            base.Awake();
            OnDragStart.RegisterListener(zP => Seen.Add("start"));
            OnDrag.RegisterListener(zP => Seen.Add("drag"));
            OnHeld.RegisterListener(zP => Seen.Add("held"));
            OnDragEnd.RegisterListener(() => Seen.Add("end"));
        }
    }

    /// <summary>Scales its object by how far apart two pins have moved since they were placed.</summary>
    private sealed class PinchScaler : GuiAbstractPinchableElementView
    {
        public readonly List<string> Seen = new();
        private float startDistance;
        private float startScale = 1f;

        protected override void HandleNumPinsChanged(List<Pin> zPins)
        {
            base.HandleNumPinsChanged(zPins);
            Seen.Add("pins" + zPins.Count);
            // The scale and distance are taken afresh whenever the set of pins changes, so a new
            // pinch carries on from the current scale. With any count other than two the distance
            // becomes 0, which switches scaling off in HandlePinsMoved.
            startScale = Transform.LocalScale.X;
            startDistance = zPins.Count == 2 ? Vector2.Distance(zPins[0].Position, zPins[1].Position) : 0f;
        }

        protected override void HandlePinsMoved(List<Pin> zPins)
        {
            base.HandlePinsMoved(zPins);
            Seen.Add("moved");
            // The distance check also avoids a division by zero when both pins start at the same
            // point. Pins that go from 100 to 200 apart give 1 x 200 / 100 = 2.
            if (zPins.Count == 2 && startDistance > 0f)
            {
                float s = startScale * Vector2.Distance(zPins[0].Position, zPins[1].Position) / startDistance;
                Transform.LocalScale = new Vector3(s, s, 1f);
            }
        }

        protected override void HandleAllPinsReleased()
        {
            base.HandleAllPinsReleased();
            Seen.Add("released");
        }
    }

    private readonly TouchFrameScene scene = new();

    public void Dispose() => scene.Dispose();

    // 600 units: about 211 pixels across, centred.
    private RecordingDraggable Draggable() => scene.Widget("drag", Vector2.Zero, 600, 600).AddComponent<RecordingDraggable>();

    // At 320 dpi on 720 pixels the screen is 2.25 inches wide: the drag starts at 0.1 / 2.25 x 2048 = 91.0 and
    // a step moves at more than 4.55.
    [Theory]
    [InlineData("d0@0,0;m0@50,0;u0", "")]
    [InlineData("d0@0,0;m0@95,0;m0@150,0;s0;m0@153,0;u0", "start drag held held held end")]
    [InlineData("d0@0,0;m0@95,0;m0@150,0;u0@170,0", "start drag drag end")]
    // The finger vanishing mid-drag ends it.
    [InlineData("d0@0,0;m0@-95,0;m0@-100,0;", "start drag end")]
    // A touch that begins off the element never starts a gesture, even when it slides on.
    [InlineData("d0@150,0;m0@0,0;m0@-100,0;u0", "")]
    // Any listed finger that has moved far from the touch-down point starts the drag, which then follows the
    // finger that touched down.
    [InlineData("d0@0,0;s0 d1@20,0;s0 m1@150,0;s0 s1;u0 s1", "start drag held end")]
    public void DragFramesGiveDragNotifications(string zFrames, string zExpected)
    {
        var drag = Draggable();
        scene.Host.Step();
        scene.Play(zFrames);
        Assert.Equal(zExpected, string.Join(" ", drag.Seen));
        // The extra empty frame lets an element that ended its gesture in the last played frame
        // give up the blocking record before it is checked.
        scene.Frame("");
        Assert.False(drag.IsBeingDragged);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void DraggableBlocksTheGuiOnlyWhileTheFingerIsDown()
    {
        var drag = Draggable();
        scene.Host.Step();
        scene.Frame("d0@0,0");
        // The element blocks from touch-down, before any drag has started. This finger never
        // moves, so the list of notifications stays empty to the end.
        Assert.Same(drag.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        scene.Frame("u0");
        scene.Frame("");
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.Empty(drag.Seen);
    }

    [Fact]
    public void DragEndsTheFrameAfterInteractionStopsBeingAllowed()
    {
        var drag = Draggable();
        scene.Host.Step();
        scene.Play("d0@0,0;m0@100,0;m0@120,0");
        // Disabling takes effect in the next frame, which gives only the end. The finger's move to
        // 140 in that same frame is not reported as a drag.
        drag.DisableInteractivity();
        scene.Frame("m0@140,0");
        Assert.Equal("start drag end", string.Join(" ", drag.Seen));
        Assert.Equal(eInputMode.NONE, drag.InputModeType);
    }

    /// <summary>
    /// The touch begins at the centre, on the cover, and then slides well beyond it. With its hit
    /// volume on, the cover keeps the whole touch. With it off, the sprite drawn in front does not
    /// matter and the drag starts.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "start")]
    public void WidgetDrawnInFrontKeepsANewTouchFromADraggable(bool zCoverHasHitVolume, string zExpected)
    {
        var drag = Draggable();
        var cover = scene.Widget("cover", Vector2.Zero, 200, 200);
        cover.GetComponent<Sprite>()!.Depth = 10;
        cover.GetComponent<BoxCollider>()!.Enabled = zCoverHasHitVolume;
        scene.Host.Step();
        scene.Play("d0@0,0;m0@100,0;u0");
        // Only the first word is compared, because a started drag goes on to give others before
        // the finger lifts.
        Assert.Equal(zExpected, string.Join(" ", drag.Seen.Take(1)));
    }

    [Fact]
    public void MouseStandsInForAFingerAndTouchesWaitUntilItIsUp()
    {
        var drag = Draggable();
        scene.Host.Step();
        scene.MousePosition = TouchFrameScene.ScreenPoint(0f, 0f);
        // The scene clears the went-down flag once a frame has read it, so the next frame sees the
        // button as held but not newly pressed.
        scene.MouseHeld = scene.MouseWentDown = true;
        scene.Frame("");
        Assert.Equal(eInputMode.MOUSE, drag.InputModeType);
        Assert.True(drag.HasStarted);
        scene.MousePosition = TouchFrameScene.ScreenPoint(120f, 0f);
        // A finger coming down meanwhile is not seen.
        scene.Frame("d0@-50,0");
        Assert.Equal(eInputMode.MOUSE, drag.InputModeType);
        Assert.Equal("start", string.Join(" ", drag.Seen));
        scene.MouseHeld = false;
        // The finger that landed while the mouse was held is merely resting now. It does not start
        // a gesture of its own, so the list closes with the mouse's end.
        scene.Frame("s0");
        Assert.Equal("start end", string.Join(" ", drag.Seen));
    }

    /// <summary>
    /// At 288 dpi, 720 pixels are 2.5 inches, so the start needs 0.1 / 2.5 x 2048 = 81.92 units and
    /// each further step 0.005 / 2.5 x 2048 = 4.096. Fewer dots per inch make a wider screen and so
    /// smaller thresholds.
    /// </summary>
    [Theory]
    [InlineData(288f, 81.92f, 4.096f)]
    [InlineData(320f, 91.0222f, 4.5511f)]
    public void DragThresholdsAreTheirInchesOnThisDevice(float zDpi, float zStart, float zContinue)
    {
        TouchFrameScene.SetDevice(zDpi);
        var drag = Draggable();
        Assert.Equal(zStart, drag.MinMovementToStartDrag, 3);
        Assert.Equal(zContinue, drag.MinMovementToContinueDrag, 3);
    }

    /// <summary>
    /// 1200 units are about 422 pixels, so touches up to about 210 pixels from the centre land on
    /// the element and one at 400 does not.
    /// </summary>
    private PinchScaler Pinchable() => scene.Widget("pinch", Vector2.Zero, 1200, 1200).AddComponent<PinchScaler>();

    /// <summary>
    /// Fingers that lift still count as pins in the frame that reports them ended, which is why the
    /// first row has a second "moved". The release comes with the empty frame after the final
    /// semicolon. One pin alone is still reported as moving but does not scale anything.
    /// </summary>
    [Theory]
    [InlineData("d0@-50,0 d1@50,0;m0@-100,0 m1@100,0;u0 u1;", "pins2 moved moved released", 2f)]
    // A third finger never becomes a pin.
    [InlineData("d0@-50,0 d1@50,0 d2@0,100;m0@-75,0 m1@75,0 m2@0,200;", "pins2 moved released", 1.5f)]
    // A finger that lifts leaves one pin; the pin set changes again when a new finger lands.
    [InlineData("d0@-50,0 d1@50,0;s0;d2@20,0 s0;", "pins2 pins1 pins2 released", 1f)]
    // A touch that began off the element never pins.
    [InlineData("d0@-50,0 d1@400,0;m0@-100,0 m1@100,0;", "pins1 moved released", 1f)]
    public void PinchFramesPlacePinsAndScale(string zFrames, string zExpected, float zScale)
    {
        var pinch = Pinchable();
        scene.Host.Step();
        scene.Play(zFrames);
        Assert.Equal(zExpected, string.Join(" ", pinch.Seen));
        Assert.Equal(zScale, pinch.Transform.LocalScale.X, 3);
        Assert.False(pinch.PinsAreIn);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void PinchBlocksWhilePinnedAndDisablingReleasesThePins()
    {
        var pinch = Pinchable();
        scene.Host.Step();
        scene.Frame("d0@-50,0 d1@50,0");
        Assert.Equal(2, pinch.NumPinsIn);
        // The pins lie at -50 and 50 from the screen's centre, so their midpoint is the centre
        // itself, in screen pixels.
        Assert.Equal(TouchFrameScene.ScreenPoint(0f, 0f), GuiAbstractPinchableElementView.CalculateCentrePointOfPins(pinch.Pins));
        Assert.Same(pinch.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        // No frame runs between this call and the checks, so the pins and the blocking record must
        // be released at once. The draggable, by contrast, reports its end in the next frame.
        pinch.DisableInteractivity();
        Assert.False(pinch.PinsAreIn);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void TouchSourceReportsTheDevicesTouchesAndFeedsTheToolkit()
    {
        var seen = new List<ZEPHTouch[]>();
        scene.Host.Step();
        Assert.NotNull(GuiCamera.GetInputTouch);
        scene.Play("d3@0,0 d1@10,0;u3 s1", _ => seen.Add(TouchInputSingleton.touches));
        Assert.Equal(new[] { 3, 1 }, seen[0].Select(zT => zT.fingerId));
        Assert.Equal(new[] { TouchPhase.Ended, TouchPhase.Stationary }, seen[1].Select(zT => zT.phase));
        // Finger 1 has no position in the second frame and keeps the one from the first. The
        // lifted finger is still in the list, so the count is 2 until the empty frame.
        Assert.Equal(TouchFrameScene.ScreenPoint(10f, 0f), seen[1][1].position);
        Assert.Equal(2, TouchInputSingleton.touchCount);
        scene.Frame("");
        Assert.Equal(0, TouchInputSingleton.touchCount);
        Assert.Same(scene.Root.GetComponent<TouchInputSingleton>(), TouchInputSingleton.Instance);
    }

    [Fact]
    public void OnlyThePrimaryMouseButtonCountsOutsideTheEditor()
    {
        scene.Host.Input.PressMouse(1);
        // The press was made on the host's own input, so that must replace the touch scene as the
        // source before the frame runs, or the button would not be seen.
        scene.Host.World.Input.Source = scene.Host.Input;
        scene.Host.Step();
        Assert.True(scene.Host.World.Input.GetMouseButton(1));
        Assert.False(SafeMouseInput.GetMouseButton(1));
        SafeMouseInput.RunningInEditor = true;
        try { Assert.True(SafeMouseInput.GetMouseButton(1)); }
        finally { SafeMouseInput.RunningInEditor = false; }
    }
}
