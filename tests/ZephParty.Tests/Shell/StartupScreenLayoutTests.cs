/*
 * Measures the loading line with real translated texts. For two layout heights the test builds the
 * startup view on a headless host, puts the text from each appText file into the label in turn,
 * and compares its printed size with the logo's lower edge and the layout width.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Shell;

namespace ZephParty.Tests.Shell;

/// <summary>The start screen's loading line stands clear of the logo in every language.</summary>
public sealed class StartupScreenLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public StartupScreenLayoutTests()
    {
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    [Theory]
    [InlineData(3641f)]
    [InlineData(2731f)]
    public void TheLoadingLineIsUnderTheLogoNotOverIt(float zHeight)
    {
        var view = ShellViewsBuilder.BuildStartup(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        var content = view.SceneObject.FindChild("Content")!;
        var logo = content.FindChild("Logo")!.GetComponent<Widget>()!;
        var label = content.FindChild("Loading")!.GetComponent<Label>()!;
        // Y grows upwards, so the smallest Y among the logo's sides is its bottom, taken in the
        // Content object's space.
        float logoBottom = logo.GetSides(content.Transform).Min(zV => zV.Y);
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Localisation");
        foreach (var file in Directory.GetFiles(folder, "appText_*.loc"))
        {
            // Each line is a key, a tab and the text. Single throws when the key is missing or
            // repeated, which fails the test.
            label.Text = File.ReadLines(file).Single(zL => zL.StartsWith("StartupLoadingLabel\t", StringComparison.Ordinal)).Split('\t')[1];
            // The label's position is its middle: at Y -300 with a printed height of 80 the top is
            // -260.
            float top = label.Transform.LocalPosition.Y + label.PrintedSize.Y / 2f;
            Assert.True(top < logoBottom, $"{Path.GetFileName(file)}: the line's top {top} is above the logo's bottom {logoBottom}");
            Assert.True(label.PrintedSize.X <= ShellLayout.WIDTH - 100f, Path.GetFileName(file));
        }
    }
}
