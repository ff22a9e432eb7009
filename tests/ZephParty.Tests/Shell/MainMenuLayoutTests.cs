/*
 * Builds the main menu without the full app and compares the top of the search spinner with the
 * bottom of the tagline. The tagline text is taken from each localisation file in turn, since its
 * printed height depends on the language. The state manager must exist before the view is built,
 * and one frame is run before anything is measured.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Shell;

namespace ZephParty.Tests.Shell;

/// <summary>The console search's spinner, shown above the play button, stands clear of the tagline in every
/// language on the phone and the tablet.</summary>
public sealed class MainMenuLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public MainMenuLayoutTests()
    {
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    [Theory]
    [InlineData(3641f)]
    [InlineData(2731f)]
    public void TheSearchSpinnerIsUnderTheTaglineNotOverIt(float zHeight)
    {
        var view = ShellViewsBuilder.BuildMainMenu(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        var content = view.SceneObject.FindChild("Content")!;
        var tagline = content.FindChild("Tagline")!.GetComponent<Label>()!;
        var spinner = view.consoleButtonContainer!.spinner!;
        // Takes the highest edge of all the dots, measured in the space of Content. The tagline
        // and play button are children of Content, so their local positions can be compared with
        // it directly.
        float spinnerTop = spinner.dots.Max(zD => zD.GetSides(content.Transform).Max(zV => zV.Y));
        var play = content.FindChild("PlayButton")!.Transform.LocalPosition.Y;
        // Without this a spinner placed far down the screen would pass the tagline check for the
        // wrong reason.
        Assert.True(spinnerTop > play, "the spinner stands above the play button's centre");
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Localisation");
        foreach (var file in Directory.GetFiles(folder, "appText_*.loc"))
        {
            // Single throws if the file has no tagline row or has two, so a missing translation
            // fails the test. The text is the second column.
            tagline.Text = File.ReadLines(file).Single(zL => zL.StartsWith("MainMenuTagline\t", StringComparison.Ordinal)).Split('\t')[1];
            // The position is the label's middle, so half the printed height is taken off: a
            // middle at 100 and a height of 40 would put the bottom at 80.
            float bottom = tagline.Transform.LocalPosition.Y - tagline.PrintedSize.Y / 2f;
            Assert.True(spinnerTop < bottom, $"{Path.GetFileName(file)}: the spinner's top {spinnerTop} is above the tagline's bottom {bottom}");
        }
    }
}
