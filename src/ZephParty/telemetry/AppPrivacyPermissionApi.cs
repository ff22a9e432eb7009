using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>The privacy consent flow as the rest of the app sees it.</summary>
public class AppPrivacyPermissionApi : SingletonBehaviour<AppPrivacyPermissionApi>
{
    /// <summary>Whether the privacy consent web page is being shown.</summary>
    public virtual bool IsPrivacyPermissionWebViewOpen => false;
}
