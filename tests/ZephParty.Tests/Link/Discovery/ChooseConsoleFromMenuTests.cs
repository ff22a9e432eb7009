/*
 * Runs the whole app headless with a given set of consoles, opens the console list by tapping its
 * button on the main menu, and checks what the list shows. A test first brings the app to a
 * settled menu, then sends touches at the screen position of a real button, so camera, input and
 * screen change all take part. The consoles go in as start arguments, which means they have to be
 * chosen before the app is created.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Shell.MainMenu;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Link.Discovery;

/// <summary>"Choose a console" straight from the main menu, without pressing Play first.</summary>
public sealed class ChooseConsoleFromMenuTests
{
    /// <summary>The app on its main menu with these consoles known, after the intro has been seen.</summary>
    private static AppRun MenuWith(params string[] zConsoles)
    {
        // The data folder is new for each run, and the telemetry is saved into it before the app
        // starts, because the app has to find the intro marked as seen when it loads.
        var folder = AppRun.NewDataFolder();
        var telemetry = new ZephParty.Telemetry.AppTelemetryState();
        ((ZephParty.Telemetry.IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
        ZephParty.Telemetry.AppTelemetryStateSerialiserHelper.SaveState(telemetry, Path.Combine(folder, "QORTelemetry.json"));
        // Wifi information is static, so what an earlier test left there is cleared before this
        // app reads it.
        WifiInformation.ResetForTests();
        var run = new AppRun(folder, zConsoles.SelectMany(zC => new[] { "--console", zC }).ToArray());
        // Waits until the menu is the current screen and its transition has reached IN. The limit
        // of 600 steps makes a start that gets stuck fail at the assertion below instead of
        // hanging.
        for (int i = 0; i < 600 && !(ShellRun.Screen(run) == eGuiScreenType.INITIAL
                 && run.State.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }); i++)
            run.Host.Step();
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        // a few frames after the menu has come in: a player's first tap
        run.Host.Step(10);
        return run;
    }

    /// <summary>
    /// Press and release go out in separate frames with the same finger and position, so they read
    /// as a tap and not as a drag. The touch is then removed, and one second passes for the screen
    /// to react before the caller looks at it.
    /// </summary>
    private static void Tap(AppRun zRun, SceneObject zTarget)
    {
        var p = GuiCamera.List[0].WorldToScreen(zTarget.Transform.Position);
        var at = new Vector2(p.X, p.Y);
        zRun.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        zRun.Host.Step();
        zRun.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        zRun.Host.Step();
        zRun.Host.Input.SetTouches();
        zRun.Host.Advance(1f);
    }

    /// <summary>
    /// The type check makes a tap that did not open the list fail here, rather than later in a test
    /// that reads the view.
    /// </summary>
    private static ChooseZoltScreenView OpenTheList(AppRun zRun)
    {
        var inputs = (MainMenuScreenSharedUserInputs)zRun.World.FindFirst<MainMenuScreenUserInputRelayer>()!.SharedInputs!;
        Tap(zRun, inputs.chooseZoltButton!.SceneObject);
        Assert.IsType<ChooseZoltScreenState>(zRun.State.AppState.GuiState.CurrentScreen);
        return zRun.World.FindFirst<ChooseZoltScreenView>()!;
    }

    [Fact]
    public void AnEmptyListSaysNoConsoleIsFoundAndItsHelpButtonOpensTheConnectionHelp()
    {
        using var run = MenuWith();
        var view = OpenTheList(run);
        Assert.Equal("(0)", view.numZoltLabel.mobile!.Text);
        Assert.True(view.emptyListNote!.ActiveInHierarchy);

        // The help button belongs to the device-specific inputs, unlike the menu's choose button,
        // which is found among the shared ones.
        var help = ((ChooseZoltScreenDeviecSpecificUserInputs)run.World.FindFirst<ChooseZoltScreenUserInputRelayer>()!.DeviceSpecificInputs!).connectionHelpButton!;
        Tap(run, help.SceneObject);
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, ShellRun.Screen(run));
    }

    [Fact]
    public void AConsoleRunningAnotherGameSaysSoAndOneRunningTheQuizShowsItsApp()
    {
        using var run = MenuWith("Den|10.0.0.40|ZephParty", "Attic|10.0.0.41|SpaceRacer");
        var view = OpenTheList(run);
        Assert.False(view.emptyListNote!.ActiveInHierarchy);
        // Inactive buttons are filtered out, since a hidden one would otherwise be searched along
        // with those on show.
        var buttons = run.World.FindAll<ChooseZoltScreenConsoleConnectButton>().Where(zB => zB.SceneObject.ActiveInHierarchy).ToList();
        var den = buttons.Single(zB => zB.ZoltName!.Text == "Den");
        var attic = buttons.Single(zB => zB.ZoltName!.Text == "Attic");
        Assert.False(den.otherGameNote!.ActiveSelf);
        Assert.True(den.appRunning!.SceneObject.ActiveSelf);
        Assert.True(attic.otherGameNote!.ActiveSelf);
        Assert.False(attic.appRunning!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheScreenOpenedFromTheMenuAsItShowsListsTheConsolesAlreadyKnown()
    {
        using var run = MenuWith("Den|10.0.0.40|ZephParty", "Attic|10.0.0.41|ZephParty");

        var inputs = (MainMenuScreenSharedUserInputs)run.World.FindFirst<MainMenuScreenUserInputRelayer>()!.SharedInputs!;
        Tap(run, inputs.chooseZoltButton!.SceneObject);

        var screen = Assert.IsType<ChooseZoltScreenState>(run.State.AppState.GuiState.CurrentScreen);
        // The consoles were given as Den, Attic and come back as Attic, Den, so the list is sorted
        // by name and not by the order of discovery.
        Assert.Equal(new[] { "Attic", "Den" }, screen.Consoles.Select(zC => zC.ConsoleName));
        Assert.Equal("(2)", run.World.FindFirst<ChooseZoltScreenView>()!.numZoltLabel.mobile!.Text);
    }
}
