/*
 * Builds one definition per kind of previewable item: a name and an ordered array of details, each
 * pairing a label with a function that reads its value from an item. The functions run only when a
 * detail is asked for its value, so localised text is fetched then and not when the definitions
 * are built. They take the base item type and cast with "as", so an item of another kind gives
 * null, 0 or an empty list instead of an exception. The fields are built once, in the order they
 * are written, and All gathers them at the end.
 */
namespace ZephParty.Debug.Locpreview;

/// <summary>The kinds of previewable item and their details; the detail objects are shared, so filter and sort
/// choices keyed by them apply across previews.</summary>
public static class PreviewableItemDefinitions
{
    /// <summary>
    /// The label shared by every locale detail; the two texts below name its true and false values
    /// for filtering.
    /// </summary>
    private const string LOCALE_SPECIFIC = "Locale Specific";
    private const string FILTER_TRUE_TEXT = "LocaleSpecific";
    private const string FILTER_FALSE_TEXT = "Global";

    /// <summary>
    /// Id and IsLocaleSpecific come from the base item and need no cast; the other details do. For
    /// an item that is not a PreviewableCategory, StringId and Text are null and Num Chars is 0.
    /// </summary>
    public static readonly PreviewableItemDefinition Category = new("Category", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Category ID", i => i.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("StringId", i => (i as PreviewableCategory)?.StringId),
        new StringItemDetailDefinition("Text", i => (i as PreviewableCategory)?.Text),
        new IntegerItemDetailDefinition("Num Chars", i => (i as PreviewableCategory)?.NumChars ?? 0),
    });

    /// <summary>
    /// The question is shown as localised text, but the answers are listed by their string ids. The
    /// list details fall back to an empty array, so their readers never return null for an item of
    /// another kind.
    /// </summary>
    public static readonly PreviewableItemDefinition TriviaQuestion = new("TriviaQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", i => i.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Category (T2)", i => (i as PreviewableTriviaQuestion)?.KeyCategory),
        new StringItemDetailDefinition("Question", i => (i as PreviewableTriviaQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", i => (i as PreviewableTriviaQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Categories", i => (i as PreviewableTriviaQuestion)?.Categories ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Meta Categories", i => (i as PreviewableTriviaQuestion)?.MetaCategories ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Group names are localised, while each group's answers are listed by string id.
    /// </summary>
    public static readonly PreviewableItemDefinition SortingQuestion = new("SortingQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", i => i.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Group1 Name", i => (i as PreviewableSortingQuestion)?.GetLocalisedGroup1Name()),
        new StringItemDetailDefinition("Group2 Name", i => (i as PreviewableSortingQuestion)?.GetLocalisedGroup2Name()),
        new StringListItemDetailDefinition("Group1 Answers", i => (i as PreviewableSortingQuestion)?.Group1AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Group2 Answers", i => (i as PreviewableSortingQuestion)?.Group2AnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Has no text detail of its own: the two answer lists, given as string ids, are what describe
    /// the question.
    /// </summary>
    public static readonly PreviewableItemDefinition LinkingQuestion = new("LinkingQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", i => i.Id),
        LocaleSpecificDetail(),
        new StringListItemDetailDefinition("Type A Answers", i => (i as PreviewableLinkingQuestion)?.TypeAAnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Type B Answers", i => (i as PreviewableLinkingQuestion)?.TypeBAnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// Unlike the other question kinds, this one has no locale detail, so it cannot be filtered by
    /// locale.
    /// </summary>
    public static readonly PreviewableItemDefinition FinaleQuestion = new("FinaleQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", i => i.Id),
        new StringItemDetailDefinition("Question", i => (i as PreviewableFinaleQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", i => (i as PreviewableFinaleQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
    });

    /// <summary>
    /// The same text details as Category, but without the locale detail.
    /// </summary>
    public static readonly PreviewableItemDefinition Fact = new("Fact", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Fact ID", i => i.Id),
        new StringItemDetailDefinition("StringId", i => (i as PreviewableFact)?.StringId),
        new StringItemDetailDefinition("Text", i => (i as PreviewableFact)?.Text),
        new IntegerItemDetailDefinition("Num Chars", i => (i as PreviewableFact)?.NumChars ?? 0),
    });

    /// <summary>
    /// Matches TriviaQuestion except that it casts to PreviewablePassPlayQuestion and has no Meta
    /// Categories; a detail added to one is not added to the other.
    /// </summary>
    public static readonly PreviewableItemDefinition PassPlayQuestion = new("PassPlayQuestion", new ItemDetailDefinition[]
    {
        new StringItemDetailDefinition("Question ID", i => i.Id),
        LocaleSpecificDetail(),
        new StringItemDetailDefinition("Category (T2)", i => (i as PreviewablePassPlayQuestion)?.KeyCategory),
        new StringItemDetailDefinition("Question", i => (i as PreviewablePassPlayQuestion)?.GetLocalisedQuestion()),
        new StringListItemDetailDefinition("Answers", i => (i as PreviewablePassPlayQuestion)?.AnswerStringIds ?? Array.Empty<string>()),
        new StringListItemDetailDefinition("Categories", i => (i as PreviewablePassPlayQuestion)?.Categories ?? Array.Empty<string>()),
    });

    /// <summary>
    /// A definition with no details, left out of All so that code listing the kinds does not meet
    /// it.
    /// </summary>
    public static readonly PreviewableItemDefinition Invalid = new("Invalid", Array.Empty<ItemDetailDefinition>());

    /// <summary>
    /// Must stay below the definitions: static fields are initialised in textual order, so a
    /// definition declared after this one would be stored here as null. A new kind has to be added
    /// by hand.
    /// </summary>
    public static readonly IReadOnlyList<PreviewableItemDefinition> All = new[]
    {
        Category, TriviaQuestion, SortingQuestion, LinkingQuestion, FinaleQuestion, Fact, PassPlayQuestion,
    };

    /// <summary>
    /// Makes a new object on each call, so each kind that uses it has its own locale detail and a
    /// choice keyed by one object does not carry over to another kind. An item with
    /// IsLocaleSpecific true goes under "LocaleSpecific", otherwise under "Global".
    /// </summary>
    private static BooleanItemDetailDefinition LocaleSpecificDetail()
        => new(LOCALE_SPECIFIC, i => i.IsLocaleSpecific, FILTER_TRUE_TEXT, FILTER_FALSE_TEXT);
}
