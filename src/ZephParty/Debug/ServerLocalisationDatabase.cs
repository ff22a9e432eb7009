using ZephParty.Core.Localisation;

namespace ZephParty.Debug;

/// <summary>The localisation preview's source of server texts; this build has none, so every text is empty.</summary>
public class ServerLocalisationDatabase : LocaleResponseElement
{
    private readonly LocalisationDataCache? currentDataCache = null;

    public LocalisationDataCache? CurrentDataCache => currentDataCache;

    public string GetLocalisedText(string zStringId) => "";

    public override void HandleNewLocale(LocaleCode zLocale) { }

    public void LoadLocalisationDataForLocale(LocaleCode zLocale) { }

    public static bool IsLocaleExpectedToExistInServer(LocaleCode zLocale)
        => (int)zLocale is not (71 or 91 or 92 or 93 or 94);
}
