/*
 * Checks that button text keeps a contrast ratio of at least 4.5 against its box. The first two
 * tests call ShellLook.ReadableOn directly, once for pairs that must reach the ratio and once for
 * pairs that must come back unchanged. The last test starts the app, steps it to the main menu and
 * measures the colours that the real buttons ended up with.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

/// <summary>The text of a solid button reads at 4.5:1 or more on its box, whatever colour the screen asked for.</summary>
public sealed class ButtonTextContrastTests
{
    public static TheoryData<string, Color, Color> Buttons() => new()
    {
        // The main menu's play and choose-console buttons, a connection help button, a popup's two buttons.
        { "coral, white asked", ShellLook.CORAL, Color.White },
        { "sky, white asked", ShellLook.SKY, Color.White },
        { "teal, white asked", ShellLook.TEAL, Color.White },
        { "amber, dark asked", ShellLook.AMBER, ShellLook.INDIGO },
        { "indigo, white asked", ShellLook.INDIGO, Color.White },
        { "lime, white asked", ShellLook.LIME, Color.White },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void ASolidButtonsTextReadsOnItsBox(string zName, Color zBox, Color zAsked)
    {
        // The ratio is measured on the returned colour, which may differ from the one asked for
        // when that one would not read on the box.
        var text = ShellLook.ReadableOn(zBox, zAsked);
        Assert.True(BackdropContrastText.ContrastRatio(text, zBox) >= 4.5f, zName + ": " + BackdropContrastText.ContrastRatio(text, zBox));
    }

    [Fact]
    public void ATextThatAlreadyReadsAndASeeThroughBoxKeepTheColourAsked()
    {
        Assert.Equal(Color.White, ShellLook.ReadableOn(ShellLook.INDIGO, Color.White));
        // White on this white glass has almost no contrast by its RGB values, yet the asked colour
        // must survive: at alpha 0.15 the box does not decide what lies behind the text.
        var glass = new Color(1f, 1f, 1f, 0.15f);
        Assert.Equal(Color.White, ShellLook.ReadableOn(glass, Color.White));
    }

    [Fact]
    public void TheMainMenusButtonsReadOnTheirBoxes()
    {
        using var run = AppRun.WithIntroSeen();
        // Waits for both the INITIAL screen and its IN phase. The bound of 600 steps turns a menu
        // that fails to arrive into a failed assertion instead of a hang.
        for (int i = 0; i < 600 && !(ShellRun.Screen(run) == eGuiScreenType.INITIAL
                 && run.State.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }); i++)
            run.Host.Step();
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        foreach (var name in new[] { "PlayButton", "ChooseConsoleButton", "PassPlayButton" })
        {
            // Single throws unless exactly one button view carries the name, so a renamed or
            // duplicated button fails here.
            var button = run.World.FindAll<ZephParty.Gui.Widgets.GuiAbstractButtonView>().Single(zB => zB.SceneObject.Name == name).SceneObject;
            var box = button.FindChild("Box")!.GetComponent<Sprite>()!;
            var label = button.FindChild("Label")!.GetComponent<Label>()!;
            Assert.True(BackdropContrastText.ContrastRatio(label.Color, box.Color) >= 4.5f, name);
        }
    }
}
