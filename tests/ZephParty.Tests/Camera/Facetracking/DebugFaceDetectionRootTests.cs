/*
 * Checks the debug root that picks an avatar and says whether tracking and face detection should
 * run. Shift steps through the prop types, and the Prev and Next buttons drawn by DrawGUI move
 * ChosenAvatar the same way. The button test works in passes: one repaint to see what is drawn,
 * then a press followed by a mouse-up pass for each click.
 */
using ZephParty.Camera.Facetracking;
using ZephParty.Engine.Gui;

namespace ZephParty.Tests.Camera.Facetracking;

public class DebugFaceDetectionRootTests
{
    /// <summary>
    /// The rows take neighbouring values in both directions, so a step forward and a step back must
    /// undo each other. The cast row starts from the bare number 4, which has to step to INVALID.
    /// </summary>
    [Theory]
    [InlineData(ePropType.PASSPLAY_LOSER, 1, ePropType.INVALID)]
    [InlineData(ePropType.INVALID, -1, ePropType.PASSPLAY_LOSER)]
    [InlineData(ePropType.HOTDOGMAN, 1, ePropType.LOVER)]
    [InlineData(ePropType.LOVER, -1, ePropType.HOTDOGMAN)]
    [InlineData((ePropType)4, 1, ePropType.INVALID)]
    public void Prev_and_next_step_through_the_prop_types_in_ascending_order(ePropType zFrom, int zShift, ePropType zExpected)
    {
        Assert.Equal(zExpected, DebugFaceDetectionRootObject.Shift(zFrom, zShift));
    }

    [Fact]
    public void The_on_screen_buttons_sit_in_the_bottom_right_corner_and_step_the_avatar()
    {
        var root = new DebugFaceDetectionRootObject { avatar = ePropType.PASSPLAY_LOSER };
        var gui = new ImmediateGui(1080, 1920);
        // Draw commands are collected in a repaint pass, so the layout is read before anything is
        // pressed.
        gui.BeginPass(ImmediateGuiEventType.Repaint);
        root.DrawGUI(gui);
        var buttons = gui.Commands.Where(c => c.Text is "Prev" or "Next").ToList();
        Assert.Equal(2, buttons.Count);
        // On the 1080 by 1920 screen this means within 400 of the right edge and 100 of the
        // bottom.
        Assert.All(buttons, b => Assert.True(b.Area.X >= 680f && b.Area.Y >= 1820f));
        gui.Press("Next");
        // The press is set up first and takes effect when DrawGUI runs in the mouse-up pass.
        gui.BeginPass(ImmediateGuiEventType.MouseUp);
        root.DrawGUI(gui);
        Assert.Equal(ePropType.INVALID, root.ChosenAvatar);
        gui.Press("Prev");
        gui.BeginPass(ImmediateGuiEventType.MouseUp);
        root.DrawGUI(gui);
        Assert.Equal(ePropType.PASSPLAY_LOSER, root.ChosenAvatar);
    }

    [Fact]
    public void Tracking_is_always_wanted_and_detection_only_when_the_scene_asks()
    {
        var root = new DebugFaceDetectionRootObject();
        Assert.True(root.ShouldBeActive());
        Assert.False(root.DoFaceDetection);
        root.debugDoFaceDetection = true;
        Assert.True(root.DoFaceDetection);
    }
}
