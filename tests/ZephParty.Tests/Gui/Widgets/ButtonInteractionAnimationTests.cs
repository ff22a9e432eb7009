/*
 * Checks how buttons animate towards a pressed or toggled look and back. The first tests drive a
 * ButtonInteractionTargetObjectManager by hand, with profile data from ScaleAndColour, stepping
 * the host and then refreshing the manager in Frames. The later ones use a
 * ButtonInteractionToggleView, which runs one manager for the press and another for the toggle,
 * and is refreshed by itself or by the root above it. Frames last a sixtieth of a second, so a
 * duration of 0.1 takes six of them.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ButtonInteractionAnimationTests : IDisposable
{
    private readonly TouchFrameScene scene = new();

    /// <summary>
    /// Loaded profiles are held statically and outlive a test, so they are dropped before and after
    /// each one to keep tests independent.
    /// </summary>
    public ButtonInteractionAnimationTests() => ButtonInteractionProfileHelper.ForgetLoaded();

    public void Dispose()
    {
        scene.Dispose();
        ButtonInteractionProfileHelper.ForgetLoaded();
    }

    private static List<ButtonInteractionProfileTargetData> ScaleAndColour(float zIn, float zOut, int zScale)
    {
        // The id 7 ties this data to the object that Manager registers under the same number.
        var target = new ButtonInteractionProfileTargetData(7);
        target.data.inDuration = zIn;
        target.data.outDuration = zOut;
        target.data.scaleField.usingField = true;
        target.data.scaleField.scale = zScale;
        target.data.colourField.usingField = true;
        target.data.colourField.startingColour = new Color(1f, 1f, 1f, 1f);
        target.data.colourField.colour = new Color(0f, 0f, 0f, 1f);
        return new List<ButtonInteractionProfileTargetData> { target };
    }

    private (ButtonInteractionTargetObjectManager manager, SceneObject target) Manager(List<ButtonInteractionProfileTargetData> zData)
    {
        var o = scene.Widget("target", Vector2.Zero, 200, 100);
        var manager = new ButtonInteractionTargetObjectManager();
        manager.CreateTargetObject(7, o, "body");
        // The target is registered before the data arrives, so the manager can match the two by
        // id.
        manager.BeforeFirstRefresh(zData);
        return (manager, o);
    }

    private void Frames(ButtonInteractionTargetObjectManager zManager, bool zIn, int zFrames)
    {
        for (int i = 0; i < zFrames; i++)
        {
            // The step has to come first: it moves the time on that Refresh then uses to advance
            // the animation.
            scene.Host.Step();
            zManager.Refresh(zIn);
        }
    }

    [Fact]
    public void TargetIsFullyChangedAfterItsInDurationAndTheManagerSettles()
    {
        var (manager, target) = Manager(ScaleAndColour(0.1f, 0.1f, 10));
        // Five of the six frames have run, so it is still on its way.
        Frames(manager, true, 5);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.TRANSITIONING_IN, manager.State);
        Frames(manager, true, 1);
        // A scale field of 10 on a 200 by 100 widget.
        Assert.Equal(0.9f, target.Transform.LocalScale.X, 4);
        Assert.Equal(0.8f, target.Transform.LocalScale.Y, 4);
        Assert.Equal(1f, target.Transform.LocalScale.Z);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), target.GetComponent<Sprite>()!.Color);
        // The look is complete after six frames, and one more refresh brings the state to IN.
        Frames(manager, true, 1);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, manager.State);
    }

    [Fact]
    public void ShortPressTurnsAroundFromWhereItGotToWithoutAJump()
    {
        var (manager, target) = Manager(ScaleAndColour(0.1f, 0.2f, 10));
        // Three of six frames is half way, around 0.95 on the way from 1 to 0.9.
        Frames(manager, true, 3);
        float atRelease = target.Transform.LocalScale.X;
        Assert.InRange(atRelease, 0.92f, 0.98f);
        Frames(manager, false, 1);
        float next = target.Transform.LocalScale.X;
        // The way back must start from the scale reached. Starting from the full 0.9 would make
        // the next value smaller than the last.
        Assert.True(next > atRelease && next - atRelease < 0.03f, $"{atRelease} then {next}");
        // The way out lasts 0.2 seconds, or 12 frames, so 20 are more than enough to settle.
        Frames(manager, false, 20);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, manager.State);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
    }

    [Fact]
    public void GoingBackWithItsOwnCurveEvaluatesItAtOneMinusTheProportion()
    {
        var data = ScaleAndColour(0.1f, 0.1f, 10);
        var field = data[0].data.scaleField;
        field.isOutCurveSameAsIn = false;
        // Stays fully changed until the very end of the way back.
        field.uniqueOutFieldCurve = AnimationCurve.Constant(0f, 1f, 1f);
        // The curve gives 1 wherever it is evaluated, so three frames into the way back the scale
        // is still 0.9; with the shared curve it would already be part way to 1.
        var (manager, target) = Manager(data);
        Frames(manager, true, 7);
        Frames(manager, false, 3);
        Assert.Equal(0.9f, target.Transform.LocalScale.X, 4);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.TRANSITIONING_OUT, manager.State);
    }

    [Fact]
    public void ZeroDurationJumpsAsSoonAsTimePasses()
    {
        // With a duration of zero, dividing the elapsed time by it could give NaN, which would
        // then spread into the scale; the last assert guards against that.
        var (manager, target) = Manager(ScaleAndColour(0f, 0f, 10));
        Frames(manager, true, 1);
        Assert.Equal(0.9f, target.Transform.LocalScale.X, 4);
        Frames(manager, true, 1);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, manager.State);
        Assert.False(float.IsNaN(target.Transform.LocalScale.X));
    }

    /// <summary>
    /// Builds a button whose press look covers its body and shade and whose toggle look covers its
    /// highlight. The ids are counted separately in each manager, so both may use 0.
    /// </summary>
    private (GuiSimpleButtonView button, ButtonInteractionToggleView view, SceneObject shade, SceneObject highlight) ToggleButton(SceneObject? zParent = null)
    {
        var o = scene.Widget("toggle", Vector2.Zero, 400, 200, zParent);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var shade = scene.Widget("shade", Vector2.Zero, 400, 200, o);
        var highlight = scene.Widget("highlight", Vector2.Zero, 400, 200, o);
        var view = o.AddComponent<ButtonInteractionToggleView>();
        view.TargetObjectManager.CreateTargetObject(0, o, "body");
        view.TargetObjectManager.CreateTargetObject(1, shade, "shade");
        view.ToggleTargetObjectManager.CreateTargetObject(0, highlight, "highlight");
        return (button, view, shade, highlight);
    }

    [Fact]
    public void ToggleLookFollowsTheFlagWhileThePressLookRunsOnItsOwnTargets()
    {
        var (_, view, shade, highlight) = ToggleButton();
        scene.Host.Step();
        // The flag starts off, so the first step already makes the highlight fully transparent.
        Assert.Equal(0f, highlight.GetComponent<Sprite>()!.Color.a);

        view.RefreshToggleState(true);
        // The flag is set once and no touch is played; the view carries the fade on by itself from
        // frame to frame.
        scene.Hold("", 0.3f);
        Assert.Equal(1f, highlight.GetComponent<Sprite>()!.Color.a, 3);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, view.ToggleTargetObjectManager.State);

        scene.Frame("d0@0,0");
        scene.Hold("s0", 0.2f);
        // The press reaches its end on the body and shade while the highlight stays at 1, so
        // neither manager writes to the other's targets.
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, view.TargetObjectManager.State);
        Assert.Equal(0.3f, shade.GetComponent<Sprite>()!.Color.a, 3);
        Assert.True(view.SceneObject.Transform.LocalScale.X < 1f);
        Assert.Equal(1f, highlight.GetComponent<Sprite>()!.Color.a, 3);

        scene.Frame("u0");
        // Release and toggle off fall together, and both looks must run back side by side within
        // the 0.3 seconds.
        view.RefreshToggleState(false);
        scene.Hold("", 0.3f);
        Assert.Equal(0f, shade.GetComponent<Sprite>()!.Color.a, 3);
        Assert.Equal(0f, highlight.GetComponent<Sprite>()!.Color.a, 3);
        Assert.Equal(Vector3.One, view.SceneObject.Transform.LocalScale);
    }

    [Fact]
    public void ViewUnderARootIsDrivenByTheRootAndUnregistersWhenDestroyed()
    {
        var screen = new SceneObject("screen", scene.Host.World);
        screen.SetParent(scene.Panel, false);
        var root = screen.AddComponent<GuiRootObjectView>();
        // The button is placed below the screen that carries the root, which is what hands its
        // refreshing over to that root.
        var (_, view, _, highlight) = ToggleButton(screen);
        scene.Host.Step();
        view.RefreshToggleState(true);
        // Nothing refreshes it but its root.
        scene.Hold("", 0.3f);
        Assert.Equal(0f, highlight.GetComponent<Sprite>()!.Color.a, 3);
        // 20 frames are a third of a second, about as long as the hold above that changed nothing;
        // the difference is the call to the root.
        for (int i = 0; i < 20; i++)
        {
            scene.Host.Step();
            root.RefreshButtonInteractionViews();
        }
        Assert.Equal(1f, highlight.GetComponent<Sprite>()!.Color.a, 3);

        view.SceneObject.DestroyImmediate();
        // Passes if it does not throw: the root must no longer hold the destroyed view.
        root.RefreshButtonInteractionViews();
    }

    [Fact]
    public void ClonedButtonAnimatesItsOwnTargets()
    {
        var (_, view, shade, _) = ToggleButton();
        var clone = view.SceneObject.Clone(scene.Panel, "clone");
        // Moved away from the first button, so that the touch at height 211 lands on the clone
        // alone.
        clone.Transform.LocalPosition = new Vector3(0f, 600f, 0f);
        scene.Host.Step();
        scene.Frame("d0@0,211");
        scene.Hold("s0", 0.2f);
        // The clone's managers must point at its own children. If they still held the first
        // button's objects, the shade and scale checked below would change there instead.
        Assert.Equal(0.3f, clone.FindChild("shade")!.GetComponent<Sprite>()!.Color.a, 3);
        Assert.True(clone.Transform.LocalScale.X < 1f);
        Assert.Equal(0f, shade.GetComponent<Sprite>()!.Color.a, 3);
        Assert.Equal(Vector3.One, view.SceneObject.Transform.LocalScale);
    }

    [Fact]
    public void ViewNamingAProfileThatDoesNotExistLeavesItsTargetsAlone()
    {
        var o = scene.Widget("b", Vector2.Zero);
        o.AddComponent<GuiSimpleButtonView>();
        var view = o.AddComponent<ButtonInteractionView>();
        view.chosenProfile = "no such profile";
        view.TargetObjectManager.CreateTargetObject(0, o, "body");
        // A profile name that cannot be found must neither throw nor animate: the button is held
        // for 0.3 seconds and its scale stays at one.
        scene.Host.Step();
        scene.Frame("d0@0,0");
        scene.Hold("s0", 0.3f);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }
}
