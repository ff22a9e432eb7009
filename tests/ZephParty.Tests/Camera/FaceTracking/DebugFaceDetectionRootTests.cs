/*
 * Checks the debug root's stepping through prop types, its on-screen Prev and Next buttons, and
 * its two tracking switches. The roots are created directly, without a world. In the button test
 * DrawGUI is called once per pass: a Repaint pass to collect what is drawn, then a MouseUp pass
 * for each press.
 */
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Gui;

namespace ZephParty.Tests.Camera.FaceTracking;

public class DebugFaceDetectionRootTests
{
    /// <summary>
    /// Stepping wraps at both ends: one past PASSPLAY_LOSER gives INVALID, and one before INVALID
    /// gives PASSPLAY_LOSER. A bare 4 stepped forward must end at INVALID as well.
    /// </summary>
    [Theory]
    [InlineData(ePropType.PASSPLAY_LOSER, 1, ePropType.INVALID)]
    [InlineData(ePropType.INVALID, -1, ePropType.PASSPLAY_LOSER)]
    [InlineData(ePropType.HOTDOGMAN, 1, ePropType.LOVER)]
    [InlineData(ePropType.LOVER, -1, ePropType.HOTDOGMAN)]
    [InlineData((ePropType)4, 1, ePropType.INVALID)]
    public void PrevAndNextStepThroughThePropTypesInAscendingOrder(ePropType zFrom, int zShift, ePropType zExpected)
    {
        Assert.Equal(zExpected, DebugFaceDetectionRootObject.Shift(zFrom, zShift));
    }

    [Fact]
    public void TheOnScreenButtonsSitInTheBottomRightCornerAndStepTheAvatar()
    {
        var root = new DebugFaceDetectionRootObject { avatar = ePropType.PASSPLAY_LOSER };
        var gui = new ImmediateGui(1080, 1920);
        gui.BeginPass(ImmediateGuiEventType.Repaint);
        root.DrawGUI(gui);
        var buttons = gui.Commands.Where(zC => zC.Text is "Prev" or "Next").ToList();
        Assert.Equal(2, buttons.Count);
        // On a 1080 by 1920 surface these limits mean starting within 400 units of the right edge
        // and 100 of the bottom edge.
        Assert.All(buttons, zB => Assert.True(zB.Area.X >= 680f && zB.Area.Y >= 1820f));
        // The press is registered by caption before the pass begins; the DrawGUI call in the
        // MouseUp pass then acts on it.
        gui.Press("Next");
        gui.BeginPass(ImmediateGuiEventType.MouseUp);
        root.DrawGUI(gui);
        Assert.Equal(ePropType.INVALID, root.ChosenAvatar);
        gui.Press("Prev");
        gui.BeginPass(ImmediateGuiEventType.MouseUp);
        root.DrawGUI(gui);
        Assert.Equal(ePropType.PASSPLAY_LOSER, root.ChosenAvatar);
    }

    [Fact]
    public void TrackingIsAlwaysWantedAndDetectionOnlyWhenTheSceneAsks()
    {
        var root = new DebugFaceDetectionRootObject();
        Assert.True(root.ShouldBeActive());
        Assert.False(root.DoFaceDetection);
        root.debugDoFaceDetection = true;
        Assert.True(root.DoFaceDetection);
    }
}
