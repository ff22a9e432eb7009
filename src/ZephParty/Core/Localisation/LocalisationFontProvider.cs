using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;

namespace ZephParty.Core.Localisation;

/// <summary>Picks the font a label uses in a locale, and holds the ice text materials for Arabic and other fonts.</summary>
public class LocalisationFontProvider : SingletonBehaviour<LocalisationFontProvider>
{
    public List<FontClass> fonts = new();
    public Material? nonArabicIceFontMaterial;
    public Material? arabicIceFontMaterial;

    /// <summary>The app's one family: DejaVu Sans covers every locale's script, Arabic included, so it is its own
    /// broad-support font and the Arabic support font. The locales defaulting to it are the table's broad-font ones.</summary>
    public static List<FontClass> CreateDefaultFontClasses()
    {
        var family = new FontClass { font = GuiFont.Default, broadSupportFont = GuiFont.Default };
        family.localesDefaultingToBroad.AddRange(LocaleCodeTable.AllLocales.Where(LocaleCodeTable.UsesBroadFont));
        return new List<FontClass> { family };
    }

    public Material? NonArabicIceFontMaterial => nonArabicIceFontMaterial;
    public Material? ArabicIceFontMaterial => arabicIceFontMaterial;

    /// <summary>With a current font, the family holding it decides (a font of no family is kept); without one,
    /// the normal font of the first family that lists the locale, or none.</summary>
    public GuiFont? GetCorrectFont(LocaleCode zLocaleCode, GuiFont? zCurrentFont)
    {
        if (zCurrentFont != null)
        {
            foreach (var family in fonts)
            {
                if (family.font != zCurrentFont && family.broadSupportFont != zCurrentFont) continue;
                return family.localesDefaultingToBroad.Contains(zLocaleCode) ? family.broadSupportFont : family.font;
            }
            return zCurrentFont;
        }
        foreach (var family in fonts)
            if (family.localesDefaultingToBroad.Contains(zLocaleCode)) return family.font;
        return null;
    }
}
