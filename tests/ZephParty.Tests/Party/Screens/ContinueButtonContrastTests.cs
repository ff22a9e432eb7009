/*
 * Builds the continue screen's view alone in a headless world, with no party session, and checks
 * the button by the colours and sizes its widgets hold after one step. Label and rim are both
 * measured against the box, so no backdrop colour enters the result.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Party.Screens;

namespace ZephParty.Tests.Party.Screens;

/// <summary>The continue button's text reads at 4.5:1 or more on its box, and its rim sets it off whatever
/// colour the backdrop takes.</summary>
public sealed class ContinueButtonContrastTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public ContinueButtonContrastTests()
    {
        // Set here so it is in place before the view is built; xUnit makes a new instance of the
        // class, and so a new host, for each test.
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    [Fact]
    public void TheLabelReadsOnTheBoxAndTheRimStandsApartFromIt()
    {
        var view = PartyScreenViewsBuilder.BuildContinue(new SceneObject("Screens", host.World), new ShellLayout(3641f));
        host.Step();
        var button = view.SceneObject.GetComponentsInChildren<ZephParty.Gui.Widgets.GuiSimpleButtonView>(true).Single(zB => zB.SceneObject.Name == "ContinueButton").SceneObject;
        var box = button.FindChild("Box")!.GetComponent<Sprite>()!;
        var label = button.FindChild("Label")!.GetComponent<Label>()!;
        var rim = button.FindChild("Rim")!.GetComponent<Sprite>()!;
        Assert.True(BackdropContrastText.ContrastRatio(label.Color, box.Color) >= 4.5f);
        Assert.True(BackdropContrastText.ContrastRatio(rim.Color, box.Color) >= 4.5f);
        // Lower depth and greater width together let the rim show past the box's sides instead of
        // covering it.
        Assert.True(rim.Depth < box.Depth && rim.Width > box.Width);
    }
}
