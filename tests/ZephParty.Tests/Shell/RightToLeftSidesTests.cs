using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.Shell;

/// <summary>Right to left, the back button leads from the right and the cog with its panel moves to the left.</summary>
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
}
