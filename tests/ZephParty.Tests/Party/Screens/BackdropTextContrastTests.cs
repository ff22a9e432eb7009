using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Party;
using ZephParty.Party.Screens;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.Share;
using static ZephParty.Tests.Gui.SeeThrough;

namespace ZephParty.Tests.Party.Screens;

/// <summary>Titles and instructions that stand on a sunburst sit on a dark plate of their own, sized to their text
/// whatever its length, where they read at 4.5:1 or more over either stripe of every question colour (or, on the
/// pass-and-play screens, every team's colours).</summary>
public sealed class BackdropTextContrastTests : IDisposable
{
    private const float MIN_TEXT_CONTRAST = 4.5f;
    private const string SHORT_TEXT = "OK";
    // Long enough to wrap on every one of these labels.
    private const string LONG_TEXT = "Alle anderen Spielerinnen und Spieler warten gerade auf dich und auf deine Entscheidung";

    private readonly HeadlessHost host = new(null, 0.05f);

    public BackdropTextContrastTests()
    {
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
    }

    public void Dispose() => host.World.Quit();

    private static readonly ShellLayout PHONE = new(3641f);

    private static readonly Dictionary<string, Func<SceneObject, SceneObject>> SCREENS = new()
    {
        ["GeneralHolding"] = zP => PartyScreenViewsBuilder.BuildGeneralHolding(zP, PHONE).SceneObject,
        ["LookAtTv"] = zP => PartyScreenViewsBuilder.BuildLookAtTvHolding(zP, PHONE).SceneObject,
        ["Continue"] = zP => PartyScreenViewsBuilder.BuildContinue(zP, PHONE).SceneObject,
        ["Fact"] = zP => PartyScreenViewsBuilder.BuildFactOverlay(zP, PHONE).SceneObject,
        ["Overrule"] = zP => OverruleScreenViewBuilder.Build(zP, PHONE, 10).SceneObject,
        ["PowerPlaySelect"] = zP => PowerPlaySelectScreenViewBuilder.Build(zP, PHONE, 10).SceneObject,
        ["PassPlayInitial"] = zP => PassPlayScreenViewsBuilder.BuildInitial(zP, PHONE).SceneObject,
        ["PassPlayTeamSelect"] = zP => PassPlayScreenViewsBuilder.BuildTeamSelect(zP, PHONE).SceneObject,
        ["PassPlayPass"] = zP => PassPlayScreenViewsBuilder.BuildPass(zP, PHONE).SceneObject,
        ["PassPlayRevealCountdown"] = zP => PassPlayScreenViewsBuilder.BuildRevealCountdown(zP, PHONE).SceneObject,
        ["PassPlayChoosePowerplay"] = zP => PassPlayResultScreenViewsBuilder.BuildChoosePowerplay(zP, PHONE).SceneObject,
        ["PassPlayResults"] = zP => PassPlayResultsViewBuilder.BuildResults(zP, PHONE).SceneObject,
        ["PassPlayShare"] = zP => PassPlayShareViewsBuilder.BuildShareScreen(zP, PHONE).SceneObject,
    };

    public static TheoryData<string, string> Texts() => new()
    {
        { "GeneralHolding", "Plain" }, { "GeneralHolding", "Localised" },
        { "LookAtTv", "Title" },
        { "Continue", "Instruction" },
        { "Fact", "Title" },
        { "Overrule", "CategoryText" }, { "Overrule", "Waiting" },
        { "PowerPlaySelect", "Summary" }, { "PowerPlaySelect", "Target/Name" },
        { "PassPlayInitial", "Title" }, { "PassPlayInitial", "Instructions" },
        { "PassPlayTeamSelect", "Title" },
        { "PassPlayPass", "Title" }, { "PassPlayPass", "ReceivingTeamName" },
        { "PassPlayRevealCountdown", "Title" },
        { "PassPlayChoosePowerplay", "Amazing" }, { "PassPlayChoosePowerplay", "AnswerTime" }, { "PassPlayChoosePowerplay", "OtherTeamQuestion" },
        { "PassPlayResults", "Left" }, { "PassPlayResults", "Right" },
        { "PassPlayShare", "WinnerTitle" },
    };

