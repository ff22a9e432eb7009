using ZephParty.Gui.Framework;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Screens;

/// <summary>The console's own text on the general holding screen is converted for its label only when it changes.</summary>
public sealed class GeneralHoldingPlainTextTests
{
    [Fact]
    public void ANewTextOrALabelChangedElsewhereIsShownOnTheNextFrame()
    {
        using var run = new ActivityRun().InPartyGame();
        var config = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        config.CustomText = "Waiting for the others";
        run.Show(eGuiScreenType.GENERAL_HOLDING, config);
        run.Frame(0.05f);
        var label = run.View<GeneralHoldingScreenView>().plainLabel.Value!;
        Assert.Equal("Waiting for the others", label.Text);

        run.Send(new GeneralHoldingChangeTextRequest("Next question soon", false));
        run.Frame(0.05f);
        Assert.Equal("Next question soon", label.Text);

        label.Text = "something else";
        run.Frame(0.05f);
        Assert.Equal("Next question soon", label.Text);

        // Back to the first text, then the same text for many frames: it stays as it is.
        run.Send(new GeneralHoldingChangeTextRequest("Waiting for the others", false));
        run.Frames(5, 0.05f);
        Assert.Equal("Waiting for the others", label.Text);
        Assert.True(label.SceneObject.ActiveSelf);
    }
}
