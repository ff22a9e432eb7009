using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Options;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

/// <summary>Right to left, the back button leads from the right and the cog with its panel moves to the left, so on
/// every screen with a back button the two keep apart, on a phone and a tablet.</summary>
public sealed class RightToLeftSidesTests
{
    [Fact]
    public void BackAndCogSwapSidesWithTheWritingDirection()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.CHOOSE_ZOLT);
        var space = run.World.FindFirst<GuiRoot>()!.Transform;
        float X(string zName) => run.World.FindAll<Widget>().First(zW => zW.SceneObject.ActiveInHierarchy && zW.SceneObject.Parent?.Name == zName)
            .GetSides(space).Average(zV => zV.X);
        var manager = LocalisationManager.Instance!;
        foreach (var (locale, rtl) in new[] { (LocaleCode.GBR, false), (LocaleCode.ARABIC, true), (LocaleCode.GERMANY, false) })
        {
            manager.DebugForceSetLocale(locale);
            manager.DebugForceLoadFiles();
            run.Host.Step(2);
            Assert.Equal(rtl, X("BackButton") > 0f);
            Assert.Equal(rtl, X("Cog") < 0f);
            // the panel comes in from the cog's side
            run.Hub.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
            run.Host.Advance(0.6f);
            var panel = run.World.FindAll<Widget>().First(zW => zW.SceneObject.ActiveInHierarchy && zW.SceneObject.Name == "Back" && zW.SceneObject.Parent?.Name == "Panel");
            Assert.Equal(rtl, panel.GetSides(space).Average(zV => zV.X) < 0f);
            run.Hub.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
            run.Host.Advance(0.6f);
        }
    }

    /// <summary>The main menu's small pair reads from the writing's start: the game server button first, on the
    /// right when the texts run right to left.</summary>
    [Fact]
    public void TheMainMenusSmallPairSwapsSidesWithTheWritingDirection()
    {
        using var run = ShellRun.AtMainMenu();
        var space = run.World.FindFirst<GuiRoot>()!.Transform;
        float X(string zName) => run.World.FindAll<Widget>().First(zW => zW.SceneObject.ActiveInHierarchy && zW.SceneObject.Name == "Box" && zW.SceneObject.Parent?.Name == zName)
            .GetSides(space).Average(zV => zV.X);
        var manager = LocalisationManager.Instance!;
        foreach (var (locale, rtl) in new[] { (LocaleCode.GBR, false), (LocaleCode.ARABIC, true) })
        {
            manager.DebugForceSetLocale(locale);
            manager.DebugForceLoadFiles();
            run.Host.Step(2);
            Assert.Equal(rtl, X("ServerSetupButton") > X("FaceTestButton"));
        }
    }

    /// <summary>Each screen with a back button, reached from the main menu after the back button took the player
    /// from the game server's set-up screen back to it (a tap on the back button must not put it back on the left).</summary>
    [Theory]
    [InlineData(eGuiScreenType.DEBUG_SERVER_SETUP, 720, 1280)]
    [InlineData(eGuiScreenType.DEBUG_SERVER_SETUP, 1536, 2048)]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, 720, 1280)]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, 1536, 2048)]
    [InlineData(eGuiScreenType.CONNECTION_HELP, 720, 1280)]
    [InlineData(eGuiScreenType.MANUAL_IP_ENTRY, 1536, 2048)]
    [InlineData(eGuiScreenType.LEGAL_INFO, 720, 1280)]
    [InlineData(eGuiScreenType.PASS_PLAY_INITIAL, 720, 1280)]
    [InlineData(eGuiScreenType.PASS_PLAY_INITIAL, 1536, 2048)]
    [InlineData(eGuiScreenType.FACE_DETECTION_TEST, 1536, 2048)]
    [InlineData(eGuiScreenType.AR_EFFECTS, 720, 1280)]
    public void InArabicTheBackButtonAndTheMenuButtonKeepApart(eGuiScreenType zScreen, int zWidth, int zHeight)
    {
        using var run = AppRun.OnScreen(zWidth, zHeight, true);
        run.Host.Advance(1f);
        var manager = LocalisationManager.Instance!;
        manager.DebugForceSetLocale(LocaleCode.ARABIC);
        manager.DebugForceLoadFiles();
        var space = run.World.FindFirst<GuiRoot>()!.Transform;
        Widget BoxOf(string zName) => run.World.FindAll<Widget>().First(zW => zW.SceneObject.ActiveInHierarchy && zW.SceneObject.Name == "Box" && zW.SceneObject.Parent?.Name == zName);
        (Vector2 Min, Vector2 Max) Box(string zName)
        {
            var corners = BoxOf(zName).GetSides(space).Select(zV => new Vector2(zV.X, zV.Y)).ToList();
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        void AssertApart(string zWhere)
        {
            var back = Box("BackButton");
            var cog = Box("Cog");
            Assert.True(back.Min.X > 0f && cog.Max.X < 0f, $"{zWhere}: back {back}, menu {cog}");
            Assert.False(back.Min.X < cog.Max.X && cog.Min.X < back.Max.X && back.Min.Y < cog.Max.Y && cog.Min.Y < back.Max.Y, $"{zWhere}: back {back} over menu {cog}");
        }

        ShellRun.ChangeScreen(run, eGuiScreenType.DEBUG_SERVER_SETUP);
        AssertApart("set-up");
        run.Host.Touch(HostTouches.ScreenPoint(BoxOf("BackButton").SceneObject), 0.1f);
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        ShellRun.ChangeScreen(run, zScreen);
        run.Host.Step(2);
        AssertApart(zScreen.ToString());
    }
}
