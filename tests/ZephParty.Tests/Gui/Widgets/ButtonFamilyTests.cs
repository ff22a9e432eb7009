/*
 * Checks the button views by playing scripted touches on a TouchFrameScene and looking at the
 * events, hold state and looks that result. In a script, d, m, s and u put a finger down, move it,
 * keep it still and lift it, the digit names the finger, and semicolons part the frames. Frames
 * last a sixtieth of a second, which is where the frame counts in the fill tests come from. The
 * fill views do not refresh themselves here, so FrameWithRefresh plays a frame and then refreshes
 * them; the FillButton and TweenButton helpers build the buttons those tests share.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ButtonFamilyTests : IDisposable
{
    private readonly TouchFrameScene scene = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so tests
    /// do not share a scene.
    /// </summary>
    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Returns a new object per build and counts the builds, so a reused argument shows up as well
    /// as a needless extra build.
    /// </summary>
    private sealed class CountingGenericButton : GuiGenericButtonView<object>
    {
        public int Built;
        protected override object BuildEventArgs()
        {
            Built++;
            return new object();
        }
    }

    [Fact]
    public void GenericButtonBuildsAFreshArgumentForEachNotification()
    {
        var button = scene.Widget("generic", Vector2.Zero).AddComponent<CountingGenericButton>();
        var args = new List<object>();
        button.ButtonPressedEvent.RegisterListener(args.Add);
        button.ButtonReleasedEvent.RegisterListener(args.Add);
        button.ButtonClickedEvent.RegisterListener(args.Add);
        scene.Host.Step();
        scene.Play("d0@0,0;u0");
        // Plain objects compare by reference, so three distinct ones mean that pressed, released
        // and clicked each got their own.
        Assert.Equal(3, args.Distinct().Count());
        Assert.Equal(3, button.Built);
    }

    [Fact]
    public void ClickListenersRunInRegistrationOrderAfterTheButtonsOwnHandling()
    {
        var button = scene.Widget("simple", Vector2.Zero).AddComponent<GuiSimpleButtonView>();
        var order = new List<string>();
        // The listener reads the static field while it runs: "True" shows that the button had
        // already recorded itself as this frame's interacted element before it told its listeners.
        button.ButtonClickedEvent.RegisterListener(() => order.Add("first " + (GuiInteractiveElementView.ElementInteractedWithThisFrame == button.SceneObject)));
        button.ButtonClickedEvent.RegisterListener(() => order.Add("second"));
        button.ExternalOnClick();
        Assert.Equal(new[] { "first True", "second" }, order);
    }

    [Fact]
    public void DisableableButtonSwitchedOffWhileHeldLetsGoAndComesBackOnlyWhenRefreshedOn()
    {
        var o = scene.Widget("disableable", Vector2.Zero);
        var enabledLook = new SceneObject("enabledLook", scene.Host.World);
        enabledLook.SetParent(o);
        var disabledLook = new SceneObject("disabledLook", scene.Host.World);
        disabledLook.SetParent(o);
        var button = o.AddComponent<GuiDisableableButtonView>();
        button.enabledVisuals = enabledLook;
        button.disabledVisuals = disabledLook;
        var seen = ButtonRecorder.Record(button);
        scene.Host.Step();
        // The first argument switches the button on or off; the second says whether being off also
        // swaps to the disabled look.
        button.RefreshView(true, true);
        Assert.True(enabledLook.ActiveSelf);
        Assert.False(disabledLook.ActiveSelf);

        scene.Frame("d0@0,0");
        // Switching off under a held finger must release the button at once. No click follows, and
        // the block on other elements is lifted, or the rest of the screen would stay dead.
        button.RefreshView(false, true);
        Assert.Equal("pressed released", string.Join(" ", seen));
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.True(disabledLook.ActiveSelf);
        Assert.False(enabledLook.ActiveSelf);
        // The real lift of the finger comes after that release, so it must not send a second one.
        scene.Frame("u0");
        Assert.Equal("pressed released", string.Join(" ", seen));

        // Switched off but kept looking enabled.
        button.RefreshView(false, false);
        Assert.True(enabledLook.ActiveSelf);
        Assert.False(button.IsInteractivityEnabled);

        button.RefreshView(true, false);
        // Deactivating and reactivating the object leaves the button off, although it was
        // refreshed on just before; it takes another RefreshView to bring it back.
        o.SetActive(false);
        o.SetActive(true);
        Assert.False(button.IsInteractivityEnabled);
        button.RefreshView(true, false);
        scene.Play("d1@0,0;u1");
        // The second press adds the full sequence, with released ahead of clicked.
        Assert.Equal("pressed released pressed released clicked", string.Join(" ", seen));
    }

    [Fact]
    public void DisableableButtonDeactivatedWhileHeldStopsBlocking()
    {
        var button = scene.Widget("disableable", Vector2.Zero).AddComponent<GuiDisableableButtonView>();
        scene.Host.Step();
        scene.Frame("d0@0,0");
        Assert.NotNull(GuiInteractiveElementView.ElementBlockingInteraction);
        // No finger is lifted here, so the deactivation itself has to clear both the static
        // blocking element and the held state.
        button.SceneObject.SetActive(false);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
        Assert.False(button.IsBeingHeldDown);
    }

    [Fact]
    public void SphereHitVolumeGrowsByTheConvertedRadius()
    {
        var o = new SceneObject("round", scene.Host.World);
        o.SetParent(scene.Panel, false);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = 80f;
        var button = o.AddComponent<GuiSimpleButtonView>();
        scene.Host.Step();
        scene.Frame("d0@0,0");
        // While held, the radius grows by 0.25 / 2.25 * 2048, about 227.6, to roughly 307.6. The
        // release must restore exactly 80, or the button would grow with each press.
        Assert.Equal(80f + 0.25f / 2.25f * 2048f, sphere.Radius, 3);
        scene.Frame("u0");
        Assert.Equal(80f, sphere.Radius);
        Assert.False(button.IsBeingHeldDown);
    }

    [Theory]
    // Off: a swipe right turns it on, a swipe left does not; on: the other way round.
    [InlineData(false, 30, 1)]
    [InlineData(false, -30, 0)]
    [InlineData(true, -30, 1)]
    [InlineData(true, 30, 0)]
    // Too short to be a swipe.
    [InlineData(false, 15, 0)]
    public void SwipeButtonClicksWhenSwipedTowardsTheOtherState(bool zToggled, int zDx, int zClicks)
    {
        // A shorter toolkit drag distance, so these moves are drags and not taps.
        scene.Camera.TouchDragThreshold = 10f;
        // The button is large enough for a 30 pixel move in either direction to stay on it.
        var button = scene.Widget("swipe", Vector2.Zero, 600, 300).AddComponent<GuiSwipeButtonView>();
        // 30 pixels pass this minimum. 15 do not, yet they are over the drag distance of 10, so
        // that case is neither a swipe nor a tap.
        button.minSwipeMagnitude = 20f;
        int clicks = 0;
        button.ButtonClickedEvent.RegisterListener(() => clicks++);
        scene.Host.Step();
        button.RefreshView(zToggled);
        // The 4 pixels of vertical drift show that a swipe need not be perfectly level.
        scene.Play($"d0@0,0;m0@{zDx},4;u0");
        Assert.Equal(zClicks, clicks);
    }

    [Fact]
    public void SwipeThatIsAlsoATapClicksOnceUntilTheNextRefresh()
    {
        var button = scene.Widget("swipe", Vector2.Zero, 600, 300).AddComponent<GuiSwipeButtonView>();
        button.minSwipeMagnitude = 20f;
        int clicks = 0;
        button.ButtonClickedEvent.RegisterListener(() => clicks++);
        scene.Host.Step();
        button.RefreshView(false);
        // 30 pixels is within the toolkit's tap distance: the swipe clicks at the release, the tap is ignored.
        scene.Play("d0@0,0;m0@30,0;u0");
        Assert.Equal(1, clicks);
        // The swipe has used up the one click allowed per refresh, so even a direct click is
        // ignored until RefreshView reports the new state.
        button.ExternalOnClick();
        Assert.Equal(1, clicks);
        button.RefreshView(true);
        button.ExternalOnClick();
        Assert.Equal(2, clicks);
    }

    private (SpriteFillButtonView fill, Sprite sprite) FillButton(float zDuration)
    {
        var o = scene.Widget("hold", Vector2.Zero);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var fill = o.AddComponent<SpriteFillButtonView>();
        fill.button = button;
        fill.fillDuration = zDuration;
        var sprite = o.GetComponent<Sprite>()!;
        fill.fillSprite.Add(sprite);
        // Runs once the button, duration and sprite are set, since these are what the view works
        // with from then on.
        fill.BeforeFirstRefresh();
        return (fill, sprite);
    }

    private void FrameWithRefresh(FillButtonView zFill, string zTouches)
    {
        // The touches are played first, so the refresh sees whether the button is held in this
        // same frame.
        scene.Frame(zTouches);
        zFill.RefreshView();
    }

    [Fact]
    public void HoldToFillReleasedHalfWayDrainsAtTheSameRate()
    {
        var (fill, sprite) = FillButton(2f);
        int notPressed = 0, completed = 0;
        var proportions = new List<float>();
        fill.FillNotPressedEvent.RegisterListener(() => notPressed++);
        fill.FillCompleteEvent.RegisterListener(() => completed++);
        fill.FillUpdateProportionEvent.RegisterListener(proportions.Add);
        scene.Host.Step();

        FrameWithRefresh(fill, "d0@0,0");
        for (int i = 0; i < 60; i++) FrameWithRefresh(fill, "s0");
        // 60 held frames are one second of a two second fill, hence 0.5.
        Assert.Equal(0.5f, fill.Proportion, 2);
        Assert.Equal(0.5f, sprite.FillAmount, 2);

        FrameWithRefresh(fill, "u0");
        Assert.Equal(1, notPressed);
        int drainFrames = 0;
        // The limit of 200 frames ends the loop if the view never gets back to OUT; the range
        // check below then fails.
        while (fill.TransitionState != FillButtonView.eTransitionState.OUT && drainFrames < 200)
        {
            FrameWithRefresh(fill, "");
            drainFrames++;
        }
        // Draining 0.5 at the filling rate takes one second again, about 60 frames, with a few
        // allowed either side for the frames where the state changes.
        Assert.InRange(drainFrames, 59, 63);
        Assert.Equal(0f, sprite.FillAmount, 2);
        Assert.Equal(1, notPressed);
        Assert.Equal(0, completed);
        // One update per frame of filling and of draining.
        Assert.InRange(proportions.Count, 118, 124);
    }

    [Fact]
    public void HoldToFillCompletesOnceUntilReset()
    {
        var (fill, sprite) = FillButton(0.5f);
        int completed = 0;
        fill.FillCompleteEvent.RegisterListener(() => completed++);
        scene.Host.Step();
        FrameWithRefresh(fill, "d0@0,0");
        // 90 frames are 1.5 seconds, three times the fill duration, so a view that started over
        // when full would complete more than once.
        for (int i = 0; i < 90; i++) FrameWithRefresh(fill, "s0");
        Assert.Equal(1, completed);
        Assert.Equal(1f, sprite.FillAmount, 3);
        FrameWithRefresh(fill, "u0");
        // A new press with another finger is not enough to complete again; that needs Reset.
        FrameWithRefresh(fill, "d1@0,0");
        for (int i = 0; i < 60; i++) FrameWithRefresh(fill, "s1");
        Assert.Equal(1, completed);

        fill.Reset();
        Assert.Equal(0f, sprite.FillAmount);
        // Finger 1 has stayed down since before the reset, so the fill starts again without a new
        // press.
        for (int i = 0; i < 60; i++) FrameWithRefresh(fill, "s1");
        Assert.Equal(2, completed);
    }

    /// <summary>
    /// Builds a button that tweens its own object from scale one and white to half size and black
    /// in half a second.
    /// </summary>
    private GuiInteractionButtonView TweenButton(out SceneObject zTarget)
    {
        var o = scene.Widget("tween", Vector2.Zero);
        zTarget = o;
        var button = o.AddComponent<GuiInteractionButtonView>();
        button.tweenTargets.Add(new GuiInteractionButtonView.TweenTarget
        {
            targetObject = o,
            duration = 0.5f,
            scale = true,
            pressedScale = new Vector3(0.5f, 0.5f, 1f),
            colour = true,
            pressedColour = new Color(0f, 0f, 0f, 1f),
        });
        return button;
    }

    [Fact]
    public void PressTweenEasesToThePressedLookAndBackFromWhereItGotTo()
    {
        TweenButton(out var target);
        scene.Host.Step();
        var widget = target.GetComponent<Sprite>()!;
        scene.Frame("d0@0,0");
        // 0.6 seconds outlast the 0.5 second tween, so the exact end values can be compared.
        scene.Hold("s0", 0.6f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), target.Transform.LocalScale);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), widget.Color);

        // Released mid-way back: it keeps easing towards normal over the whole duration, never jumping.
        scene.Frame("u0");
        scene.Host.Advance(0.2f);
        float mid = target.Transform.LocalScale.X;
        // 0.2 of the 0.5 seconds have passed, so the scale must lie between the pressed 0.5 and
        // the normal 1.
        Assert.InRange(mid, 0.55f, 0.99f);
        scene.Host.Advance(0.4f);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
        Assert.Equal(Color.White, widget.Color);
    }

    [Fact]
    public void PressTweenWithARefusedSiblingDoesNotReact()
    {
        var button = TweenButton(out var target);
        // The sibling is simply added to the same object. The tween button must find it there and
        // refuse interaction whenever the sibling does.
        var sibling = target.AddComponent<GuiSimpleButtonView>();
        scene.Host.Step();
        Assert.True(button.IsInteractionAllowed);
        sibling.DisableInteractivity();
        Assert.False(button.IsInteractionAllowed);
        scene.Frame("d0@0,0");
        scene.Hold("s0", 0.3f);
        Assert.False(button.IsBeingHeldDown);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
    }

    [Fact]
    public void TwoPressTweenButtonsNamingEachOtherAnswerWithoutLooping()
    {
        var a = TweenButton(out var target);
        // Both buttons sit on one object and each asks the other whether interaction is allowed.
        // If the answer asked back, the calls would recurse until the stack overflowed.
        var b = target.AddComponent<GuiInteractionButtonView>();
        scene.Host.Step();
        Assert.True(a.IsInteractionAllowed);
        Assert.True(b.IsInteractionAllowed);
    }
}
