using ZephParty.Shell.Devices;

namespace ZephParty.Telemetry.Privacy;

public static class AppPermApiConstants
{
    public static string DEVICE_ID => DeviceUIDUtil.DeviceUID;
    public static string API_BASE_URL => PrivacySettings.BaseUrl;
    public static string CREATE_PREFRENCES_LINK
        => API_BASE_URL + "/show?returnUrl=" + Uri.EscapeDataString(AppPermApiPerAppConstants.STATUS_RETURN_URL) + "&token=";
    public const int WEB_REQUEST_TIMEOUT = 30;
    public const float RETRIEVE_STATUS_RETRY_COOLDOWN_DURATION = 5f;
    public const float RETRIEVE_STATUS_UPDATE_DURATION = 120f;
    public const float CHECK_CREDENTIALS_RETRY_COOLDOWN_DURATION = 120f;
    public const float NETWORK_ISSUE_RETRY_COOLDOWN_DURATION = 120f;

    /// <summary>The consent page for a token. The token is escaped so that whatever the service returns stays one
    /// query value (a token of URL-safe characters is unchanged).</summary>
    public static string PreferencesPageAddress(string zToken) => CREATE_PREFRENCES_LINK + Uri.EscapeDataString(zToken);
}
