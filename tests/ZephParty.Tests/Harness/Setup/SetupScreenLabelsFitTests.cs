using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Core.Localisation;
using ZephParty.Tests.Gui;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Harness.Setup;

/// <summary>The game server set-up screen in every language, on the phone and the tablet.</summary>
public sealed class SetupScreenLabelsFitTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1536, 2048)]
    public void EveryLabelStaysInsideItsButtonAndOffTheOthers(int zWidth, int zHeight)
    {
        using var run = AppRun.OnScreen(zWidth, zHeight, true);
        run.Host.Advance(1f);
        ShellRun.ChangeScreen(run, eGuiScreenType.DEBUG_SERVER_SETUP);
        var space = run.World.FindFirst<GuiRoot>()!.Transform;
        var faults = new List<string>();
        EveryLanguage.Walk(run, zLocale => faults.AddRange(LabelFit.Faults(run.World, space).Select(zF => zLocale + ": " + zF)));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(30)));
    }

    [Fact]
    public void ASwitchedOnOptionKeepsItsLabelReadable()
    {
        using var run = AppRun.OnScreen(720, 1280, true);
        run.Host.Advance(1f);
        ShellRun.ChangeScreen(run, eGuiScreenType.DEBUG_SERVER_SETUP);
        foreach (var option in run.World.FindAll<ZephParty.Harness.Setup.DebugServerSetupOptionsToggleButton>())
        {
            option.toggled = true;
            run.Host.Step();
            var label = option.SceneObject.GetComponentInChildren<Label>()!;
            var box = (Widget)option.interactionView!;
            Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(label.Color, box.Color) >= 3f, option.SceneObject.Name);
        }
    }
}
