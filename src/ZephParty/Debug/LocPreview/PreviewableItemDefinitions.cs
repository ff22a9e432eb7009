/*
 * Holds one shared definition for each kind of item, built once when the class is initialised.
 * Each column pairs a title with a function that reads its value from a PreviewableItem; the views
 * use these for headers, rows, filters and sorting. Other code compares definitions and details by
 * reference, so these instances must be used and not rebuilt. The item classes return their own
 * entry from GetDefinition, which ties a row's values to its headers.
 */
namespace ZephParty.Debug.LocPreview;

/// <summary>The kinds of previewable item and their details; the detail objects are shared, so filter and sort
/// choices keyed by them apply across previews.</summary>
public static class PreviewableItemDefinitions
{
    private const string LOCALE_SPECIFIC = "Locale Specific";
    private const string FILTER_TRUE_TEXT = "LocaleSpecific";
    private const string FILTER_FALSE_TEXT = "Global";

    /// <summary>
    /// The getters take the base type, so they cast with "as": an item of another kind gives null,
    /// or 0 for the count, and does not throw. Text and Num Chars are looked up when read, so they
    /// follow the text the manager currently returns.
    /// </summary>
    public static readonly PreviewableItemDefinition Category = new("Category", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Category ID", zI => zI.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("StringId", zI => (zI as PreviewableCategory)?.StringId),
        new StringItemDetailDefinition("Text", zI => (zI as PreviewableCategory)?.Text),
        new IntegerItemDetailDefinition("Num Chars", zI => (zI as PreviewableCategory)?.NumChars ?? 0),
    });

    /// <summary>
    /// The question column shows localised text while the answers column lists string ids. A cast
    /// that fails falls back to an empty array, so the list columns receive a list and not null.
    /// </summary>
    public static readonly PreviewableItemDefinition TriviaQuestion = new("TriviaQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", zI => zI.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Category (T2)", zI => (zI as PreviewableTriviaQuestion)?.KeyCategory),
        new StringItemDetailDefinition("Question", zI => (zI as PreviewableTriviaQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", zI => (zI as PreviewableTriviaQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Categories", zI => (zI as PreviewableTriviaQuestion)?.Categories ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Meta Categories", zI => (zI as PreviewableTriviaQuestion)?.MetaCategories ?? Array.Empty<string>()),
    });

    /// <summary>
    /// The two group names are shown as localised text, their answers as string ids, which keeps
    /// the two answer groups in separate columns.
    /// </summary>
    public static readonly PreviewableItemDefinition SortingQuestion = new("SortingQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", zI => zI.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Group1 Name", zI => (zI as PreviewableSortingQuestion)?.GetLocalisedGroup1Name()),
        new StringItemDetailDefinition("Group2 Name", zI => (zI as PreviewableSortingQuestion)?.GetLocalisedGroup2Name()),
        new StringListItemDetailDefinition("Group1 Answers", zI => (zI as PreviewableSortingQuestion)?.Group1AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Group2 Answers", zI => (zI as PreviewableSortingQuestion)?.Group2AnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Both answer columns hold string ids. The type A and type B lists stay apart, as they do in
    /// the item itself.
    /// </summary>
    public static readonly PreviewableItemDefinition LinkingQuestion = new("LinkingQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", zI => zI.Id),
        LocaleSpecificDetail(),
        new StringListItemDetailDefinition("Type A Answers", zI => (zI as PreviewableLinkingQuestion)?.TypeAAnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Type B Answers", zI => (zI as PreviewableLinkingQuestion)?.TypeBAnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Has no locale column, so its list offers no filter on whether an item is locale specific.
    /// </summary>
    public static readonly PreviewableItemDefinition FinaleQuestion = new("FinaleQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", zI => zI.Id),
        new StringItemDetailDefinition("Question", zI => (zI as PreviewableFinaleQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", zI => (zI as PreviewableFinaleQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Like Category it shows the string id beside the text and its length, but without a locale
    /// column. The id column comes first here as in the other kinds.
    /// </summary>
    public static readonly PreviewableItemDefinition Fact = new("Fact", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Fact ID", zI => zI.Id),
        new StringItemDetailDefinition("StringId", zI => (zI as PreviewableFact)?.StringId),
        new StringItemDetailDefinition("Text", zI => (zI as PreviewableFact)?.Text),
        new IntegerItemDetailDefinition("Num Chars", zI => (zI as PreviewableFact)?.NumChars ?? 0),
    });

    /// <summary>
    /// Has the same columns as TriviaQuestion except for the meta categories.
    /// </summary>
    public static readonly PreviewableItemDefinition PassPlayQuestion = new("PassPlayQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", zI => zI.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Category (T2)", zI => (zI as PreviewablePassPlayQuestion)?.KeyCategory),
        new StringItemDetailDefinition("Question", zI => (zI as PreviewablePassPlayQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", zI => (zI as PreviewablePassPlayQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Categories", zI => (zI as PreviewablePassPlayQuestion)?.Categories ?? Array.Empty<string>()),
    });

    /// <summary>
    /// A definition without columns, so it has no filters and its DefaultSortDetail is null. It is
    /// left out of the list of kinds below.
    /// </summary>
    public static readonly PreviewableItemDefinition Invalid = new("Invalid", Array.Empty<ItemDetailDefinition>());

    /// <summary>
    /// Must stay below the definitions: static fields are initialised in the order they are
    /// written, so placed above them this list would be filled with nulls. A new kind has to be
    /// added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<PreviewableItemDefinition> All = new[]
    {
        Category, TriviaQuestion, SortingQuestion, LinkingQuestion, FinaleQuestion, Fact, PassPlayQuestion,
    };

    /// <summary>
    /// Makes a new detail on each call, so every kind that has this column owns a separate object
    /// with the same title and filter texts.
    /// </summary>
    private static BooleanItemDetailDefinition LocaleSpecificDetail()
        => new(LOCALE_SPECIFIC, zI => zI.IsLocaleSpecific, FILTER_TRUE_TEXT, FILTER_FALSE_TEXT);
}
