/*
 * Checks the asset files that ship with the preview tool, read from the assets folder beside the
 * test binaries. The first test loads the question files through the library component and checks
 * the number and shape of the items; the second loads the module templates and looks for the
 * preview game modules. The counts describe the content of those files, so adding or removing a
 * line there means changing them here.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewPackagedDataTests
{
    /// <summary>
    /// The asset gets the bare file name as its name, because the library reads the locale from
    /// that suffix: trivia_de must arrive without its extension to be filed as German. A file not
    /// copied to the output folder makes the read throw.
    /// </summary>
    private static TextAsset Packaged(string zName)
        => new(zName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "LocPreview", zName + ".txt")));

    [Fact]
    public void ThePackagedPreviewFilesLoadAsFilledItems()
    {
        EngineWorld.Current = new EngineWorld();
        var library = new SceneObject("Library", EngineWorld.Current).AddComponent<DebugLocalisationPreviewDataLibrary>();
        library.triviaQuestions.AddRange(new[] { Packaged("trivia"), Packaged("trivia_de") });
        library.sortingQuestions.Add(Packaged("sorting"));
        library.linkingQuestions.Add(Packaged("linking"));
        library.finaleQuestions.Add(Packaged("finale"));
        library.LoadAllDataIntoCollections();
        var german = library.Collections![LocaleCode.GERMANY];
        // Germany sees the general questions and its own: France has 2, so trivia_de adds 1.
        Assert.Equal(3, german.GetItems(PreviewableItemDefinitions.TriviaQuestion).Count);
        Assert.Equal(2, library.Collections[LocaleCode.FRANCE].GetItems(PreviewableItemDefinitions.TriviaQuestion).Count);
        Assert.All(german.GetItems(PreviewableItemDefinitions.TriviaQuestion).Cast<PreviewableTriviaQuestion>(), zQ => Assert.Equal(4, zQ.AnswerStringIds.Count));
        var sorting = (PreviewableSortingQuestion)Assert.Single(german.GetItems(PreviewableItemDefinitions.SortingQuestion));
        Assert.Equal(2, sorting.Group2AnswerStringIds.Count);
        var linking = (PreviewableLinkingQuestion)Assert.Single(german.GetItems(PreviewableItemDefinitions.LinkingQuestion));
        // Each answer on one side needs a partner on the other, so the two lists must be equally
        // long.
        Assert.Equal(linking.TypeAAnswerStringIds.Count, linking.TypeBAnswerStringIds.Count);
        Assert.Equal(2, german.GetItems(PreviewableItemDefinitions.FinaleQuestion).Count);
        // A category counts as locale specific only if no general question names it, so Forests
        // must stay out of the general trivia file.
        Assert.Contains(german.GetItems(PreviewableItemDefinitions.Category), zC => zC.Id == "Forests" && zC.IsLocaleSpecific);
    }

    [Fact]
    public void EveryPreviewGameHasItsModule()
    {
        var under = new SceneObject("Templates", new EngineWorld());
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "StandaloneServer", "moduleTemplates.json"));
        Assert.True(StandaloneModuleTemplates.Load(text, under) > 0);
        // Collected into a set, so several templates of one type do no harm; the test asks only
        // that each preview type occurs.
        var types = under.GetComponentsInChildren<StandaloneActivityModule>(true).Select(zM => zM.ModuleType).ToHashSet();
        foreach (var type in new[] { eStandaloneModuleType.CATEGORY_LOC_PREVIEW, eStandaloneModuleType.TRIVIA_LOC_PREVIEW, eStandaloneModuleType.SORT_LOC_PREVIEW,
            eStandaloneModuleType.LINK_LOC_PREVIEW, eStandaloneModuleType.FINALE_LOC_PREVIEW, eStandaloneModuleType.FACT_LOC_PREVIEW })
            Assert.Contains(type, types);
    }
}
