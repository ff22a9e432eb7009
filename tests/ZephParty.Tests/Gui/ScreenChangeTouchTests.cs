using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Tests.Gui.Widgets;

namespace ZephParty.Tests.Gui;

/// <summary>A touch that began on one screen never taps the next: a button of the old screen and a button of the new
/// one under the same place, and the screen changes while the finger (or mouse) is down or just before it lands.</summary>
public sealed class ScreenChangeTouchTests : IDisposable
{
    private sealed class TapCounter : GuiAbstractTouchableElementView
    {
        public int NewGestures;

        protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
        {
            foreach (var t in zTouches)
                if (t.IsValidForNewGestures) NewGestures++;
        }
    }

    private readonly TouchFrameScene scene = new();
    private SceneObject? oldScreen;

    public ScreenChangeTouchTests() => oldScreen = scene.Widget("old", Vector2.Zero);

    public void Dispose() => scene.Dispose();

    private (GuiSimpleButtonView Button, int[] Clicks) NewButton(string zName)
    {
        var o = scene.Widget(zName, Vector2.Zero);
        var b = o.AddComponent<GuiSimpleButtonView>();
        var clicks = new int[1];
        b.ButtonClickedEvent.RegisterListener(() => clicks[0]++);
        return (b, clicks);
    }

    private (GuiSimpleButtonView Button, int[] Clicks) ChangeScreen()
    {
        oldScreen?.Destroy();
        oldScreen = null;
        var made = NewButton("new");
        GuiCamera.LetGoOfTouchesForScreenChange(scene.Host.World);
        return made;
    }

    [Theory]
    // Down on the old screen, lifted on the new one.
    [InlineData("d1@0,0;s1", "u1")]
    // Down and moving on the old screen, lifted on the new one after moving back.
    [InlineData("d1@0,0;m1@5,0", "m1@0,0;u1")]
    // The whole tap lands in the first frame after the change: it was aimed at the old screen.
    [InlineData("", "d1@0,0 ;u1@0,0")]
    public void ATouchBegunBeforeAScreenChangeNeverTapsTheNewScreen(string zBefore, string zAfter)
    {
        if (zBefore.Length > 0) scene.Play(zBefore);
        var (_, clicks) = ChangeScreen();
        scene.Play(zAfter);
        scene.Frame("");
        Assert.Equal(0, clicks[0]);

        // The new screen takes the next real tap.
        scene.Play("d2@0,0;u2");
        Assert.Equal(1, clicks[0]);
    }

    [Fact]
    public void AMouseButtonHeldAcrossAScreenChangeClicksNothingOnTheNewScreen()
    {
        oldScreen?.Destroy();
        var (first, clicks) = NewButton("first");
        oldScreen = first.SceneObject;
        scene.MousePosition = TouchFrameScene.ScreenPoint(0, 0);
        scene.MouseHeld = true;
        scene.MouseWentDown = true;
        scene.Frame("");
        scene.Frame("");
        var (_, newClicks) = ChangeScreen();
        scene.Frame("");
        scene.MouseHeld = false;
        scene.Frame("");
        scene.Frame("");
        Assert.Equal(0, clicks[0]);
        Assert.Equal(0, newClicks[0]);

        scene.MouseHeld = true;
        scene.MouseWentDown = true;
        scene.Frame("");
        scene.MouseHeld = false;
        scene.Frame("");
        Assert.Equal(1, newClicks[0]);
    }

    [Fact]
    public void AWidgetReadingRawTouchesStartsNoGestureWithATouchFromTheScreenBefore()
    {
        oldScreen?.Destroy();
        var counter = scene.Widget("surface", Vector2.Zero).AddComponent<TapCounter>();
        GuiCamera.LetGoOfTouchesForScreenChange(scene.Host.World);
        scene.Play("d3@0,0;u3;");
        Assert.Equal(0, counter.NewGestures);

        scene.Play("d4@0,0;u4");
        Assert.Equal(1, counter.NewGestures);
    }
}
