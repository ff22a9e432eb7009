/*
 * Base for what the preview steps through: an id, an optional locale and the helpers that
 * subclasses use to read their texts. A subclass names its kind through GetDefinition, and the
 * details of that definition turn the item into the strings of one list row. Text lookups go
 * through the DebugLocalisationPreviewManager instance and give an empty string when there is
 * none.
 */
using ZephParty.Core.Localisation;

namespace ZephParty.Debug.LocPreview;

/// <summary>One thing the localisation preview can step through: a category, a fact or a question.</summary>
public abstract class PreviewableItem
{
    protected static readonly string[] tildePipeSplitter = { "|~|" };

    private string? id;
    /// <summary>
    /// Null means the item is not tied to one locale; IsLocaleSpecific is derived from this, so
    /// there is no separate flag to keep in step.
    /// </summary>
    private LocaleCode? specificLocaleCode;

    protected PreviewableItem() { }

    protected PreviewableItem(string? zId) => id = zId;

    public abstract PreviewableItemDefinition GetDefinition();

    public virtual string GetOnScreenExtraDetailsText() => "";

    /// <summary>
    /// Does nothing by default; PreviewableLinkingQuestion overrides it to ask the game server to
    /// skip the running activity.
    /// </summary>
    public virtual void HandleBecomingNewCurrentItem() { }

    public string? Id { get => id; set => id = value; }

    public bool IsLocaleSpecific => specificLocaleCode.HasValue;

    public LocaleCode? SpecificLocaleCode => specificLocaleCode;

    public void SetSpecificLocale(LocaleCode zLocale) => specificLocaleCode = zLocale;

    public void ClearSpecificLocale() => specificLocaleCode = null;

    public string GetDetailValueAsString(ItemDetailDefinition zDetail) => zDetail.GetValueFromItemAsString(this);

    /// <summary>
    /// The strings come in the order of the definition's details, which is also the order of the
    /// column headers, so cells and headers line up.
    /// </summary>
    public List<string> GetAllDetailValuesAsStrings()
        => GetDefinition().Details.Select(GetDetailValueAsString).ToList();

    /// <summary>
    /// Null gives an empty list and empty entries are dropped: "a|~||~|b" becomes "a" and "b", so
    /// positions after a gap move up. Entries are not trimmed.
    /// </summary>
    public static List<string> SplitTildePipeList(string? zCell)
        => (zCell ?? "").Split(tildePipeSplitter, StringSplitOptions.RemoveEmptyEntries).ToList();

    /// <summary>The entry at the index, or the empty id when the index is outside the list.</summary>
    protected static string StringIdAt(IReadOnlyList<string> zList, int zIndex)
        => zIndex >= 0 && zIndex < zList.Count ? zList[zIndex] : "";

    /// <summary>
    /// A null id is looked up as the empty id, and a missing manager or a null result becomes an
    /// empty string, so callers can use the text without a null check.
    /// </summary>
    protected static string ServerText(string? zStringId)
        => DebugLocalisationPreviewManager.Instance?.GetLocalisedServerText(zStringId ?? "") ?? "";

    protected static string AppText(string? zStringId)
        => DebugLocalisationPreviewManager.Instance?.GetLocalisedAppText(zStringId ?? "") ?? "";
}
