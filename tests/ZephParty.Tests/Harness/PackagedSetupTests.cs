/*
 * Loads the packaged debug set-ups by their resource names and checks the question order, player
 * count and flags that each one promises. Every test first opens an AppRun, keeps it alive until
 * it ends, and then calls Load, which gives a set-up object or null.
 */
using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;
using ZephParty.Tests.Core.App;
using Q = ZephParty.Harness.Setup.eStandalonePartyQuestionType;

namespace ZephParty.Tests.Harness;

public class PackagedSetupTests
{
    [Fact]
    public void TheShortStandardGameIsFourPlayersThreeTriviaAndAFinale()
    {
        using var run = new AppRun();
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.STANDARD_GAME_SHORT);

        Assert.NotNull(setup);
        Assert.Equal(4, setup.NumPlayers);
        Assert.Equal(new[] { Q.TRIVIA, Q.TRIVIA, Q.TRIVIA, Q.FINALE }, setup.Questions.Select(zQ => zQ.QuestionType));
        // Equal counts before and after Distinct mean that no two questions share an id.
        Assert.Equal(setup.Questions.Count, setup.Questions.Select(zQ => zQ.QuestionId).Distinct().Count());
        // Types and new-status flags are separate lists, so a power play added to one needs an
        // entry in the other.
        Assert.Equal(setup.PowerPlayTypes.Count, setup.PowerPlayNewStatus.Count);
        Assert.False(setup.IsAutomation);
    }

    [Fact]
    public void TheFullStandardGamePlaysEveryKindAndTargetsAllInTheFinale()
    {
        using var run = new AppRun();
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.STANDARD_GAME_FULL);

        Assert.NotNull(setup);
        Assert.Equal(new[] { Q.TRIVIA, Q.SORTING, Q.LINKING, Q.GUESSTIMATE, Q.TRIVIA, Q.FINALE }, setup.Questions.Select(zQ => zQ.QuestionType));
        // The index from the end picks the last question, which the line above has shown to be the
        // FINALE.
        Assert.Equal(eStandalonePartyQuestionSpecialExtraType.FINALE_TARGET_ALL, setup.Questions[^1].SpecialExtraType);
        Assert.Equal(0.5f, setup.ProbabilityOfWinning);
        Assert.Equal(setup.PowerPlayTypes.Count, setup.PowerPlayNewStatus.Count);
        Assert.DoesNotContain(PowerPlay.PowerType.kInvalid, setup.PowerPlayTypes);
    }

    [Fact]
    public void TheAutomationSetUpSkipsProfileAndStartButton()
    {
        using var run = new AppRun();
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.AUTOMATION);

        Assert.NotNull(setup);
        // One combined check: if any of the three flags is off it fails, without telling which.
        Assert.True(setup.IsAutomation && setup.SkipPlayerProfileEntry && setup.SkipStartGameButton);
        Assert.Equal(new[] { Q.TRIVIA, Q.SORTING, Q.LINKING, Q.FINALE }, setup.Questions.Select(zQ => zQ.QuestionType));
    }

    [Fact]
    public void AMissingPackagedSetUpGivesNothing()
    {
        using var run = new AppRun();
        // An unknown name must give null and not throw, so callers have to check the result.
        Assert.Null(DebugServerSetupPackagedSetups.Load("DebugServerSetup/NoSuchSetup"));
    }
}
