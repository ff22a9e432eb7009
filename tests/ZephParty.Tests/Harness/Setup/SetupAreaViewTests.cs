/*
 * Builds the debug server setup screen in a headless host and checks how its rows, pick lists and
 * buttons change the set-up and save it. The constructor wires the question and power play views
 * into one area view. BeforeFirstRefresh then gives the area its live config, and it comes before
 * any edit in these tests. Edits go to area.setupConfig, and saves arrive through
 * SaveSetupViewConfig in the stored list. Tests of single buttons add the button to the same scene
 * themselves.
 */
using System.Globalization;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ToggleType = ZephParty.Harness.Setup.DebugServerSetupOptionsToggleButton.eToggleButtonType;

namespace ZephParty.Tests.Harness.Setup;

public sealed class SetupAreaViewTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DebugServerSetupAreaView area;
    private readonly DebugServerSetupQuestionsAreaView questions;
    private readonly StandaloneServerSetupPowerPlayAreaView powers;
    /// <summary>
    /// Holds the configs in the order they were saved. They can be the live object itself and not a
    /// copy, so an entry may show changes made after its save.
    /// </summary>
    private readonly List<DebugConsoleConnectivitySetupViewConfig> stored = new();

    public SetupAreaViewTests()
    {
        var root = new SceneObject("Setup", host.World);
        questions = Child(root, "Questions").AddComponent<DebugServerSetupQuestionsAreaView>();
        powers = Child(root, "Powers").AddComponent<StandaloneServerSetupPowerPlayAreaView>();
        // The two lists run in parallel: index i holds the type of power play slot i and its New
        // or Old status.
        for (int i = 0; i < DebugServerSetupAreaView.POWER_PLAY_LIMIT; i++)
        {
            powers.choices.Add(Child(root, "Power" + i).AddComponent<DebugServerSetupPickList>());
            powers.choicesNewStatus.Add(Child(root, "New" + i).AddComponent<DebugServerSetupPickList>());
        }
        area = new DebugServerSetupAreaView { questionsAreaView = questions, powerPlayView = powers };
        root.AddComponent(area);
        // Listening begins before any test touches the area, so the very first save is recorded
        // too.
        area.SaveSetupViewConfig.RegisterListener(stored.Add);
        // This frame lets the components start up; the power type lists already have their items
        // afterwards, which one test reads without any further call.
        host.Step();
    }

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// Creates the object in its parent's world, so that stepping the one host drives the whole
    /// tree.
    /// </summary>
    private static SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, zParent.World);
        o.SetParent(zParent);
        return o;
    }

    /// <summary>
    /// Reads the rows on screen, which are kept apart from the questions in area.setupConfig.
    /// </summary>
    private List<int> RowIds() => questions.Questions.Select(zR => zR.questionId).ToList();

    [Fact]
    public void TheFirstShowingAddsOneTriviaQuestionAndTheDefaultPowerPlays()
    {
        var live = new DebugConsoleConnectivitySetupViewConfig();
        area.BeforeFirstRefresh(live);

        var q = Assert.Single(live.Questions);
        Assert.Equal((0, eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionSpecialExtraType.NONE), (q.QuestionId, q.QuestionType, q.SpecialExtraType));
        // The first question has id 0, yet the counter already stands at 2, so the next question
        // added gets 2 and id 1 is not used.
        Assert.Equal(2, area.nextQuestionId);
        Assert.Equal(new[] { PowerType.kFreeze, PowerType.kPaint, PowerType.kBomb }, live.PowerPlayTypes);
        // The pick lists hold the enum names as text, in the same order as the types in the
        // config.
        Assert.Equal(new[] { "kFreeze", "kPaint", "kBomb" }, powers.CurrentChoices.Select(zC => zC.Value));
        Assert.All(powers.CurrentChoicesNewStatus, zS => Assert.Equal("New", zS.Value));
        Assert.Equal(new[] { true, true, true }, live.PowerPlayNewStatus);
        Assert.Equal(4, live.NumPlayers);
        Assert.Same(live, stored.Last());
    }

    [Fact]
    public void QuestionIdsAreNeverReused()
    {
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        area.AddQuestion();
        area.AddQuestion();
        Assert.Equal(new[] { 0, 2, 3 }, RowIds());

        // The argument is an id and not a row position: from 0, 2, 3 it takes out the middle row,
        // where position 2 would have been the last.
        area.RemoveQuestion(2);
        Assert.Equal(new[] { 0, 3 }, RowIds());
        Assert.Equal(2, questions.Questions.Count);

        area.AddQuestion();
        // The counter does not go back after a removal, so the new question gets 4 and the freed 2
        // stays unused.
        Assert.Equal(new[] { 0, 3, 4 }, area.setupConfig.Questions.Select(zQ => zQ.QuestionId));
    }

    [Fact]
    public void AChosenTypeGoesToTheSelectedQuestionOnly()
    {
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        area.AddQuestion();
        // Choosing takes two calls: opening a choice remembers the question's id, and the chosen
        // value then goes to that question.
        area.OpenQuestionTypeChoice(2);
        area.QuestionTypeChosen(eStandalonePartyQuestionType.SORTING);
        area.OpenRoundSpecialOptions(0);
        area.QuestionSpecialTypeChosen(eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS);

        var qs = area.setupConfig.Questions;
        Assert.Equal(new[] { eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionType.SORTING }, qs.Select(zQ => zQ.QuestionType));
        Assert.Equal(new[] { eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS, eStandalonePartyQuestionSpecialExtraType.NONE }, qs.Select(zQ => zQ.SpecialExtraType));
        // A finished choice clears the selection back to -1, so each choice has to be opened anew.
        Assert.Equal(-1, area.currentQuestionSelected);
    }

    [Fact]
    public void ABlockedPowerPlayShowsInvalidAndIsStoredAsMinusOne()
    {
        var loaded = new DebugConsoleConnectivitySetupViewConfig();
        loaded.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(5));
        // kDuel is one of the blocked types; it sits between two allowed ones to show that its
        // neighbours keep their places.
        loaded.PowerPlayTypes.AddRange(new[] { PowerType.kFreeze, PowerType.kDuel, PowerType.kBomb });
        loaded.PowerPlayNewStatus.AddRange(new[] { true, false, false });
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());

        area.ResetSetupConfig(loaded, false);

        Assert.Equal("kInvalid", powers.CurrentChoices[1].Value);
        // The blocked entry is already kInvalid when shown, so it keeps its own status.
        Assert.Equal(new[] { "New", "Old", "Old" }, powers.CurrentChoicesNewStatus.Select(zS => zS.Value));
        // The entry is replaced and not removed, so the saved list keeps its length and its order.
        Assert.Equal(-1, (int)stored.Last().PowerPlayTypes[1]);
        // The counter moves past the highest loaded id: 5 + 1 = 6.
        Assert.Equal(6, area.nextQuestionId);
    }

    [Fact]
    public void EmptyAndChooseSelectorsAreLeftOut()
    {
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        // Passing false changes the value without notifying listeners, so nothing reaches the
        // config until the two calls below.
        powers.choices[0].Select("", false);
        powers.choices[1].Select(DebugServerSetupAreaView.POWER_PLAY_STARTING_TEXT, false);
        powers.choices[2].Select("kPaint", false);
        powers.choicesNewStatus[2].Select("Old", false);

        area.ChangePowerPlays();
        area.SetPowerPlayNew();

        Assert.Equal(new[] { PowerType.kPaint }, area.setupConfig.PowerPlayTypes);
        // The status list keeps one entry for every slot, while the type list above holds only the
        // slots with a real choice.
        Assert.Equal(new[] { true, true, false }, area.setupConfig.PowerPlayNewStatus);
    }

    [Fact]
    public void ThePowerTypeListsOfferNoBlockedPower()
    {
        var items = powers.choices[0].items;
        Assert.Equal("kInvalid", items[0]);
        Assert.DoesNotContain("kDuel", items);
        Assert.DoesNotContain("kMask", items);
        Assert.DoesNotContain("kBuddyup", items);
        Assert.Contains("kFreeze", items);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void TheProbabilityListAt25StoresAQuarterInAnyLanguage(string zCulture)
    {
        // German writes 0,25 where English writes 0.25, so a conversion that followed the culture
        // could give another number. The old culture is restored at the end.
        var old = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(zCulture);
        try
        {
            var popup = Child(area.SceneObject, "Probability").AddComponent<DebugServerSetupPickList>();
            var button = new DebugServerSetupProbabilityOfWinningButton { setupView = area, popup = popup };
            popup.SceneObject.AddComponent(button);
            // The button needs this frame to start up before the refresh, or it would not be ready
            // to show the config's value.
            host.Step();
            area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { ProbabilityOfWinning = 0.5f });
            Assert.Equal("50", popup.Value);

            // Passing true notifies the button as a user's choice would; it turns 25 percent into
            // 25 / 100 = 0.25 and saves.
            popup.Select("25", true);

            Assert.Equal(0.25f, area.setupConfig.ProbabilityOfWinning);
            Assert.Same(area.setupConfig, stored.Last());
        }
        finally { CultureInfo.CurrentCulture = old; }
    }

    [Fact]
    public void ThePlayerListShowsTheSetUpAndStoresItsChoice()
    {
        var popup = Child(area.SceneObject, "Players").AddComponent<DebugServerSetupPickList>();
        // The test fills the list by hand, so that the default of 4 can be shown and has a next
        // entry.
        popup.items.AddRange(new[] { "1", "2", "3", "4", "5" });
        var button = new DebugServerSetupPlayerNumButton { setupView = area, popup = popup };
        popup.SceneObject.AddComponent(button);
        host.Step();
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        Assert.Equal("4", popup.Value);

        popup.SelectNext();
        Assert.Equal(5, area.setupConfig.NumPlayers);
        // Text that is not a number is ignored, and the 5 chosen before stays.
        popup.Select("many", true);
        Assert.Equal(5, area.setupConfig.NumPlayers);
    }

    [Fact]
    public void AStandardGameWithPreservedSkipButtonsKeepsTheScreensSkipOptions()
    {
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = false });
        // Both skip options are the opposite of those on screen, so the result shows which side
        // won; the player count still comes from the package.
        var packaged = new DebugConsoleConnectivitySetupViewConfig { SkipPlayerProfileEntry = false, SkipStartGameButton = true, NumPlayers = 6 };
        packaged.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(0));

        // The true flag keeps the screen's own skip options while the rest is loaded.
        area.ResetSetupConfig(packaged, true);

        Assert.Equal((true, false, 6), (area.setupConfig.SkipPlayerProfileEntry, area.setupConfig.SkipStartGameButton, area.setupConfig.NumPlayers));
    }

    [Fact]
    public void APackagedTextThatIsNoSetUpLeavesTheScreenAlone()
    {
        var live = new DebugConsoleConnectivitySetupViewConfig();
        area.BeforeFirstRefresh(live);
        // fileToLoad holds the text of the set-up itself, not a path, so broken JSON can be given
        // directly.
        var button = new DebugServerSetupStandardGameButton { setupView = area, fileToLoad = "{ not json" };
        area.SceneObject.AddComponent(button);

        button.OnClicked();

        // Being the same object shows that the failed load did not even swap in an empty config.
        Assert.Same(live, area.setupConfig);
    }

    [Theory]
    [InlineData(ToggleType.SKIP_PROFILE)]
    [InlineData(ToggleType.LOOP)]
    [InlineData(ToggleType.SKIP_START_BUTTON)]
    [InlineData(ToggleType.FRESH_SESSION)]
    [InlineData(ToggleType.REPEAT_GAME)]
    [InlineData(ToggleType.AUTO_OPEN_TOOL)]
    public void AnOptionShowsAndWritesItsOwnField(ToggleType zType)
    {
        var config = new DebugConsoleConnectivitySetupViewConfig();
        DebugServerSetupOptionsToggleButton.Write(config, zType, true);
        Assert.Equal(true, DebugServerSetupOptionsToggleButton.Read(config, zType));
        // Going through every enum value shows that no two options share a field. An option for
        // which Read gives null also fails here, so a new one needs its own field.
        foreach (var other in Enum.GetValues<ToggleType>().Where(zT => zT != zType))
            Assert.Equal(false, DebugServerSetupOptionsToggleButton.Read(config, other));
    }

    [Fact]
    public void AnUnusedOptionTypeOnlyFlipsItsLook()
    {
        area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        // The value 5 has no field behind it: Read answers null, and the click changes only the
        // button's own toggled flag.
        var button = new DebugServerSetupOptionsToggleButton { setupView = area, toggleType = (ToggleType)5 };
        area.SceneObject.AddComponent(button);
        host.Step();

        button.HandleToggle();

        Assert.True(button.toggled);
        Assert.Null(DebugServerSetupOptionsToggleButton.Read(area.setupConfig, (ToggleType)5));
    }

    [Fact]
    public void AStartWithNoPlayersDoesNothingAndAStartOpensTheToolFirstWhenAsked()
    {
        var events = new List<string>();
        var oldTool = DebugServerSetupAreaView.OpenOnScreenTool;
        // The hook is static, so it is swapped for one that logs the call and is put back in the
        // finally block.
        DebugServerSetupAreaView.OpenOnScreenTool = () => events.Add("tool");
        try
        {
            area.StartStandaloneButtonClicked.RegisterListener(zC => events.Add("start " + zC.RemotePlayers!.Count));
            area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 0, AutoOpenTool = true });
            area.HandleStartStandaloneButtonClicked();
            // With zero players the click stops before either step, even though AutoOpenTool is
            // set.
            Assert.Empty(events);

            area.setupConfig.NumPlayers = 3;
            area.HandleStartStandaloneButtonClicked();
            // Three players mean two remote ones, since the phone itself is the third. The tool
            // entry comes first because it opens before the start signal goes out.
            Assert.Equal(new[] { "tool", "start 2" }, events);
        }
        finally { DebugServerSetupAreaView.OpenOnScreenTool = oldTool; }
    }
}
