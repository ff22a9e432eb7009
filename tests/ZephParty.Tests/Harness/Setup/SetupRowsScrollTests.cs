using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Widgets;
using ZephParty.Harness.Setup;
using ZephParty.Shell.MainMenu;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Setup;

public class SetupRowsScrollTests
{
    private static DebugServerSetupAreaView OpenWithRows(AppRun zRun, int zRows)
    {
        zRun.Host.Advance(2.0f);
        zRun.Hub.HandleReceivedEvent(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP));
        zRun.Host.Advance(1.0f);
        var area = zRun.World.FindFirst<DebugServerSetupAreaView>()!;
        while (area.questionsAreaView!.Questions.Count < zRows) area.AddQuestion();
        zRun.Host.Step(2);
        return area;
    }

    private static void Touch(AppRun zRun, TouchPhase zPhase, Vector3 zScreen)
    {
        zRun.Host.Input.SetTouches(new Touch(1, zPhase, new Vector2(zScreen.X, zScreen.Y), default));
        zRun.Host.Step();
    }

    [Fact]
    public void TenRowsStayInsideTheClippedAreaAboveTheControlsAndDraggingScrollsThem()
    {
        using var run = AppRun.WithIntroSeen();
        var area = OpenWithRows(run, 10);
        var rows = area.questionsAreaView!.Questions;
        Assert.Equal(10, rows.Count);
        var scroll = rows[0].SceneObject.GetComponentInParent<GuiScrollView>()!;
        var panel = scroll.Panel;
        Assert.True(panel.HasClipping);

        // Every row draws through the clipped panel, and the clip ends above the players control.
        Assert.All(rows, zR => Assert.All(zR.SceneObject.GetComponentsInChildren<Widget>(), zW => Assert.Same(panel, zW.Panel)));
        float clipBottom = panel.WorldCorners[0].Y;
        var players = run.World.FindFirst<DebugServerSetupPlayerNumButton>()!;
        var playersBox = players.SceneObject.GetComponentInChildren<Sprite>()!;
        Assert.True(clipBottom >= playersBox.WorldCorners[1].Y, $"clip bottom {clipBottom} over the players box top {playersBox.WorldCorners[1].Y}");
        // The last row starts out of sight, so a tap there reaches the control below rather than a hidden row.
        var camera = GuiCamera.List[0];
        var lastType = rows[9].questionTypeButton!.SceneObject;
        Assert.False(panel.IsVisible(lastType.Transform.Position));
        var overPlayers = camera.WorldToScreen(players.Transform.Position);
        Assert.Same(players.SceneObject, GuiCamera.Raycast(new Vector2(overPlayers.X, overPlayers.Y)));

        // Drag the first row's button upward: the rows follow and the last row comes into sight.
        var first = rows[0].questionTypeButton!.SceneObject;
        var from = camera.WorldToScreen(first.Transform.Position);
        var lift = camera.WorldToScreen(first.Transform.Position + new Vector3(0f, 2000f, 0f));
        Touch(run, TouchPhase.Began, from);
        for (int i = 1; i <= 8; i++) Touch(run, TouchPhase.Moved, Vector3.Lerp(from, lift, i / 8f));
        Touch(run, TouchPhase.Ended, lift);
        run.Host.Advance(3f);
        Assert.True(scroll.Transform.LocalPosition.Y > 100f, $"rows moved by {scroll.Transform.LocalPosition.Y}");
        Assert.True(panel.IsVisible(lastType.Transform.Position));
        Assert.False(panel.IsVisible(first.Transform.Position));
        Assert.Equal(10, area.questionsAreaView.Questions.Count);
    }

    // Phone and tablet: a five-question game, the size of the standard one and a finale, shows every row whole
    // without scrolling, and the controls below still fit the screen.
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1536, 2048)]
    public void FiveRowsAllShowWithoutScrollingAboveControlsThatFitTheScreen(int zWidth, int zHeight)
    {
        using var run = AppRun.OnScreen(zWidth, zHeight, true);
        var area = OpenWithRows(run, 5);
        var rows = area.questionsAreaView!.Questions;
        var panel = rows[0].SceneObject.GetComponentInParent<GuiScrollView>()!.Panel;
        foreach (var row in rows)
            foreach (var widget in row.SceneObject.GetComponentsInChildren<Widget>())
                Assert.All(widget.WorldCorners, zC => Assert.True(panel.IsVisible(zC), $"{row.SceneObject.Name}/{widget.SceneObject.Name} is cut by the clip"));
        var camera = GuiCamera.List[0];
        var start = run.World.FindFirst<DebugServerSetupScreenView>()!.SceneObject.FindChild("Content")!.FindChild("StartButton")!.GetComponentInChildren<Sprite>()!;
        float bottom = start.WorldCorners.Min(zC => camera.WorldToScreen(zC).Y), top = start.WorldCorners.Max(zC => camera.WorldToScreen(zC).Y);
        Assert.True(Math.Min(bottom, top) >= 0f && Math.Max(bottom, top) <= GuiScreen.Height, $"start button from {bottom} to {top} of {GuiScreen.Height}");
    }
}
