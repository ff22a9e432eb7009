/*
 * Drives a HeadlessHost with injected touches, mouse buttons and keys and reads them back through
 * the world's input. Injected events wait until the next Step, which makes them that frame's
 * state. Presses and releases show for one frame, while held buttons, held keys and the mouse
 * position last across steps.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Tests.Input;

public class InjectedInputTests
{
    [Fact]
    public void SeveralFingersReachOneFrameAndAreGoneTheNext()
    {
        var host = new HeadlessHost();
        host.Input.SetTouches(
            new Touch(0, TouchPhase.Began, new Vector2(10, 20), Vector2.Zero),
            new Touch(1, TouchPhase.Moved, new Vector2(300, 400), new Vector2(5, 0)),
            new Touch(2, TouchPhase.Ended, new Vector2(50, 60), Vector2.Zero, 2));
        host.Step();
        var input = host.World.Input;
        Assert.Equal(3, input.TouchCount);
        Assert.Equal(new[] { 0, 1, 2 }, input.Touches.Select(zT => zT.FingerId));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(2).Phase);
        Assert.Equal(2, input.GetTouch(2).TapCount);
        Assert.Equal(new Vector2(300, 400), input.GetTouch(1).Position);
        // Nothing new was injected, so this step must clear the touches, including the two that
        // never ended.
        host.Step();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void PressAndReleaseBeforeOnePollStillMakeAClickAndHeldStateCarriesOver()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        // Both events fall before one Step, so the frame reports down and up together while the
        // button already counts as not held.
        host.Input.MoveMouse(new Vector2(5, 6)).PressMouse(0).ReleaseMouse(0);
        host.Step();
        Assert.True(input.GetMouseButtonDown(0));
        Assert.True(input.GetMouseButtonUp(0));
        Assert.False(input.GetMouseButton(0));

        host.Input.PressMouse(1).PressKey(KeyCode.Escape);
        host.Step();
        // The first step reports the press itself; this second one must leave only the held state.
        host.Step();
        Assert.True(input.GetMouseButton(1));
        Assert.False(input.GetMouseButtonDown(1));
        Assert.True(input.GetKey(KeyCode.Escape));
        Assert.False(input.GetKeyDown(KeyCode.Escape));
        Assert.Equal(new Vector2(5, 6), input.MousePosition);
        // The mouse is reported as the mouse, never as a touch.
        Assert.Equal(0, input.TouchCount);

        host.Input.ReleaseKey(KeyCode.Escape);
        host.Step();
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
    }
}
