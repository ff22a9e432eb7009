/*
 * Opens a trivia or a linking question in the shared activity scene, lets time run without any
 * touch until the hint is open, and compares its bubble with the boxes of the answers or tiles.
 * The scene and its run come from the base class, and HintBubble finds the bubble and fails if the
 * hint has stayed shut.
 */
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Activities.PowerPlays;
using ZephParty.Party.Handlers;
using ZephParty.Tests.Activities.Link;
using ZephParty.Tests.Party.Flow;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.Hints;

/// <summary>The tutorial hint's bubble on the screens of the app's master scene, once the player has been stuck long
/// enough for it to open: it never covers an answer or a linking tile.</summary>
public sealed class TutorialHintPlacementTests : ActivitySceneTest
{
    public TutorialHintPlacementTests() => Run.Textures.StoreTexture(PartyFlowRun.Image("face-a"), "face-a", false);

    /// <summary>
    /// Steps whole frames until their lengths reach the given time, so it may run over by part of a
    /// frame.
    /// </summary>
    private void Seconds(float zSeconds)
    {
        for (float t = 0f; t < zSeconds; t += Run.App.World.Time.DeltaTime) Run.App.Host.Step();
    }

    [Fact]
    public void TheIceHintCoversNoAnswer()
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 60f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 0, false, new[] { new TriviaQuestionAbility(kFreeze, 1, new[] { "face-a" }) }));
        // Two seconds more than the 5 an untouched question waits for its hint.
        Seconds(7f);

        var bubble = HintBubble.Find(Run.App.World);
        var answers = Run.App.World.FindAll<TriviaAnswerPowerPlayButton>();
        Assert.Equal(4, answers.Count);
        Assert.All(answers, zA => Assert.False(HintBubble.Overlap(bubble, zA.widget!), "the hint covers an answer"));
    }

    [Fact]
    public void TheLinkingHintCoversNoTile()
    {
        Run.App.Hub.HandleReceivedEvent(new BeginLinkingAnsweringPhaseMessageReceivedEventArgs(LinkActivityTests.Pairs(3), 60f, "Link them", "q-link"));
        Seconds(7f);

        var bubble = HintBubble.Find(Run.App.World);
        var tiles = Run.App.World.FindAll<LinkingScreenAnswerView>();
        // Needed because the check over all tiles would pass on an empty list.
        Assert.NotEmpty(tiles);
        Assert.All(tiles, zT => Assert.False(HintBubble.Overlap(bubble, zT.widget!), "the hint covers a tile"));
    }
}
