/*
 * Checks the standalone steps of a question round: choosing a category, overruling that choice,
 * and answering trivia, sorting and linking questions. Most tests set up state on an
 * ActivityBench, add a step to it and run one frame, which sends the step's opening messages. They
 * then hand in client messages or run more frames, and read back the sent messages, the state and
 * HasActivityFinished. The culprit test is the exception and calls a static method with plain
 * lists.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Harness.Activities;

public sealed class QuestionRoundActivityTests : IDisposable
{
    private readonly ActivityBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Position, text and door number agree for each of the four choices, so picking 2 has to yield
    /// Cat2 and door 2. The one-second duration keeps the time-out within a few frames.
    /// </summary>
    private StandaloneCategoryActivity Categories()
    {
        var activity = bench.Add<StandaloneCategoryActivity>();
        activity.activityDuration = 1f;
        for (int i = 0; i < 4; i++)
            activity.categoryChoices.Add(new StandaloneCategoryActivityChoices
            {
                category = new ServerCategorySelectChoices.CategorySelectPair { DisplayText = "Cat" + i, DoorIndex = i },
                relatedColourType = ePartyGameColour.DEFAULT,
            });
        return activity;
    }

    /// <summary>
    /// Valid positions run from 0 to 3. The value 4 is the first past the end, and -7 shows that
    /// other negative numbers are stored as -1, not as sent.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "Cat2", 2)]
    [InlineData(-1, -1, "", -1)]
    [InlineData(4, -1, "", -1)]
    [InlineData(-7, -1, "", -1)]
    public void ACategoryChoiceIsKeptAndOneOutsideTheListCountsAsNone(int zChosen, int zIndex, string zText, int zDoor)
    {
        var activity = Categories();
        bench.Frame(activity);
        Assert.Equal(4, Assert.Single(bench.MessagesOf<ServerCategorySelectChoices>()).CategoryChoices.Count);
        activity.ReceiveMessage(new ClientCategorySelectChoice { ChosenCategoryIndex = zChosen });
        // An index outside the list still ends the step, so a bad reply cannot hold up the round.
        Assert.True(activity.HasActivityFinished);
        Assert.Equal((zIndex, zText, zDoor), (bench.State.ChosenCategoryIndex, bench.State.ChosenCategoryText, bench.State.ChosenCategoryDoorIndex));
    }

    [Fact]
    public void TheCategoryRequestRepeatsEveryFrameOnceTheTimeIsUp()
    {
        var activity = Categories();
        bench.Frame(activity);
        // Four requests in seven frames fit the one second running out on the fourth frame, with
        // frames four to seven sending one each.
        bench.Frames(activity, 4 + 3);
        Assert.Equal(4, bench.MessagesOf<ServerRequestCategorySelectChoice>().Count);
    }

    [Fact]
    public void WithNoCategoryTheOverruleOnlySendsItsDefaultColour()
    {
        var activity = bench.Add<StandaloneOverruleActivity>();
        bench.Frame(activity);
        Assert.True(activity.HasActivityFinished);
        Assert.IsType<ServerColourMessage>(Assert.Single(bench.Messages));
    }

    /// <summary>
    /// A draw of 0.3 accepts while 0.5 already refuses. A refusal at 0.9 names another player, but
    /// only when there is one to name; at 0.5 none is named even with two present.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2, true, "INVALID")]
    [InlineData(0.9f, 2, false, "AI_1")]
    [InlineData(0.5f, 2, false, "INVALID")]
    [InlineData(0.9f, 0, false, "INVALID")]
    public void AnOverruleIsDecidedByTheDraw(float zDraw, int zOthers, bool zAccepted, string zName)
    {
        // The category has to be in the state before the first frame. Without one the step
        // finishes at once with only its colour message.
        bench.Writable.ChosenCategoryIndex = 1;
        bench.Writable.ChosenCategoryText = "Cats";
        for (int i = 1; i <= zOthers; i++) bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_" + i, Color.White, "", i));
        var activity = bench.Add<StandaloneOverruleActivity>();
        activity.activityDuration = 5f;
        // Replaces the random draw with the row's value, so each outcome is fixed.
        activity.DrawOverride = () => zDraw;
        bench.Frame(activity);
        Assert.Single(bench.MessagesOf<ServerBeginCategorySelectOverride>());
        activity.ReceiveMessage(new ClientCategorySelectOverride());
        bench.Frames(activity, 6);

        var answer = Assert.Single(bench.MessagesOf<ServerCategorySelectOverrideSuccess>());
        Assert.Equal((zAccepted, zName), (answer.CategorySelectOverrideSuccess, answer.CategorySelectOverridePlayerName));
        bench.Frames(activity, 4);
        Assert.True(activity.HasActivityFinished);
        // Both stop messages are counted over the whole run, and the colour message has to be the
        // last thing sent.
        Assert.Equal(2, bench.MessagesOf<ServerStopCategorySelectOverride>().Count);
        Assert.IsType<ServerColourMessage>(bench.Messages[^1]);
        Assert.Equal(5f, activity.activityDuration);
    }

    [Theory]
    // Position 0 of the player list is the local player, who never attacks while a made-up player is there.
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(2, new[] { 1, 2, 1 })]
    [InlineData(1, new[] { 1, 1, 1 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void CulpritsComeFromTheMadeUpPlayers(int zOthers, int[] zExpected)
    {
        var others = Enumerable.Range(1, zOthers).Select(zI => new StandalonePlayerState("AI_" + zI, Color.White, "", zI)).ToList();
        var effects = new List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>
        {
            new() { PowerType = PowerPlay.PowerType.kInvalid, Count = 3 },
            new() { PowerType = PowerPlay.PowerType.kInvalid, Count = 3 },
        };
        // Both effects are expected to get the same list, so the turn order starts again for each
        // one. With two others, carrying on would give the second effect 2, 1, 2 instead of 1, 2,
        // 1.
        StandaloneChooseAnswerTriviaActivity.AddCulpritsToEffects(effects, others, new StandalonePlayerState());
        Assert.All(effects, zE => Assert.Equal(zExpected, zE.Culprits));
    }

    [Fact]
    public void ShuffledTriviaAnswersArePermutationOfZeroToThreeAndTheAnswerFinishes()
    {
        bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_1", Color.White, "", 1));
        var activity = bench.Add<StandaloneChooseAnswerTriviaActivity>();
        activity.shuffleAnswersEachTime = true;
        activity.questionText = "Q";
        for (int i = 0; i < 4; i++) activity.answers.Add(new() { DisplayText = "A" + i, DisplayIndex = i });
        bench.Frame(activity);
        var phase = Assert.Single(bench.MessagesOf<ServerBeginTriviaAnsweringPhase>());
        // Sorting first accepts any shuffled order, yet still catches an answer that is lost or
        // sent twice.
        Assert.Equal(new[] { 0, 1, 2, 3 }, phase.Answers.Select(zA => zA.DisplayIndex).Order());
        Assert.Equal(new[] { true, false }, phase.PowerPlayPlayers.Select(zP => zP.Self));
        // An answer meant for another question type must not end the trivia step.
        activity.ReceiveMessage(new ClientSortingAnswer());
        Assert.False(activity.HasActivityFinished);
        activity.ReceiveMessage(new ClientTriviaAnswer());
        Assert.True(activity.HasActivityFinished);
    }

    [Fact]
    public void SortingAndLinkingSendTheirColourFirstAndFinishOnTheirOwnAnswer()
    {
        var sort = bench.Add<StandaloneChooseAnswerSortActivity>();
        bench.Frame(sort);
        Assert.IsType<ServerColourMessage>(bench.Messages[0]);
        Assert.IsType<ServerBeginSortingAnsweringPhase>(bench.Messages[1]);
        sort.ReceiveMessage(new ClientLinkingAnswer());
        Assert.False(sort.HasActivityFinished);
        sort.ReceiveMessage(new ClientSortingAnswer());
        Assert.True(sort.HasActivityFinished);

        // Drops the sorting step's messages, so that positions 0 and 1 below belong to the linking
        // step.
        bench.Sent.Clear();
        var link = bench.Add<StandaloneChooseAnswerLinkActivity>();
        bench.Frame(link);
        Assert.IsType<ServerColourMessage>(bench.Messages[0]);
        Assert.IsType<ServerBeginLinkingAnsweringPhase>(bench.Messages[1]);
        link.ReceiveMessage(new ClientLinkingAnswer());
        Assert.True(link.HasActivityFinished);
    }
}
