using ZephParty.Core.Localisation;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Switches a running app through every detectable language, letting its labels take the new texts.</summary>
internal static class EveryLanguage
{
    public static void Walk(AppRun zRun, Action<LocaleCode> zLook)
    {
        var manager = LocalisationManager.Instance!;
        foreach (LocaleCode locale in PackagedLocaleFileTests.DetectableLocales())
        {
            manager.DebugForceSetLocale(locale);
            manager.DebugForceLoadFiles();
            zRun.Host.Step(2);
            zLook(locale);
        }
    }
}
