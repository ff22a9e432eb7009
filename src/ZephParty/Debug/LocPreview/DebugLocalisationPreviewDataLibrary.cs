/*
 * Sorts previewable items from TSV assets and end-of-game facts into one collection per locale.
 * LoadAllDataIntoCollections runs the whole sequence: fresh collections, the question kinds, the
 * categories derived from trivia, then the facts. LoadQuestionData turns assets into items and
 * tags them with a locale taken from the asset name; AddItemsToCollections then routes each item
 * by that tag. The steps share collectionForEachLocale, and the adding steps do nothing until it
 * exists.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;
using ZephParty.Party.Overlays;

namespace ZephParty.Debug.LocPreview;

/// <summary>Turns the packaged question files, the categories they name and the end-of-game facts into
/// previewable items per locale. Reads only. The preview has no items in this build: the query answers an empty
/// list and nothing starts the load.</summary>
public class DebugLocalisationPreviewDataLibrary : SingletonBehaviour<DebugLocalisationPreviewDataLibrary>
{
    public List<TextAsset> triviaQuestions = new();
    public List<TextAsset> sortingQuestions = new();
    public List<TextAsset> linkingQuestions = new();
    public List<TextAsset> finaleQuestions = new();
    /// <summary>
    /// Null until CreateDataCollectionsForAllLocales has run.
    /// </summary>
    private Dictionary<LocaleCode, LocalisationPreviewDataCollection>? collectionForEachLocale;
    private readonly bool passPlayQuestionsLoaded = false;

    public IReadOnlyDictionary<LocaleCode, LocalisationPreviewDataCollection>? Collections => collectionForEachLocale;
    public bool PassPlayQuestionsLoaded => passPlayQuestionsLoaded;

    public List<PreviewableItem> GetItemsForLocale(LocaleCode zLocale, PreviewableItemDefinition zItemDefinition) => new();

    public void LoadAllDataIntoCollections()
    {
        // Has to come first, because the later steps silently drop their items while there are no
        // collections.
        CreateDataCollectionsForAllLocales();
        LoadTriviaQuestionsIntoCollections();
        LoadSortingQuestionsIntoCollections();
        LoadLinkingQuestionsIntoCollections();
        LoadFinaleQuestionsIntoCollections();
        // Runs after the trivia load, since the categories are derived from the questions already
        // in each collection.
        PopulateCategoriesFromTriviaQuestionsInAllCollections();
        AddItemsToCollections(BuildFactItemsFromAppData());
    }

    /// <summary>
    /// Replaces earlier collections with empty ones, so loading again does not double the items.
    /// </summary>
    public void CreateDataCollectionsForAllLocales()
    {
        collectionForEachLocale = new Dictionary<LocaleCode, LocalisationPreviewDataCollection>();
        foreach (var locale in Enum.GetValues<LocaleCode>()) collectionForEachLocale[locale] = new LocalisationPreviewDataCollection();
    }

    public void LoadTriviaQuestionsIntoCollections() => AddItemsToCollections(LoadQuestionData<PreviewableTriviaQuestion>(triviaQuestions));
    public void LoadSortingQuestionsIntoCollections() => AddItemsToCollections(LoadQuestionData<PreviewableSortingQuestion>(sortingQuestions));
    public void LoadLinkingQuestionsIntoCollections() => AddItemsToCollections(LoadQuestionData<PreviewableLinkingQuestion>(linkingQuestions));
    public void LoadFinaleQuestionsIntoCollections() => AddItemsToCollections(LoadQuestionData<PreviewableFinaleQuestion>(finaleQuestions));

    public void PopulateCategoriesFromTriviaQuestionsInAllCollections()
    {
        if (collectionForEachLocale == null) return;
        foreach (var collection in collectionForEachLocale.Values) collection.PopulateCategoriesFromTriviaQuestions();
    }

    public void PopulateFactsFromAppDataInAllCollections() => AddItemsToCollections(BuildFactItemsFromAppData());

    public void PopulatePassPlayQuestionsFromAppDataInAllCollections() => AddItemsToCollections(BuildPassPlayQuestionItemsFromAppData());

    public List<PreviewableItem> BuildPassPlayQuestionItemsFromAppData() => new();

    public void TryLoadPassPlayQuestions() { }

    public static List<PreviewableItem> BuildFactItemsFromAppData()
    {
        // A missing manager or fact list ends in an empty list, which the adding step accepts like
        // any other.
        var facts = EndOfGameFactManager.Instance?.GetAllFacts();
        if (facts == null) return new List<PreviewableItem>();
        return facts.Select(zFact => (PreviewableItem)new PreviewableFact(zFact.Id, zFact.LocalisationStringId)).ToList();
    }

    /// <summary>
    /// Joins the items of the assets in order, skipping empty slots. The locale is decided once per
    /// asset, so its rows all get the same one; when the name holds no locale, the items stay as
    /// the loader made them.
    /// </summary>
    public static List<PreviewableItem> LoadQuestionData<T>(IEnumerable<TextAsset?> zAssets) where T : PreviewableItem, ITsvLoadableObject, new()
    {
        var result = new List<PreviewableItem>();
        foreach (var asset in zAssets)
        {
            if (asset == null) continue;
            var locale = DecideIfDataFileIsLocaleSpecific(asset.Name);
            foreach (var item in TsvLoader<T>.LoadObjectsFromTsv(asset.Text))
            {
                if (locale is { } specific) item.SetSpecificLocale(specific);
                result.Add(item);
            }
        }
        return result;
    }

    public void AddItemsToCollections(IEnumerable<PreviewableItem> zItems)
    {
        if (collectionForEachLocale == null) return;
        foreach (var item in zItems)
        {
            // An item with a locale goes to that locale's collection alone, and is dropped if
            // there is none.
            if (item.SpecificLocaleCode is { } locale)
            {
                if (collectionForEachLocale.TryGetValue(locale, out var own)) own.AddItem(item);
                continue;
            }
            // An item without a locale is handed to every collection as the same object, not as a
            // copy per locale.
            foreach (var collection in collectionForEachLocale.Values) collection.AddItem(item);
        }
    }

    /// <summary>The locale named by the text after the asset name's last underscore ("fr", "fr-ca"), or none.</summary>
    public static LocaleCode? DecideIfDataFileIsLocaleSpecific(string? zFileName)
    {
        if (string.IsNullOrEmpty(zFileName)) return null;
        int underscore = zFileName.LastIndexOf('_');
        if (underscore < 0) return null;
        // "trivia_fr-ca" gives language "fr" and region "ca", and "trivia_fr" gives "fr" with no
        // region. Any suffix is passed on: "trivia_easy" asks the helper for the language "easy".
        var parts = zFileName[(underscore + 1)..].Split('-');
        var language = parts[0];
        var region = parts.Length > 1 ? parts[1] : null;
        return LocalisationHelper.DetermineLocaleForLanguageCodeWithoutFallback(language, region, true);
    }
}
