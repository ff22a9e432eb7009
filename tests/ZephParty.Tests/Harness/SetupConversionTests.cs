using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Harness;

public class SetupConversionTests
{
    [Theory]
    [InlineData(4, new[] { "AI_0", "AI_1", "AI_2" })]
    [InlineData(2, new[] { "AI_0" })]
    [InlineData(1, new string[0])]
    [InlineData(0, new string[0])]
    [InlineData(-3, new string[0])]
    [InlineData(12, new[] { "AI_0", "AI_1", "AI_2", "AI_3", "AI_4", "AI_5", "AI_6" })]
    public void EveryPlayerButThePhonesOwnIsMadeUp(int zNumPlayers, string[] zExpected)
        => Assert.Equal(zExpected, DebugServerSetupConfigurationConverter.ConvertPlayers(zNumPlayers));

    [Fact]
    public void ConversionCopiesTheSetUpAndSharesThePowerPlayLists()
    {
        var setup = new DebugConsoleConnectivitySetupViewConfig
        {
            NumPlayers = 3, SkipPlayerProfileEntry = true, SkipStartGameButton = true, Loop = true, FreshSession = true,
            RepeatGame = true, AutoOpenTool = true, ProbabilityOfWinning = 0.25f, IsAutomation = true,
        };
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(9) { QuestionType = eStandalonePartyQuestionType.LINKING });
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(1)
        {
            QuestionType = eStandalonePartyQuestionType.TRIVIA,
            SpecialExtraType = eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS,
        });
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(4) { QuestionType = eStandalonePartyQuestionType.GUESSTIMATE });

        var config = DebugServerSetupConfigurationConverter.Convert(setup);

        Assert.Equal(new[] { "AI_0", "AI_1" }, config.RemotePlayers);
        Assert.True(config.SkipPlayerProfileEntry && config.SkipStartGameButton && config.Loop && config.FreshSession
                    && config.RepeatGame && config.IsAutomation);
        Assert.False(config.IsLocPreview);
        Assert.Equal(0.25f, config.ProbabilityOfWinning);
        Assert.Equal(
            new[] { eStandalonePartyQuestionType.LINKING, eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionType.GUESSTIMATE },
            config.Questions!.Select(zQ => zQ.QuestionType));
        Assert.Equal(eStandalonePartyQuestionSpecialExtraType.TRIVIA_NO_POWERPLAYS, config.Questions![1].SpecialExtraType);
        Assert.All(config.Questions!, zQ => Assert.Equal("The thing that bugs me the most about debug art is _____.", zQ.QuestionTitle));

        setup.PowerPlayTypes.Add(PowerPlay.PowerType.kDuel);
        setup.PowerPlayNewStatus.Add(true);
        Assert.Equal(new[] { PowerPlay.PowerType.kDuel }, config.PowerPlayTypes);
        Assert.Equal(new[] { true }, config.PowerPlayNewStatus);

        // The question list is the server's own.
        setup.Questions.Clear();
        Assert.Equal(3, config.Questions!.Count);
    }
}
