using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;

namespace ZephParty.Shell.LegalInfo;

/// <summary>Opens the legal screen's links in the system browser; the app stays on the screen.</summary>
public class LegalInfoScreenInputHandler : InputHandler
{
    /// <summary>The publisher's site; a packaged text resource of this name may replace the default.</summary>
    public const string LEGAL_SITE_RESOURCE = "Legal/site";
    public const string DEFAULT_LEGAL_SITE = "https://zephparty.example";

    // Read once: both addresses start with it.
    private static readonly string site = LegalSite();

    public static readonly string PRIVACY_POLICY = site + "/legal/privacy-policy/";
    public static readonly string TERMS_OF_USE = site + "/legal/";

    private readonly Func<string?, bool> openUrl;

    public LegalInfoScreenInputHandler() : this(SystemBrowser.OpenUrl)
    {
    }

    public LegalInfoScreenInputHandler(Func<string?, bool> zOpenUrl)
    {
        openUrl = zOpenUrl;
    }

    public void HandleEvent(LegalInfoScreenOpenLinkEventArgs zE)
    {
        if ((int)zE.linkType > (int)LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE) return;
        string address = zE.linkType switch
        {
            LegalInfoScreenOpenLinkEventArgs.eLinkType.DEVELOPER => Localised("DeveloperLogoLink"),
            LegalInfoScreenOpenLinkEventArgs.eLinkType.MOBILE => Localised("MobileLogoLink"),
            LegalInfoScreenOpenLinkEventArgs.eLinkType.PRIVACY_POLICY => PRIVACY_POLICY,
            LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE => TERMS_OF_USE,
            _ => "",
        };
        if (address.Length > 0) openUrl(address);
    }

    private static string Localised(string zStringId) => LocalisationManager.Instance?.GetLocalisedText(zStringId) ?? "";

    /// <summary>The configured site without a trailing slash; the default when the resource is missing or not https.</summary>
    public static string LegalSite()
    {
        string site = DEFAULT_LEGAL_SITE;
        if (PlatformServices.Resources != null && PlatformServices.Resources.TryLoadText(LEGAL_SITE_RESOURCE, out var text)
            && SystemBrowser.TryGetHttpsAddress(text, out _))
            site = text.Trim();
        return site.TrimEnd('/');
    }
}
