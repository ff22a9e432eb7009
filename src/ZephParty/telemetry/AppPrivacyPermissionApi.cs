using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>The privacy consent flow as the rest of the app sees it.</summary>
public class AppPrivacyPermissionApi : SingletonBehaviour<AppPrivacyPermissionApi>
{
    /// <summary>Whether the privacy consent web page is being shown.</summary>
    public virtual bool IsPrivacyPermissionWebViewOpen => false;

    /// <summary>Whether the player may change the privacy preferences now. Seam: the consent flow answers it.</summary>
    public virtual bool ShouldDisplayPreferencesOption => false;

    /// <summary>Opens the privacy consent web page now. Seam: the consent flow opens it.</summary>
    public virtual void ShowWebPageNow() { }
}
