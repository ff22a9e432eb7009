/*
 * Checks how on-screen places are turned into the texts of the previewed item. Most cases call the
 * static or plain mapping code with made-up boards, while the registration test adds real labels
 * to a world that already holds the manager. The mappings matter because an item stores its
 * answers in a fixed order and the board shows them in another.
 */
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewLabelTests
{
    private readonly EngineWorld world = new();
    private readonly DebugLocalisationPreviewManager manager;

    public LocalisationPreviewLabelTests()
    {
        EngineWorld.Current = world;
        manager = new SceneObject("Manager", world).AddComponent<DebugLocalisationPreviewManager>();
    }

    /// <summary>
    /// Index 0 of the item is the correct answer. The place holding it maps to 0, places before it
    /// move up by one and later ones keep their number: with the correct answer at 3, place 1 gives
    /// 2; with it at 0, place 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 3, 1)]
    [InlineData(2, 0, 2)]
    public void AFinaleAnswerPlaceMapsThroughTheCorrectAnswer(int zPlace, int zCorrect, int zExpected)
        => Assert.Equal(zExpected, new PreviewAnswerIndexMemory().Resolve(zPlace, zCorrect));

    [Fact]
    public void AFinaleAnswerKeepsItsLastValidIndexAfterTheActivityEnds()
    {
        var memory = new PreviewAnswerIndexMemory();
        Assert.Null(memory.Resolve(1, null));
        Assert.Equal(2, memory.Resolve(1, 3));
        // With no correct answer known any more, the remembered 2 is returned, so the label keeps
        // its text.
        Assert.Equal(2, memory.Resolve(1, null));
    }

    [Fact]
    public void LabelsRegisterWhileEnabledAndATriviaLabelOutsideItsActivityStaysOut()
    {
        var category = new SceneObject("Category", world).AddComponent<CategoryLocalisationPreviewLabel>();
        var trivia = new SceneObject("Trivia", world).AddComponent<TriviaQuestionLocalisationPreviewLabel>();
        Assert.Equal(new RegisteringLocalisationPreviewElement[] { category }, manager.ActivePreviewLabels);
        category.Enabled = false;
        Assert.Empty(manager.ActivePreviewLabels);
        // The trivia label needs its activity, so it neither registers nor displays, though it
        // still knows its kind of item.
        Assert.False(trivia.TryToDisplayPreviewContentIfPreviewing());
        Assert.Same(PreviewableItemDefinitions.TriviaQuestion, trivia.GetItemDefinition());
    }

    [Fact]
    public void APairReadsTheSamePositionFromEitherEnd()
    {
        // Places 0 and 2 are TOP. The position is counted among the TOP places, from either end of
        // a pair: place 1 is the first BOTTOM, but its partner 2 is the second TOP, so both give
        // 1. A place without a pair gives -1.
        var groups = new[] { ZephParty.Activities.eLinkQuestionAnswerType.TOP, ZephParty.Activities.eLinkQuestionAnswerType.BOTTOM,
            ZephParty.Activities.eLinkQuestionAnswerType.TOP, ZephParty.Activities.eLinkQuestionAnswerType.BOTTOM };
        var pairs = new Dictionary<int, int> { [0] = 3, [3] = 0, [1] = 2, [2] = 1 };
        Assert.Equal(1, LinkingQuestionLocalisationPreviewLabel.GetPairPosition(groups, pairs, 1));
        Assert.Equal(1, LinkingQuestionLocalisationPreviewLabel.GetPairPosition(groups, pairs, 2));
        Assert.Equal(0, LinkingQuestionLocalisationPreviewLabel.GetPairPosition(groups, pairs, 3));
        Assert.Equal(-1, LinkingQuestionLocalisationPreviewLabel.GetPairPosition(groups, pairs, 9));
    }

    [Fact]
    public void ASortingAnswerReadsFromItsOwnGroupByPositionInTheBucket()
    {
        manager.SetShouldShowStringIdsInsteadOfText(true);
        var item = new PreviewableSortingQuestion("S", null, "G1", "G2", new[] { "L0" }, new[] { "R0", "R1" });
        var buckets = new[] { ZephParty.Activities.eSortQuestionBucket.LEFT, ZephParty.Activities.eSortQuestionBucket.RIGHT, ZephParty.Activities.eSortQuestionBucket.RIGHT };
        // Place 2 is the second RIGHT in the list, so it reads index 1 of the right group, even
        // though a LEFT comes before it.
        Assert.Equal("ID: R1", SortingQuestionLocalisationPreviewLabel.BuildAnswerText(item, buckets, 2));
        Assert.Equal("ID: L0", SortingQuestionLocalisationPreviewLabel.BuildAnswerText(item, buckets, 0));
    }
}
