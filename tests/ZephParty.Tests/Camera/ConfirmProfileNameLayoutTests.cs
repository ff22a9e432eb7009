/*
 * Checks that a player's name on the confirm-profile screen wraps into at most two lines at word
 * ends, fits its label and stays clear of the avatar badge. Each case builds the screen in a
 * headless world, steps once, sets the name and then measures the result. The constructor puts a
 * StateManager into that world beforehand, and the rectangles are compared in the space of the
 * Content object.
 */
using ZephParty.Camera.Profile;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.Camera;

/// <summary>"Is this you?": the name keeps to its own strip of the photo frame, beside the character badge.</summary>
public sealed class ConfirmProfileNameLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);

    public ConfirmProfileNameLayoutTests()
    {
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// Reduces the widget's side points to their smallest and largest X and Y, so the order of the
    /// points does not matter. Two results can be compared only if both were taken with the same
    /// zSpace.
    /// </summary>
    private static (float X0, float Y0, float X1, float Y1) Bounds(Widget zWidget, Transform zSpace)
    {
        var s = zWidget.GetSides(zSpace);
        var xs = s.Select(zV => zV.X).ToArray();
        var ys = s.Select(zV => zV.Y).ToArray();
        return (xs.Min(), ys.Min(), xs.Max(), ys.Max());
    }

    [Theory]
    [InlineData("Jürgen-Maximilian", 3640f, "Jürgen-\nMaximilian")]
    [InlineData("Jürgen-Maximilian", 2731f, "Jürgen-\nMaximilian")]
    [InlineData("Александра Константиновна", 3640f, null)]
    [InlineData("Mary Jane Watson-Parker", 2731f, null)]
    [InlineData("Wolfeschlegelsteinhausen", 3640f, "Wolfeschlegelsteinhausen")]
    [InlineData("Ann", 3640f, "Ann")]
    public void TheNameFitsItsStripOnOneOrTwoLinesBrokenBetweenWordsAndNeverUnderTheBadge(string zName, float zHeight, string? zLines)
    {
        var view = ProfileViewsBuilder.BuildConfirmProfile(new SceneObject("Screens", host.World), new ShellLayout(zHeight));
        host.Step();
        var label = view.playerNameLabel!;
        label.Text = zName;
        var lines = label.ProcessedText.Split('\n');
        Assert.InRange(lines.Length, 1, 2);
        if (zLines != null) Assert.Equal(zLines, label.ProcessedText);
        // every line ends at a word's end or after a hyphen: no word is cut in two
        Assert.Equal(zName.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // "Mary Jane" passes as a first line because "Mary Jane " occurs in the name; "Mary Ja"
        // would not. The last line is skipped, as nothing follows it.
        foreach (var line in lines.SkipLast(1)) Assert.True(line.EndsWith('-') || zName.Contains(line + " "), line);
        Assert.True(label.PrintedSize.X <= label.Width && label.PrintedSize.Y <= label.Height, $"{label.PrintedSize} in {label.Width}x{label.Height}");

        var space = view.SceneObject.FindChild("Content")!.Transform;
        var name = Bounds(label, space);
        var frame = Bounds(label.SceneObject.Parent!.FindChild("Frame")!.GetComponent<Widget>()!, space);
        var badge = Bounds(view.playerAvatar!.SceneObject.GetComponent<Widget>()!, space);
        // Being clear on one axis is enough: the name ends at a smaller X than the badge begins,
        // or starts at a greater Y than the badge ends.
        Assert.True(name.X1 < badge.X0 || name.Y0 > badge.Y1, $"name {name} under badge {badge}");
        Assert.True(name.X0 >= frame.X0 && name.Y0 >= frame.Y0, $"name {name} off the frame {frame}");
    }
}
