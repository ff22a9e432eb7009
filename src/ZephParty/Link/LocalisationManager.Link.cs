using ZephParty.Link.Transport;

namespace ZephParty.Core.Localisation;

// The link's address checks ask the localisation whether the current locale reads right to left.
public partial class LocalisationManager
{
    partial void InstallLinkHook() => IPUtil.CurrentLocaleRequiresRTL = static () => Instance?.CurrentLocaleRequiresRTL ?? false;
}
