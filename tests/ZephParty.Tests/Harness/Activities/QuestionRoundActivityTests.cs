using ZephParty.Engine.Mathx;
using ZephParty.Harness;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Harness.Activities;

public sealed class QuestionRoundActivityTests : IDisposable
{
    private readonly ActivityBench m_bench = new();

    public void Dispose() => m_bench.Dispose();

    private StandaloneCategoryActivity Categories()
    {
        var activity = m_bench.Add<StandaloneCategoryActivity>();
        activity.activityDuration = 1f;
        for (int i = 0; i < 4; i++)
            activity.categoryChoices.Add(new StandaloneCategoryActivityChoices
            {
                category = new ServerCategorySelectChoices.CategorySelectPair { DisplayText = "Cat" + i, DoorIndex = i },
                relatedColourType = ePartyGameColour.DEFAULT,
            });
        return activity;
    }

    [Theory]
    [InlineData(2, 2, "Cat2", 2)]
    [InlineData(-1, -1, "", -1)]
    [InlineData(4, -1, "", -1)]
    [InlineData(-7, -1, "", -1)]
    public void ACategoryChoiceIsKeptAndOneOutsideTheListCountsAsNone(int zChosen, int zIndex, string zText, int zDoor)
    {
        var activity = Categories();
        m_bench.Frame(activity);
        Assert.Equal(4, Assert.Single(m_bench.MessagesOf<ServerCategorySelectChoices>()).CategoryChoices.Count);
        activity.ReceiveMessage(new ClientCategorySelectChoice { ChosenCategoryIndex = zChosen });
        Assert.True(activity.HasActivityFinished);
        Assert.Equal((zIndex, zText, zDoor), (m_bench.State.ChosenCategoryIndex, m_bench.State.ChosenCategoryText, m_bench.State.ChosenCategoryDoorIndex));
    }

    [Fact]
    public void TheCategoryRequestRepeatsEveryFrameOnceTheTimeIsUp()
    {
        var activity = Categories();
        m_bench.Frame(activity);
        m_bench.Frames(activity, 4 + 3);
        Assert.Equal(4, m_bench.MessagesOf<ServerRequestCategorySelectChoice>().Count);
    }

    [Fact]
    public void WithNoCategoryTheOverruleOnlySendsItsDefaultColour()
    {
        var activity = m_bench.Add<StandaloneOverruleActivity>();
        m_bench.Frame(activity);
        Assert.True(activity.HasActivityFinished);
        Assert.IsType<ServerColourMessage>(Assert.Single(m_bench.Messages));
    }

    [Theory]
    [InlineData(0.3f, 2, true, "INVALID")]
    [InlineData(0.9f, 2, false, "AI_1")]
    [InlineData(0.5f, 2, false, "INVALID")]
    [InlineData(0.9f, 0, false, "INVALID")]
    public void AnOverruleIsDecidedByTheDraw(float zDraw, int zOthers, bool zAccepted, string zName)
    {
        m_bench.Writable.ChosenCategoryIndex = 1;
        m_bench.Writable.ChosenCategoryText = "Cats";
        for (int i = 1; i <= zOthers; i++) m_bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_" + i, Color.White, "", i));
        var activity = m_bench.Add<StandaloneOverruleActivity>();
        activity.activityDuration = 5f;
        activity.DrawOverride = () => zDraw;
        m_bench.Frame(activity);
        Assert.Single(m_bench.MessagesOf<ServerBeginCategorySelectOverride>());
        activity.ReceiveMessage(new ClientCategorySelectOverride());
        m_bench.Frames(activity, 6);

        var answer = Assert.Single(m_bench.MessagesOf<ServerCategorySelectOverrideSuccess>());
        Assert.Equal((zAccepted, zName), (answer.CategorySelectOverrideSuccess, answer.CategorySelectOverridePlayerName));
        m_bench.Frames(activity, 4);
        Assert.True(activity.HasActivityFinished);
        Assert.Equal(2, m_bench.MessagesOf<ServerStopCategorySelectOverride>().Count);
        Assert.IsType<ServerColourMessage>(m_bench.Messages[^1]);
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
        var others = Enumerable.Range(1, zOthers).Select(i => new StandalonePlayerState("AI_" + i, Color.White, "", i)).ToList();
        var effects = new List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect>
        {
            new() { PowerType = PowerPlay.PowerType.kInvalid, Count = 3 },
            new() { PowerType = PowerPlay.PowerType.kInvalid, Count = 3 },
        };
        StandaloneChooseAnswerTriviaActivity.AddCulpritsToEffects(effects, others, new StandalonePlayerState());
        Assert.All(effects, e => Assert.Equal(zExpected, e.Culprits));
    }

    [Fact]
    public void ShuffledTriviaAnswersArePermutationOfZeroToThreeAndTheAnswerFinishes()
    {
        m_bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_1", Color.White, "", 1));
        var activity = m_bench.Add<StandaloneChooseAnswerTriviaActivity>();
        activity.shuffleAnswersEachTime = true;
        activity.questionText = "Q";
        for (int i = 0; i < 4; i++) activity.answers.Add(new() { DisplayText = "A" + i, DisplayIndex = i });
        m_bench.Frame(activity);
        var phase = Assert.Single(m_bench.MessagesOf<ServerBeginTriviaAnsweringPhase>());
        Assert.Equal(new[] { 0, 1, 2, 3 }, phase.Answers.Select(a => a.DisplayIndex).Order());
        Assert.Equal(new[] { true, false }, phase.PowerPlayPlayers.Select(p => p.Self));
        activity.ReceiveMessage(new ClientSortingAnswer());
        Assert.False(activity.HasActivityFinished);
        activity.ReceiveMessage(new ClientTriviaAnswer());
        Assert.True(activity.HasActivityFinished);
    }

    [Fact]
    public void SortingAndLinkingSendTheirColourFirstAndFinishOnTheirOwnAnswer()
    {
        var sort = m_bench.Add<StandaloneChooseAnswerSortActivity>();
        m_bench.Frame(sort);
        Assert.IsType<ServerColourMessage>(m_bench.Messages[0]);
        Assert.IsType<ServerBeginSortingAnsweringPhase>(m_bench.Messages[1]);
        sort.ReceiveMessage(new ClientLinkingAnswer());
        Assert.False(sort.HasActivityFinished);
        sort.ReceiveMessage(new ClientSortingAnswer());
        Assert.True(sort.HasActivityFinished);

        m_bench.Sent.Clear();
        var link = m_bench.Add<StandaloneChooseAnswerLinkActivity>();
        m_bench.Frame(link);
        Assert.IsType<ServerColourMessage>(m_bench.Messages[0]);
        Assert.IsType<ServerBeginLinkingAnsweringPhase>(m_bench.Messages[1]);
        link.ReceiveMessage(new ClientLinkingAnswer());
        Assert.True(link.HasActivityFinished);
    }
}
