namespace ZephParty.Core.Localisation;

/// <summary>The code-point ranges of each font by its name (names unique).</summary>
public sealed class FontDetailsCatalogue
{
    public FontDetails[] fonts = Array.Empty<FontDetails>();
}
