namespace ZephParty.Core.Localisation;

/// <summary>A logo that shows the picture of the current locale.</summary>
public abstract class AbstractLocalisedLogo : LocaleResponseElement
{
    public static string GetLocalisedLogoAssetName(string zPrefix, LocaleCode zLocale) => zPrefix + LocaleCodeTable.GetLogoSuffix(zLocale);
}
