/*
 * Builds one category item per distinct id found in trivia questions. Each question passes its
 * categories and then its meta categories through AddOrUpdateCategory, which creates a category on
 * first sight and otherwise only adjusts its locale. The static entry point uses a fresh generator
 * per call, while an instance accumulates over repeated calls.
 */
using ZephParty.Core.Localisation;

namespace ZephParty.Debug.LocPreview;

/// <summary>Gathers the categories named by trivia questions; a category stays locale-specific only while every
/// question naming it is.</summary>
public class LocalisationPreviewCategoryGenerator
{
    /// <summary>
    /// Holds the same objects as insertionOrder: this one finds duplicates by id, the list keeps
    /// first-seen order. Both must be filled together.
    /// </summary>
    private readonly Dictionary<string, PreviewableCategory> generatedCategoriesById = new();
    private readonly List<PreviewableCategory> insertionOrder = new();

    public static List<PreviewableItem> GenerateCategoriesFromTriviaQuestionItems(IEnumerable<PreviewableItem> zItems)
    {
        var generator = new LocalisationPreviewCategoryGenerator();
        generator.GenerateCategoriesFromTriviaQuestions(zItems.OfType<PreviewableTriviaQuestion>());
        return generator.GetGeneratedCategories();
    }

    public void GenerateCategoriesFromTriviaQuestions(IEnumerable<PreviewableTriviaQuestion> zQuestions)
    {
        foreach (var question in zQuestions) GenerateCategoriesFromTriviaQuestion(question);
    }

    public void GenerateCategoriesFromTriviaQuestion(PreviewableTriviaQuestion zQuestion)
    {
        // Both lists share one id space, so an id used as category and meta category gives a
        // single item.
        foreach (var category in zQuestion.Categories) AddOrUpdateCategory(category, zQuestion.SpecificLocaleCode);
        foreach (var category in zQuestion.MetaCategories) AddOrUpdateCategory(category, zQuestion.SpecificLocaleCode);
    }

    public void AddOrUpdateCategory(string zId, LocaleCode? zLocale)
    {
        if (generatedCategoriesById.TryGetValue(zId, out var existing)) UpdateExistingCategory(existing, zLocale);
        else AddNewCategory(zId, zLocale);
    }

    public void AddNewCategory(string zId, LocaleCode? zLocale)
    {
        var category = BuildCategory(zId, zLocale);
        generatedCategoriesById[zId] = category;
        insertionOrder.Add(category);
    }

    public static void UpdateExistingCategory(PreviewableCategory zCategory, LocaleCode? zLocale)
    {
        // The locale can only be lost here, never gained. A category first named by a
        // locale-specific question loses its locale when a question without one names it, and
        // later specific questions do not restore it; a second, different locale leaves the first
        // in place.
        if (zCategory.IsLocaleSpecific && zLocale == null) zCategory.ClearSpecificLocale();
    }

    public static PreviewableCategory BuildCategory(string zId, LocaleCode? zLocale)
    {
        // The id serves as both constructor arguments, as questions supply nothing else.
        var category = new PreviewableCategory(zId, zId);
        if (zLocale is { } locale) category.SetSpecificLocale(locale);
        return category;
    }

    public List<PreviewableItem> GetGeneratedCategories() => insertionOrder.Cast<PreviewableItem>().ToList();
}
