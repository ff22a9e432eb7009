/*
 * Ties a font name to inclusive code-point ranges, scanned in order.
 */
namespace ZephParty.Core.Localisation;

public sealed class FontDetails
{
    public string fontName = "";
    public int allCharacterCount;
    public CodePointRange[] ranges = Array.Empty<CodePointRange>();
}
