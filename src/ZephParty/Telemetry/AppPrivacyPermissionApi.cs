using ZephParty.Core.Infrastructure;
using ZephParty.Telemetry.Privacy;

namespace ZephParty.Telemetry;

/// <summary>The privacy consent flow as the rest of the app sees it.</summary>
public class AppPrivacyPermissionApi : SingletonBehaviour<AppPrivacyPermissionApi>
{
    public AppPrivacyPermissionController? privacyPermissionController;

    /// <summary>Whether the consent page is being shown: from asking for it until the app is back in front.</summary>
    public virtual bool IsPrivacyPermissionWebViewOpen => privacyPermissionController?.IsPrivacyPermissionWebViewOpen ?? false;

    public virtual bool HasPrivacyPermission() => privacyPermissionController?.HasPrivacyPermission() ?? false;

    public virtual bool NeedsToAskUserPermission() => privacyPermissionController?.NeedsToAskUserPermission() ?? false;

    /// <summary>Whether the options overlay shows the privacy button.</summary>
    public virtual bool ShouldDisplayPreferencesOption => privacyPermissionController?.CanChangePreferences() ?? false;

    public virtual void ShowWebPageNowIfNeeded() => privacyPermissionController?.ShowWebPageIfNeeded();

    public virtual void ShowWebPageNow() => privacyPermissionController?.ShowWebPage();
}
