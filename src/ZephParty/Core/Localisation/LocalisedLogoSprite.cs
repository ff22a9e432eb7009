/*
 * Names the widget's sprite from a prefix and a locale when DisplayLogoSprite is called; a new
 * locale alone changes nothing, and without a widget the call has no effect.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>A logo drawn from an atlas sprite named by locale.</summary>
public class LocalisedLogoSprite : AbstractLocalisedLogo
{
    public enum eType { INVALID = 0 }

    public eType logoType;
    public Sprite? spriteDisplay;

    public override void HandleNewLocale(LocaleCode zLocale) { }

    public void DisplayLogoSprite(string zSpriteNamePrefix, LocaleCode zLocale)
    {
        if (spriteDisplay != null) spriteDisplay.SpriteName = GetLocalisedLogoAssetName(zSpriteNamePrefix, zLocale);
    }
}
