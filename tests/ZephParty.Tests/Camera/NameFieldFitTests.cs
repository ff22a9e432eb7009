/*
 * Builds the real name and address screens in a headless host and measures the label inside each
 * input field. The hints are read from the localisation files next to the test binaries, and two
 * long names join them. Each text goes through the same label in turn, and the field's colours are
 * checked at the end.
 */
using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Link.Screens;

namespace ZephParty.Tests.Camera;

/// <summary>The name and address fields keep their hint and their typed text inside the white box in every
/// language, shrinking a long one to fit; the hint takes the lighter hint colour.</summary>
public sealed class NameFieldFitTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public NameFieldFitTests()
    {
        // StateManager.Instance is static, so each test puts in one that belongs to its own world
        // before a screen is built.
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// The tab after the id keeps a longer id with the same beginning from matching. Single throws
    /// if the id is missing or appears twice in the file.
    /// </summary>
    private static string Text(string zFile, string zId)
        => File.ReadLines(zFile).Single(zL => zL.StartsWith(zId + "\t", StringComparison.Ordinal)).Split('\t')[1];

    [Theory]
    [InlineData("NameField", "NameEntryPlaceholder", 3641f)]
    [InlineData("NameField", "NameEntryPlaceholder", 2731f)]
    [InlineData("IpField", "ManualIpEntryPlaceholder", 3641f)]
    [InlineData("IpField", "ManualIpEntryPlaceholder", 2731f)]
    public void HintsAndLongNamesStayInsideTheField(string zField, string zHintId, float zHeight)
    {
        var screens = new SceneObject("Screens", host.World);
        SceneObject view = zField == "NameField"
            ? ProfileViewsBuilder.BuildNameEntry(screens, new ShellLayout(zHeight)).SceneObject
            : ConnectionViewsBuilder.BuildManualIpEntry(screens, new ShellLayout(zHeight)).SceneObject;
        // One frame runs before the field is looked up and measured.
        host.Step();
        var field = view.FindChild("Content")!.FindChild(zField)!;
        var box = field.FindChild("Box")!.GetComponent<Sprite>()!;
        var input = field.GetComponent<InputField>()!;
        var label = input.Label!;
        var texts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "Localisation"), "appText_*.loc")
            .Select(zF => (Path.GetFileName(zF), Text(zF, zHintId))).ToList();
        texts.Add(("typed", "WWWWWWWWWWWWWWWWWWWW"));
        texts.Add(("typed", "Maximilian-Alexander"));
        foreach (var (where, text) in texts)
        {
            // The text goes straight to the label, not through the field's Value. The field
            // therefore still counts as empty, which the hint colour check after the loop relies
            // on.
            label.Text = text;
            // The width must leave 40 units of the box free; the height may fill it.
            Assert.True(label.PrintedSize.X <= box.Width - 40f && label.PrintedSize.Y <= box.Height, $"{where}: '{text}' {label.PrintedSize} in {box.Width}x{box.Height}");
            // Fitting must come from shrinking: a text wrapped onto a second line could pass the
            // size check but fails here.
            Assert.DoesNotContain('\n', label.ProcessedText);
        }
        Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(input.PlaceholderColor!.Value, box.Color) >= 4.5f);
        // empty, the field shows its hint in the hint colour; typed text takes the ink
        Assert.Equal(input.PlaceholderColor.Value, label.Color);
        input.Value = "Jo";
        Assert.Equal(ShellLook.INDIGO, label.Color);
    }
}
