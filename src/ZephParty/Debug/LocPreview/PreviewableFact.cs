/*
 * Holds a fact's string id and looks its text up among the app texts on each read, unlike a
 * category, which uses the server texts.
 */
namespace ZephParty.Debug.LocPreview;

public class PreviewableFact : PreviewableItem
{
    private string? stringId;

    public PreviewableFact(string? zId, string? zStringId) : base(zId) => stringId = zStringId;

    public string? StringId => stringId;
    public string Text => GetLocalisedText();
    /// <summary>
    /// Measured on the text as looked up now, in UTF-16 units, so it can differ from one language
    /// to another.
    /// </summary>
    public int NumChars => Text.Length;

    public string GetLocalisedText() => AppText(stringId);

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.Fact;
}
