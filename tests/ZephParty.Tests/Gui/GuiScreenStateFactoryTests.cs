/*
 * Checks the factory that turns a screen type and an optional initial configuration into a screen
 * state. The tests call the static Build directly and look at the state's type, transition phase,
 * background flag and the values taken from the configuration. Together they separate screens that
 * need no configuration, types that build nothing, and screens that log and fall back to a default
 * when theirs is missing or of the wrong class. The log test hooks a static event, so it has to
 * unhook again before it ends.
 */
using ZephParty.Activities.Overrule;
using ZephParty.Activities.Trivia;
using ZephParty.Debug.Prototype;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Link.Screens;
using ZephParty.Party.Screens;

namespace ZephParty.Tests.Gui;

public class GuiScreenStateFactoryTests
{
    /// <summary>
    /// Each row pairs a type with the shared background flag expected when Build gets a null
    /// configuration. TRIVIA_ANSWER, PARTY_CONTINUE and MANUAL_IP_ENTRY are not listed because a
    /// null configuration makes them log; they have their own theory below. A screen that changes
    /// its background flag needs its row changed too.
    /// </summary>
    public static TheoryData<eGuiScreenType, bool> Rows() => new()
    {
        { eGuiScreenType.INITIAL, true }, { eGuiScreenType.JOINED_GAME, false }, { eGuiScreenType.CATEGORY_SELECT, false },
        { eGuiScreenType.POWER_PLAY_SELECT, false }, { eGuiScreenType.DEBUG_SERVER_SETUP, true }, { eGuiScreenType.CONFIRM_PROFILE, false },
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, false }, { eGuiScreenType.OVERRULE, false }, { eGuiScreenType.GUESSTIMATE, true },
        { eGuiScreenType.SORTING, false }, { eGuiScreenType.LINKING, false }, { eGuiScreenType.GENERAL_HOLDING, false },
        { eGuiScreenType.LOOK_AT_TV_HOLDING, false }, { eGuiScreenType.CONNECTION_HELP, false }, { eGuiScreenType.CHOOSE_ZOLT, false },
        { eGuiScreenType.MARKETING, true }, { eGuiScreenType.LEGAL_INFO, false }, { eGuiScreenType.STARTUP, true },
        { eGuiScreenType.WIFI_DIRECT, false }, { eGuiScreenType.FACE_DETECTION_TEST, true }, { eGuiScreenType.AR_EFFECTS, true },
        { eGuiScreenType.PASS_PLAY_INITIAL, true }, { eGuiScreenType.PASS_PLAY_TEAM_SELECT, false }, { eGuiScreenType.PASS_PLAY_TEAM_READY, false },
        { eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, false }, { eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, false },
        { eGuiScreenType.PASS_PLAY_PASS, false }, { eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, false }, { eGuiScreenType.PASS_PLAY_RESULTS, false },
        { eGuiScreenType.PASS_PLAY_FINAL_PHOTO, true }, { eGuiScreenType.PASS_PLAY_SHARE, false }, { eGuiScreenType.GAMEPLAY_PROTOTYPE, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryRowBuildsAFreshUnstartedStateOfItsType(eGuiScreenType zType, bool zSharedBackground)
    {
        // Two builds of the same type are compared by reference, so a factory that cached or
        // shared its states would fail here.
        var a = GuiScreenStateFactory.Build(zType, null);
        var b = GuiScreenStateFactory.Build(zType, null);
        // The concrete class differs from row to row, so only the common base is asserted; it also
        // gives access to the transition phase.
        var t = Assert.IsAssignableFrom<TransitioningGuiScreenState>(a);
        Assert.NotSame(a, b);
        Assert.Equal(zType, t.ScreenType);
        Assert.Equal(zSharedBackground, t.UsingSharedBackground);
        Assert.Equal(eTransitionPhase.NONE, t.TransitionPhase);
    }

    /// <summary>
    /// Build answers null instead of throwing, both for these named types and for a bare number
    /// cast to the enum, so callers must be ready for null.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.NONE)]
    [InlineData(eGuiScreenType.LOADING)]
    [InlineData((eGuiScreenType)12345)]
    public void TypesWithoutARowBuildNothing(eGuiScreenType zType) => Assert.Null(GuiScreenStateFactory.Build(zType, null));

    [Fact]
    public void GeneralHoldingTakesTheTextOfAnyHoldingConfigurationSubclass()
    {
        // The configuration belongs to another holding screen while the type asked for is
        // GENERAL_HOLDING. The text arrives only if the factory accepts the configuration by its
        // base class; a check for one exact class would lose it.
        var cfg = new LookAtTvHoldingScreenInitialConfiguration { customText = "LookAtTv", customTextIsStringId = true };
        var state = Assert.IsType<GeneralHoldingScreenState>(GuiScreenStateFactory.Build(eGuiScreenType.GENERAL_HOLDING, cfg));
        Assert.Equal("LookAtTv", state.Message);
        Assert.True(state.MessageIsStringId);
    }

    [Fact]
    public void ConfigurationOfTheWrongClassCountsAsNone()
    {
        // A configuration of an unrelated class is dropped without an exception, and the state
        // ends up as if null had been passed.
        var state = Assert.IsType<OverruleScreenState>(GuiScreenStateFactory.Build(eGuiScreenType.OVERRULE, new ManualIpEntryScreenInitialConfiguration()));
        Assert.Null(state.InitialConfiguration);
        // This screen differs from the one above: null does not stay null but becomes a
        // configuration whose mode is INVALID, so code reading the mode needs no null check.
        var proto = Assert.IsType<GameplayPrototypeScreenState>(GuiScreenStateFactory.Build(eGuiScreenType.GAMEPLAY_PROTOTYPE, null));
        Assert.Equal(eGameplayPrototypeMode.INVALID, proto.InitialConfiguration.mode);
    }

    [Fact]
    public void TriviaTakesItsSharedBackgroundFlagFromTheConfiguration()
    {
        // Trivia has no fixed flag of its own to list in Rows; the value set here must come
        // through Build unchanged.
        var cfg = new TriviaAnswerScreenInitialConfiguration { UseSharedBackground = true };
        Assert.True(GuiScreenStateFactory.Build(eGuiScreenType.TRIVIA_ANSWER, cfg)!.UsingSharedBackground);
    }

    [Theory]
    [InlineData(eGuiScreenType.TRIVIA_ANSWER)]
    [InlineData(eGuiScreenType.PARTY_CONTINUE)]
    [InlineData(eGuiScreenType.MANUAL_IP_ENTRY)]
    public void MissingOrWrongRequiredConfigurationLogsAndUsesTheDefault(eGuiScreenType zType)
    {
        var lines = new List<string>();
        // A named local function gives the subscription and its removal the same target; a second
        // lambda written at the removal would not unsubscribe the first.
        void Listen(string zMessage, string zStack, LogType zLogType) => lines.Add(zMessage);
        EngineLog.MessageReceived += Listen;
        // The event is static and outlives the test, so the listener is removed even when an
        // assertion throws. Otherwise it would go on collecting messages from later tests.
        try
        {
            Assert.Equal(zType, GuiScreenStateFactory.Build(zType, null)!.ScreenType);
            Assert.Equal(zType, GuiScreenStateFactory.Build(zType, new GuiScreenInitialConfiguration())!.ScreenType);
        }
        finally { EngineLog.MessageReceived -= Listen; }
        // Two builds ran, one with null and one with the plain base class, and each must log once.
        // Filtering on the type name and the phrase keeps unrelated log messages out of the count.
        Assert.Equal(2, lines.Count(zL => zL.Contains(zType.ToString()) && zL.Contains("default configuration")));
    }

    [Fact]
    public void RequiredConfigurationIsUsedWhenGiven()
    {
        // This is the counterpart of the fallback test: a configuration of the right class must
        // reach the state, not be replaced by the default.
        var ip = Assert.IsType<ManualIpEntryScreenState>(GuiScreenStateFactory.Build(eGuiScreenType.MANUAL_IP_ENTRY,
            new ManualIpEntryScreenInitialConfiguration { currentIp = "10.0.0.7" }));
        Assert.Equal("10.0.0.7", ip.CurrentIp);
        var cont = Assert.IsType<PartyContinueScreenState>(GuiScreenStateFactory.Build(eGuiScreenType.PARTY_CONTINUE,
            new PartyContinueScreenInitialConfiguration { screenMode = ePartyContinueScreenMode.SHOWING_START_BUTTON }));
        Assert.Equal(ePartyContinueScreenMode.SHOWING_START_BUTTON, cont.ScreenMode);
    }
}
