/*
 * Holds the text that StringItemDetailDefinition filters by, with a null argument stored as an
 * empty string.
 */
namespace ZephParty.Debug.LocPreview;

public class StringFilterSettings : IItemDetailFilterSettings
{
    public string filterText = "";

    public StringFilterSettings(string? zFilterText = null) => filterText = zFilterText ?? "";

    /// <summary>
    /// The comparison is ordinal, so a change of case alone counts as different.
    /// </summary>
    public bool IsDifferentTo(IItemDetailFilterSettings? zOther)
        => zOther is not StringFilterSettings other || !string.Equals(other.filterText, filterText);
}
