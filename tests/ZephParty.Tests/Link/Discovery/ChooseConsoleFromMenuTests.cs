using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Shell.Mainmenu;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Link.Discovery;

/// <summary>"Choose a console" straight from the main menu, without pressing Play first.</summary>
public sealed class ChooseConsoleFromMenuTests
{
    [Fact]
    public void TheScreenOpenedFromTheMenuAsItShowsListsTheConsolesAlreadyKnown()
    {
        var folder = AppRun.NewDataFolder();
        var telemetry = new ZephParty.Telemetry.AppTelemetryState();
        ((ZephParty.Telemetry.IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
        ZephParty.Telemetry.AppTelemetryStateSerialiserHelper.SaveState(telemetry, Path.Combine(folder, "QORTelemetry.json"));
        WifiInformation.ResetForTests();
        using var run = new AppRun(folder, "--console", "Den|10.0.0.40|ZephParty", "--console", "Attic|10.0.0.41|ZephParty");
        for (int i = 0; i < 600 && !(ShellRun.Screen(run) == eGuiScreenType.INITIAL
                 && run.State.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }); i++)
            run.Host.Step();
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        // a few frames after the menu has come in: a player's first tap
        run.Host.Step(10);

        var inputs = (MainMenuScreenSharedUserInputs)run.World.FindFirst<MainMenuScreenUserInputRelayer>()!.SharedInputs!;
        var p = GuiCamera.List[0].WorldToScreen(inputs.chooseZoltButton!.SceneObject.Transform.Position);
        var at = new Vector2(p.X, p.Y);
        run.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        run.Host.Step();
        run.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        run.Host.Step();
        run.Host.Input.SetTouches();
        run.Host.Advance(1f);

        var screen = Assert.IsType<ChooseZoltScreenState>(run.State.AppState.GuiState.CurrentScreen);
        Assert.Equal(new[] { "Attic", "Den" }, screen.Consoles.Select(zC => zC.ConsoleName));
        Assert.Equal("(2)", run.World.FindFirst<ChooseZoltScreenView>()!.numZoltLabel.mobile!.Text);
    }
}
