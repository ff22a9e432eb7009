using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ButtonTouchTests : IDisposable
{
    private readonly TouchFrameScene m_scene = new();
    private readonly GuiSimpleButtonView m_button;
    private readonly List<string> m_seen;

    public ButtonTouchTests()
    {
        // 300 units square at the centre: about 105 pixels across.
        m_button = m_scene.Widget("button", Vector2.Zero, 200, 100).AddComponent<GuiSimpleButtonView>();
        m_seen = ButtonRecorder.Record(m_button);
        m_scene.Host.Step();
    }

    public void Dispose() => m_scene.Dispose();

    private string Seen => string.Join(" ", m_seen);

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
        m_scene.Play(zFrames);
        Assert.Equal(zExpected, Seen);
        Assert.False(m_button.IsBeingHeldDown);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void HeldButtonBlocksTheGuiAndHasAnEnlargedHitBox()
    {
        var other = m_scene.Widget("other", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        var box = (BoxCollider)m_button.ButtonCollider!;
        m_scene.Frame("d0@0,0");
        Assert.True(m_button.IsBeingHeldDown);
        Assert.Same(m_button.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.False(other.IsInteractionAllowed);
        // 0.25 inch on a 2.25-inch-wide screen 2048 units wide.
        float growth = 0.25f / 2.25f * 2048f;
        Assert.Equal(new Vector3(200f + growth, 100f + growth, 1f), box.Size);

        m_scene.Frame("u0");
        Assert.Equal(new Vector3(200f, 100f, 0f), box.Size);
        Assert.True(other.IsInteractionAllowed);
    }

    [Theory]
    // 0.25 inch on a 720-pixel screen: 2.5 inches wide at 288 dpi, 2.25 inches at 320.
    [InlineData(288f, 404.8f, 304.8f)]
    [InlineData(320f, 427.5556f, 327.5556f)]
    public void HeldHitBoxGrowsByAQuarterInchOnThisDevice(float zDpi, float zWidth, float zHeight)
    {
        TouchFrameScene.SetDevice(zDpi);
        m_scene.Frame("d0@0,0");
        var size = ((BoxCollider)m_button.ButtonCollider!).Size;
        Assert.Equal(zWidth, size.X, 3);
        Assert.Equal(zHeight, size.Y, 3);
    }

    [Fact]
    public void PopoverButtonCarriesTheWidgetsScreenRectangleAndNeedsAWidget()
    {
        var o = m_scene.Widget("share", new Vector2(0f, 600f), 400, 200);
        var button = o.AddComponent<PopoverRectButtonView>();
        var rects = new List<ButtonWithRectClickedEventArgs>();
        button.ButtonClickedEvent.RegisterListener(rects.Add);
        Assert.ThrowsAny<Exception>(() => button.ExternalOnClick());

        // The failed assertion comes after the button's own bookkeeping, so letting go still lets go.
        Assert.ThrowsAny<Exception>(() => button.ReleaseIfHeld());
        Assert.False(button.IsBeingHeldDown);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
        m_scene.Host.Step();
        button.widgetToSourceRectFrom = o.GetComponent<Sprite>();
        button.ExternalOnClick();
        var rect = Assert.Single(rects).ButtonScreenRect;
        float px = 1f / TouchFrameScene.UNITS_PER_PIXEL;
        Assert.Equal(360f - 200f * px, rect.X, 2);
        Assert.Equal(640f + 500f * px, rect.Y, 2);
        Assert.Equal(400f * px, rect.Width, 2);
        Assert.Equal(200f * px, rect.Height, 2);
    }

    [Fact]
    public void PressRefusedByAnotherElementsBlockIgnoresTheClickOfThatTouch()
    {
        var blocker = m_scene.Widget("blocker", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        blocker.StartBlockingInteraction();
        m_scene.Frame("d0@0,0");
        blocker.StopBlockingInteraction();
        m_scene.Play("s0;u0");
        Assert.Equal("", Seen);
    }

    [Fact]
    public void ButtonLetsGoWhenItsContainerStopsAllowingAndTheLaterLiftDoesNotClick()
    {
        var screen = new SceneObject("screen", m_scene.Host.World);
        screen.SetParent(m_scene.Panel, false);
        var container = screen.AddComponent<GuiInteractiveElementViewContainer>();
        var button = m_scene.Widget("inner", new Vector2(0f, 600f), zParent: screen).AddComponent<GuiSimpleButtonView>();
        var seen = ButtonRecorder.Record(button);
        m_scene.Host.Step();
        m_scene.Frame("d0@0,211");
        Assert.Equal("pressed", string.Join(" ", seen));

        container.DisableInteractivity();
        m_scene.Frame("s0");
        Assert.Equal("pressed released", string.Join(" ", seen));
        m_scene.Frame("u0");
        Assert.Equal("pressed released", string.Join(" ", seen));
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void PausingTheAppReleasesAHeldButtonAtOnce()
    {
        m_scene.Frame("d0@0,0");
        m_scene.Host.SetPaused(true);
        Assert.Equal("pressed released", Seen);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void ClickByCodeIsAWholeTapOnAnIdleButtonAndNothingOnAHeldOne()
    {
        m_button.ExternalOnClick();
        Assert.Equal("pressed released clicked", Seen);
        Assert.Equal(GuiAbstractButtonView.EXTERNAL_ON_CLICK_TOUCH_ID, m_button.LastPressDownTouchID);

        m_seen.Clear();
        m_scene.Host.Step();
        m_scene.Frame("d0@0,0");
        m_button.ExternalOnClick();
        Assert.Equal("pressed", Seen);
        Assert.True(m_button.IsBeingHeldDown);
    }

    [Fact]
    public void TwoButtonsTouchedInOneFrameActOnOneOnly()
    {
        var other = m_scene.Widget("other", new Vector2(0f, 600f)).AddComponent<GuiSimpleButtonView>();
        var otherSeen = ButtonRecorder.Record(other);
        m_scene.Host.Step();
        m_scene.Play("d0@0,0 d1@0,211;u0 u1");
        Assert.Equal(3, m_seen.Count + otherSeen.Count);
    }
}
