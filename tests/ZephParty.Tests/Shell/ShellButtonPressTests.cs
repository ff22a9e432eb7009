/*
 * Holds a finger on a main menu button frame by frame and samples its scale and the opacity of its
 * shade. The samples must show gradual movement both ways: smaller after the first held frames,
 * smaller still later, then partly back just after release and fully back in the end.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

/// <summary>An ordinary shell button held and let go on the real main menu: the packaged press profile eases it
/// smaller and darker, and back.</summary>
public sealed class ShellButtonPressTests
{
    [Fact]
    public void AHeldButtonEasesSmallerAndDarkerAndBackOnRelease()
    {
        using var run = ShellRun.AtMainMenu();
        var button = run.World.FindObject("PassPlayButton")!;
        var shade = button.Children.Single(zC => zC.Name == "PressShade").GetComponent<Sprite>()!;
        var box = button.Children.Single(zC => zC.Name == "Box").GetComponent<Sprite>()!;
        var boxColour = box.Color;
        // Measured before the press and reused throughout, so the finger stays put while the
        // button shrinks.
        var at = HostTouches.ScreenPoint(button);
        float Scale() => button.Transform.LocalScale.X;

        run.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        run.Host.Step();
        run.Host.Input.SetTouches(new Touch(1, TouchPhase.Stationary, at, default));
        run.Host.Step();
        // Read after two held frames; the second sample follows twelve more.
        float early = Scale();
        Assert.True(early < 1f, $"scale {early} after the first held frames");
        for (int i = 0; i < 12; i++)
        {
            run.Host.Input.SetTouches(new Touch(1, TouchPhase.Stationary, at, default));
            run.Host.Step();
        }
        float held = Scale();
        Assert.True(held < early, $"held scale {held} should keep easing below {early}");
        Assert.InRange(shade.Color.a, 0.25f, 0.31f);

        run.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        run.Host.Step();
        run.Host.Input.SetTouches();
        run.Host.Step();
        // One frame after the release the scale must lie strictly between held and full, so a jump
        // straight back would fail.
        Assert.InRange(Scale(), held + 0.0001f, 0.9999f);
        run.Host.Advance(0.3f);
        Assert.Equal(1f, Scale(), 3);
        Assert.Equal(0f, shade.Color.a, 3);
        // The darkening comes from the shade's opacity; the box keeps its colour.
        Assert.Equal(boxColour, box.Color);
    }
}
