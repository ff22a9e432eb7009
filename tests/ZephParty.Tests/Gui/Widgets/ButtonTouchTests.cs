/*
 * Plays scripted touch frames against buttons in a TouchFrameScene and checks which notifications
 * come out, in what order, and who holds the interaction block. A press makes the button the
 * static GuiInteractiveElementView.ElementBlockingInteraction, and letting go must clear it, so
 * many tests check that value as well as the notifications. Other tests cover the enlarged hit box
 * of a held button, the screen rectangle sent by a popover button, and clicks made by code. Script
 * positions are pixels from the screen centre, while widget positions and sizes are in GUI units,
 * 2048 across a 720-pixel screen.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ButtonTouchTests : IDisposable
{
    private readonly TouchFrameScene scene = new();
    private readonly GuiSimpleButtonView button;
    private readonly List<string> seen;

    public ButtonTouchTests()
    {
        // 300 units square at the centre: about 105 pixels across.
        button = scene.Widget("button", Vector2.Zero, 200, 100).AddComponent<GuiSimpleButtonView>();
        seen = ButtonRecorder.Record(button);
        scene.Host.Step();
    }

    public void Dispose() => scene.Dispose();

    private string Seen => string.Join(" ", seen);

    /// <summary>
    /// In a script, semicolons part the frames and spaces part the touches within one. A letter
    /// gives the phase (d down, m moved, s stationary, u up, c cancelled), followed by the finger
    /// number and an optional position. A trailing semicolon adds a frame without touches, in which
    /// the finger has vanished.
    /// </summary>
    [Theory]
    [InlineData("d0@0,0;u0", "pressed released clicked")]
    [InlineData("d0@0,0;s0;s0;m0@5,3;u0", "pressed released clicked")]
    // Past the toolkit's drag distance the touch is a drag, not a tap.
    [InlineData("d0@0,0;m0@60,0;u0", "pressed released")]
    // A second finger on a held button changes nothing, and its release and click do not count.
    [InlineData("d0@0,0;s0 d1@10,0;s0 u1;u0", "pressed released clicked")]
    [InlineData("d0@0,0;s0 d1@10,0;u0 s1;u1", "pressed released clicked")]
    // A finger that vanishes or is cancelled lets go without a click.
    [InlineData("d0@0,0;", "pressed released")]
    [InlineData("d0@0,0;c0", "pressed released")]
    // Touches that begin off the button never reach it, even when they slide on.
    [InlineData("d0@200,0;m0@0,0;u0", "")]
    [InlineData("d0@0,0;u0;d1@0,0;u1", "pressed released clicked pressed released clicked")]
    public void TouchFramesGiveTheButtonsNotifications(string zFrames, string zExpected)
    {
        scene.Play(zFrames);
        Assert.Equal(zExpected, Seen);
        // Holds for each script, whether it ends in a click, a drag, a cancelled touch or no press
        // at all: nothing may stay held or blocked.
        Assert.False(button.IsBeingHeldDown);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void HeldButtonBlocksTheGuiAndHasAnEnlargedHitBox()
    {
        var other = scene.Widget("other", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        var box = (BoxCollider)button.ButtonCollider!;
        scene.Frame("d0@0,0");
        Assert.True(button.IsBeingHeldDown);
        Assert.Same(button.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.False(other.IsInteractionAllowed);
        // 0.25 inch on a 2.25-inch-wide screen 2048 units wide.
        float growth = 0.25f / 2.25f * 2048f;
        // The growth is about 227.56 units, added to width and height alike, giving 427.56 by
        // 327.56. The depth is 1 while held and goes back to 0 on release.
        Assert.Equal(new Vector3(200f + growth, 100f + growth, 1f), box.Size);

        scene.Frame("u0");
        Assert.Equal(new Vector3(200f, 100f, 0f), box.Size);
        Assert.True(other.IsInteractionAllowed);
    }

    /// <summary>
    /// At 288 dpi a quarter inch is 72 pixels, or 72 * 2048 / 720 = 204.8 units, so 200 by 100
    /// becomes 404.8 by 304.8. At 320 dpi it is 80 pixels, or 227.5556 units.
    /// </summary>
    [Theory]
    // 0.25 inch on a 720-pixel screen: 2.5 inches wide at 288 dpi, 2.25 inches at 320.
    [InlineData(288f, 404.8f, 304.8f)]
    [InlineData(320f, 427.5556f, 327.5556f)]
    public void HeldHitBoxGrowsByAQuarterInchOnThisDevice(float zDpi, float zWidth, float zHeight)
    {
        // The button already exists here, so the growth has to follow the density in force at the
        // press, not the one at creation.
        TouchFrameScene.SetDevice(zDpi);
        scene.Frame("d0@0,0");
        var size = ((BoxCollider)button.ButtonCollider!).Size;
        Assert.Equal(zWidth, size.X, 3);
        Assert.Equal(zHeight, size.Y, 3);
    }

    [Fact]
    public void PopoverButtonCarriesTheWidgetsScreenRectangleAndNeedsAWidget()
    {
        var o = scene.Widget("share", new Vector2(0f, 600f), 400, 200);
        var button = o.AddComponent<PopoverRectButtonView>();
        var rects = new List<ButtonWithRectClickedEventArgs>();
        button.ButtonClickedEvent.RegisterListener(rects.Add);
        // No widget is set yet, so the button cannot work out its rectangle and the press throws,
        // leaving the button held for the release below to end.
        Assert.ThrowsAny<Exception>(() => button.ExternalOnClick());

        // The failed assertion comes after the button's own bookkeeping, so letting go still lets go.
        Assert.ThrowsAny<Exception>(() => button.ReleaseIfHeld());
        Assert.False(button.IsBeingHeldDown);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
        scene.Host.Step();
        button.widgetToSourceRectFrom = o.GetComponent<Sprite>();
        button.ExternalOnClick();
        // Single also shows that the two failed calls delivered no click arguments.
        var rect = Assert.Single(rects).ButtonScreenRect;
        float px = 1f / TouchFrameScene.UNITS_PER_PIXEL;
        // The rectangle starts at the widget's lower left corner, with y counted upwards. The
        // centre is pixel (360, 640), the left edge lies 200 units to its left, and the bottom
        // edge 600 - 100 = 500 units above it, so the corner is near (289.7, 815.8).
        Assert.Equal(360f - 200f * px, rect.X, 2);
        Assert.Equal(640f + 500f * px, rect.Y, 2);
        Assert.Equal(400f * px, rect.Width, 2);
        Assert.Equal(200f * px, rect.Height, 2);
    }

    [Fact]
    public void PressRefusedByAnotherElementsBlockIgnoresTheClickOfThatTouch()
    {
        var blocker = scene.Widget("blocker", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        blocker.StartBlockingInteraction();
        scene.Frame("d0@0,0");
        // The block ends while the finger is still down. The press was refused, so the rest of
        // that touch must stay without effect even though the button is free again.
        blocker.StopBlockingInteraction();
        scene.Play("s0;u0");
        Assert.Equal("", Seen);
    }

    [Fact]
    public void ButtonLetsGoWhenItsContainerStopsAllowingAndTheLaterLiftDoesNotClick()
    {
        var screen = new SceneObject("screen", scene.Host.World);
        screen.SetParent(scene.Panel, false);
        var container = screen.AddComponent<GuiInteractiveElementViewContainer>();
        // This local button and its list hide the fields of the same names, because the test needs
        // a button inside the container.
        var button = scene.Widget("inner", new Vector2(0f, 600f), zParent: screen).AddComponent<GuiSimpleButtonView>();
        var seen = ButtonRecorder.Record(button);
        scene.Host.Step();
        // The button sits 600 units up, and 600 * 720 / 2048 is about 211 pixels.
        scene.Frame("d0@0,211");
        Assert.Equal("pressed", string.Join(" ", seen));

        container.DisableInteractivity();
        // The finger has not moved or lifted, so the release in this frame comes from the lost
        // permission alone; the lift that follows must add nothing.
        scene.Frame("s0");
        Assert.Equal("pressed released", string.Join(" ", seen));
        scene.Frame("u0");
        Assert.Equal("pressed released", string.Join(" ", seen));
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void PausingTheAppReleasesAHeldButtonAtOnce()
    {
        scene.Frame("d0@0,0");
        scene.Host.SetPaused(true);
        // No frame is played after the pause, so the release has to happen within SetPaused
        // itself.
        Assert.Equal("pressed released", Seen);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void ClickByCodeIsAWholeTapOnAnIdleButtonAndNothingOnAHeldOne()
    {
        button.ExternalOnClick();
        Assert.Equal("pressed released clicked", Seen);
        // A click by code is recorded under a touch id of its own, which keeps it apart from a
        // finger's press.
        Assert.Equal(GuiAbstractButtonView.EXTERNAL_ON_CLICK_TOUCH_ID, button.LastPressDownTouchID);

        seen.Clear();
        scene.Host.Step();
        scene.Frame("d0@0,0");
        // The finger already holds the button, so this call must neither add notifications nor end
        // the hold.
        button.ExternalOnClick();
        Assert.Equal("pressed", Seen);
        Assert.True(button.IsBeingHeldDown);
    }

    [Fact]
    public void TwoButtonsTouchedInOneFrameActOnOneOnly()
    {
        var other = scene.Widget("other", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        var otherSeen = ButtonRecorder.Record(other);
        scene.Host.Step();
        scene.Play("d0@0,0 d1@0,211;u0 u1");
        // One full tap gives three notifications, and two would give six. The sum is checked
        // because the test leaves open which of the two buttons wins.
        Assert.Equal(3, seen.Count + otherSeen.Count);
    }
}
