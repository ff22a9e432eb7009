/*
 * Holds a category's string id and looks its text up among the server texts on each read, so
 * nothing is cached here.
 */
namespace ZephParty.Debug.LocPreview;

public class PreviewableCategory : PreviewableItem
{
    private string? stringId;

    public PreviewableCategory(string? zId, string? zStringId) : base(zId) => stringId = zStringId;

    public string? StringId => stringId;
    public string Text => GetLocalisedText();
    /// <summary>
    /// Counts UTF-16 units of the localised text, so a character outside the basic plane, such as
    /// an emoji, counts as two.
    /// </summary>
    public int NumChars => Text.Length;

    public string GetLocalisedText() => ServerText(stringId);

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.Category;
}