    /// <summary>Both sunburst stripes of every question colour, as the packaged palette gives them.</summary>
    private static IEnumerable<(string Name, Color Colour)> QuestionStripes()
    {
        var palette = PartyGameColourPalette.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Party", "PartyGameColours.tsv")));
        Assert.Equal(13, palette.Count);
        return palette.SelectMany(zS => new[] { (zS.ColourType + " first", zS.FirstBackgroundTint), (zS.ColourType + " second", zS.SecondBackgroundTint) });
    }

    /// <summary>Every colour a pass-and-play sunburst takes: each character's two colours and its winner's rays, the
    /// neutral team pairs, and the white and grey the sunbursts are built with.</summary>
    private IEnumerable<(string Name, Color Colour)> TeamStripes()
    {
        var colours = new SceneObject("Colours", host.World).AddComponent<PassPlayAvatarColorProvider>();
        colours.SetPackagedColours();
        Assert.Equal(8, colours.avatarColors.Count);
        foreach (var a in colours.avatarColors)
        {
            yield return (a.avatar + " light", a.sunburstLightColour);
            yield return (a.avatar + " dark", a.sunburstDarkColour);
            yield return (a.avatar + " winner", a.sunburstWinnerRayColour);
        }
        foreach (var (name, pair) in new[] { ("team one", colours.defaultTeamOneColours), ("team two", colours.defaultTeamTwoColours) })
        {
            yield return (name + " light", pair.lightColor);
            yield return (name + " dark", pair.darkColor);
        }
        yield return ("white", Color.White);
        yield return ("grey", Color.Grey);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void AFreeStandingTextReadsOnItsPlateOverEveryBackdropColour(string zScreen, string zText)
    {
        var view = SCREENS[zScreen](new SceneObject("Screens", host.World));
        host.Step();
        // "Parent/Name" where the name alone is not the label's own (a power play card has a name too).
        var path = zText.Split('/');
        var label = view.GetComponentsInChildren<Label>(true)
            .First(zL => zL.SceneObject.Name == path[^1] && (path.Length == 1 || zL.SceneObject.Parent?.Name == path[0]));
        var fit = label.SceneObject.GetComponent<TextPlate>();
        Assert.True(fit != null, zText + " has no plate");
        var plate = fit!.plate!;
        Assert.Same(label.SceneObject, plate.SceneObject.Parent);
        Assert.True(plate.Depth < label.Depth);

        var stripes = zScreen.StartsWith("PassPlay", StringComparison.Ordinal) ? TeamStripes().ToList() : QuestionStripes().ToList();
        var failures = new List<string>();
        float lowest = float.MaxValue;
        foreach (var text in new[] { SHORT_TEXT, LONG_TEXT })
        {
            label.Text = text;
            fit.Fit();
            var printed = label.PrintedSize;
            // The plate follows the text: round it with a margin, so a long translation's lines stay on it.
            Assert.True(plate.Width >= printed.X + label.FinalFontSize && plate.Height >= printed.Y + label.FinalFontSize * 0.5f,
                $"{text.Length} characters printed {printed} on a plate {plate.Width}x{plate.Height}");
            foreach (var (name, stripe) in stripes)
            {
                var behind = Over(plate.Color, stripe);
                float ratio = BackdropContrastText.ContrastRatio(Over(label.Color, behind), behind);
                lowest = MathF.Min(lowest, ratio);
                if (ratio < MIN_TEXT_CONTRAST) failures.Add($"{name}: {ratio:F2}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("; ", failures));
        Assert.True(lowest >= MIN_TEXT_CONTRAST, $"lowest {lowest:F2}");

        // The long text wraps and the plate grows with it; without text there is no plate to see.
        label.Text = LONG_TEXT;
        fit.Fit();
        float longHeight = plate.Height;
        label.Text = SHORT_TEXT;
        fit.Fit();
        if (label.Overflow == LabelOverflow.ResizeHeight) Assert.True(longHeight > plate.Height, "the plate did not grow with the wrapped text");
        label.Text = "";
        fit.Fit();
        Assert.Equal(0f, plate.Color.a);
    }

    /// <summary>The plate is dark enough over the lightest colour there is, so no backdrop can wash its text out.</summary>
    [Fact]
    public void WhiteTextReadsOnThePlateEvenOverWhite()
        => Assert.True(BackdropContrastText.ContrastRatio(Color.White, Over(ShellLook.TEXT_PLATE, Color.White)) >= 7f);
}
