using System.Globalization;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ToggleType = ZephParty.Harness.Setup.DebugServerSetupOptionsToggleButton.eToggleButtonType;

namespace ZephParty.Tests.Harness.Setup;

public sealed class SetupAreaViewTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly DebugServerSetupAreaView m_area;
    private readonly DebugServerSetupQuestionsAreaView m_questions;
    private readonly StandaloneServerSetupPowerPlayAreaView m_powers;
    private readonly List<DebugConsoleConnectivitySetupViewConfig> m_stored = new();

    public SetupAreaViewTests()
    {
        var root = new SceneObject("Setup", m_host.World);
        m_questions = Child(root, "Questions").AddComponent<DebugServerSetupQuestionsAreaView>();
        m_powers = Child(root, "Powers").AddComponent<StandaloneServerSetupPowerPlayAreaView>();
        for (int i = 0; i < DebugServerSetupAreaView.POWER_PLAY_LIMIT; i++)
        {
            m_powers.choices.Add(Child(root, "Power" + i).AddComponent<DebugServerSetupPickList>());
            m_powers.choicesNewStatus.Add(Child(root, "New" + i).AddComponent<DebugServerSetupPickList>());
        }
        m_area = new DebugServerSetupAreaView { questionsAreaView = m_questions, powerPlayView = m_powers };
        root.AddComponent(m_area);
        m_area.SaveSetupViewConfig.RegisterListener(m_stored.Add);
        m_host.Step();
    }

    public void Dispose() => m_host.World.Quit();

    private static SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, zParent.World);
        o.SetParent(zParent);
        return o;
    }

    private List<int> RowIds() => m_questions.Questions.Select(r => r.questionId).ToList();

    [Fact]
    public void TheFirstShowingAddsOneTriviaQuestionAndTheDefaultPowerPlays()
    {
        var live = new DebugConsoleConnectivitySetupViewConfig();
        m_area.BeforeFirstRefresh(live);

        var q = Assert.Single(live.Questions);
        Assert.Equal((0, eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionSpecialExtraType.NONE), (q.QuestionId, q.QuestionType, q.SpecialExtraType));
        Assert.Equal(2, m_area.nextQuestionId);
        Assert.Equal(new[] { PowerType.kFreeze, PowerType.kPaint, PowerType.kBomb }, live.PowerPlayTypes);
        Assert.Equal(new[] { "kFreeze", "kPaint", "kBomb" }, m_powers.CurrentChoices.Select(c => c.Value));
        Assert.All(m_powers.CurrentChoicesNewStatus, s => Assert.Equal("New", s.Value));
        Assert.Equal(new[] { true, true, true }, live.PowerPlayNewStatus);
        Assert.Equal(4, live.NumPlayers);
        Assert.Same(live, m_stored.Last());
    }

    [Fact]
    public void QuestionIdsAreNeverReused()
    {
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        m_area.AddQuestion();
        m_area.AddQuestion();
        Assert.Equal(new[] { 0, 2, 3 }, RowIds());

        m_area.RemoveQuestion(2);
        Assert.Equal(new[] { 0, 3 }, RowIds());
        Assert.Equal(2, m_questions.Questions.Count);

        m_area.AddQuestion();
        Assert.Equal(new[] { 0, 3, 4 }, m_area.setupConfig.Questions.Select(q => q.QuestionId));
    }

    [Fact]
    public void AChosenTypeGoesToTheSelectedQuestionOnly()
    {
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        m_area.AddQuestion();
        m_area.OpenQuestionTypeChoice(2);
        m_area.QuestionTypeChosen(eStandalonePartyQuestionType.SORTING);
        m_area.OpenRoundSpecialOptions(0);
        m_area.QuestionSpecialTypeChosen(eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS);

        var qs = m_area.setupConfig.Questions;
        Assert.Equal(new[] { eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionType.SORTING }, qs.Select(q => q.QuestionType));
        Assert.Equal(new[] { eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS, eStandalonePartyQuestionSpecialExtraType.NONE }, qs.Select(q => q.SpecialExtraType));
        Assert.Equal(-1, m_area.currentQuestionSelected);
    }

    [Fact]
    public void ABlockedPowerPlayShowsInvalidAndIsStoredAsMinusOne()
    {
        var loaded = new DebugConsoleConnectivitySetupViewConfig();
        loaded.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(5));
        loaded.PowerPlayTypes.AddRange(new[] { PowerType.kFreeze, PowerType.kDuel, PowerType.kBomb });
        loaded.PowerPlayNewStatus.AddRange(new[] { true, false, false });
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());

        m_area.ResetSetupConfig(loaded, false);

        Assert.Equal("kInvalid", m_powers.CurrentChoices[1].Value);
        // The blocked entry is already kInvalid when shown, so it keeps its own status.
        Assert.Equal(new[] { "New", "Old", "Old" }, m_powers.CurrentChoicesNewStatus.Select(s => s.Value));
        Assert.Equal(-1, (int)m_stored.Last().PowerPlayTypes[1]);
        Assert.Equal(6, m_area.nextQuestionId);
    }

    [Fact]
    public void EmptyAndChooseSelectorsAreLeftOut()
    {
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        m_powers.choices[0].Select("", false);
        m_powers.choices[1].Select(DebugServerSetupAreaView.POWER_PLAY_STARTING_TEXT, false);
        m_powers.choices[2].Select("kPaint", false);
        m_powers.choicesNewStatus[2].Select("Old", false);

        m_area.ChangePowerPlays();
        m_area.SetPowerPlayNew();

        Assert.Equal(new[] { PowerType.kPaint }, m_area.setupConfig.PowerPlayTypes);
        Assert.Equal(new[] { true, true, false }, m_area.setupConfig.PowerPlayNewStatus);
    }

    [Fact]
    public void ThePowerTypeListsOfferNoBlockedPower()
    {
        var items = m_powers.choices[0].items;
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
        var old = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(zCulture);
        try
        {
            var popup = Child(m_area.SceneObject, "Probability").AddComponent<DebugServerSetupPickList>();
            var button = new DebugServerSetupProbabilityOfWinningButton { setupView = m_area, popup = popup };
            popup.SceneObject.AddComponent(button);
            m_host.Step();
            m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { ProbabilityOfWinning = 0.5f });
            Assert.Equal("50", popup.Value);

            popup.Select("25", true);

            Assert.Equal(0.25f, m_area.setupConfig.ProbabilityOfWinning);
            Assert.Same(m_area.setupConfig, m_stored.Last());
        }
        finally { CultureInfo.CurrentCulture = old; }
    }

    [Fact]
    public void ThePlayerListShowsTheSetUpAndStoresItsChoice()
    {
        var popup = Child(m_area.SceneObject, "Players").AddComponent<DebugServerSetupPickList>();
        popup.items.AddRange(new[] { "1", "2", "3", "4", "5" });
        var button = new DebugServerSetupPlayerNumButton { setupView = m_area, popup = popup };
        popup.SceneObject.AddComponent(button);
        m_host.Step();
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        Assert.Equal("4", popup.Value);

        popup.SelectNext();
        Assert.Equal(5, m_area.setupConfig.NumPlayers);
        popup.Select("many", true);
        Assert.Equal(5, m_area.setupConfig.NumPlayers);
    }

    [Fact]
    public void AStandardGameWithPreservedSkipButtonsKeepsTheScreensSkipOptions()
    {
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = false });
        var packaged = new DebugConsoleConnectivitySetupViewConfig { SkipPlayerProfileEntry = false, SkipStartGameButton = true, NumPlayers = 6 };
        packaged.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(0));

        m_area.ResetSetupConfig(packaged, true);

        Assert.Equal((true, false, 6), (m_area.setupConfig.SkipPlayerProfileEntry, m_area.setupConfig.SkipStartGameButton, m_area.setupConfig.NumPlayers));
    }

    [Fact]
    public void APackagedTextThatIsNoSetUpLeavesTheScreenAlone()
    {
        var live = new DebugConsoleConnectivitySetupViewConfig();
        m_area.BeforeFirstRefresh(live);
        var button = new DebugServerSetupStandardGameButton { setupView = m_area, fileToLoad = "{ not json" };
        m_area.SceneObject.AddComponent(button);

        button.OnClicked();

        Assert.Same(live, m_area.setupConfig);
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
        foreach (var other in Enum.GetValues<ToggleType>().Where(t => t != zType))
            Assert.Equal(false, DebugServerSetupOptionsToggleButton.Read(config, other));
    }

    [Fact]
    public void AnUnusedOptionTypeOnlyFlipsItsLook()
    {
        m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig());
        var button = new DebugServerSetupOptionsToggleButton { setupView = m_area, toggleType = (ToggleType)5 };
        m_area.SceneObject.AddComponent(button);
        m_host.Step();

        button.HandleToggle();

        Assert.True(button.toggled);
        Assert.Null(DebugServerSetupOptionsToggleButton.Read(m_area.setupConfig, (ToggleType)5));
    }

    [Fact]
    public void AStartWithNoPlayersDoesNothingAndAStartOpensTheToolFirstWhenAsked()
    {
        var events = new List<string>();
        var oldTool = DebugServerSetupAreaView.OpenOnScreenTool;
        DebugServerSetupAreaView.OpenOnScreenTool = () => events.Add("tool");
        try
        {
            m_area.StartStandaloneButtonClicked.RegisterListener(c => events.Add("start " + c.RemotePlayers!.Count));
            m_area.BeforeFirstRefresh(new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 0, AutoOpenTool = true });
            m_area.HandleStartStandaloneButtonClicked();
            Assert.Empty(events);

            m_area.setupConfig.NumPlayers = 3;
            m_area.HandleStartStandaloneButtonClicked();
            Assert.Equal(new[] { "tool", "start 2" }, events);
        }
        finally { DebugServerSetupAreaView.OpenOnScreenTool = oldTool; }
    }
}
