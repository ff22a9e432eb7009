using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>Whether a font can draw a character, from a catalogue of code-point ranges per font name.</summary>
public class FontInformationProvider : SingletonBehaviour<FontInformationProvider>
{
    public FontDetailsCatalogue? catalogue;
    /// <summary>The answer for fonts the catalogue lacks.</summary>
    public bool allowIfNoFontData;
    private readonly Dictionary<string, FontDetails?> runtimeFontLookup = new(StringComparer.Ordinal);

    public bool DoesFontContainCharacter(GuiFont? zFont, char zCharacter)
    {
        var details = zFont == null ? null : GetDetailsForFont(zFont.Name);
        return details == null ? allowIfNoFontData : DoFontDetailsContainCharacter(details, zCharacter);
    }

    public static bool DoFontDetailsContainCharacter(FontDetails zDetails, char zCharacter)
    {
        foreach (var range in zDetails.ranges)
            if (range.first <= zCharacter && zCharacter <= range.last) return true;
        return false;
    }

    /// <summary>The catalogue entry of a name; searched once per name, a miss remembered too.</summary>
    public FontDetails? GetDetailsForFont(string zFontName)
    {
        if (runtimeFontLookup.TryGetValue(zFontName, out var known)) return known;
        return FindAndCacheFontDetails(zFontName);
    }

    private FontDetails? FindAndCacheFontDetails(string zFontName)
    {
        FontDetails? found = null;
        if (catalogue != null)
            foreach (var details in catalogue.fonts)
                if (details.fontName == zFontName) { found = details; break; }
        runtimeFontLookup[zFontName] = found;
        return found;
    }
}
