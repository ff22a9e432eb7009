/*
 * Supplies the consent service's app settings from PrivacySettings, and the preference keys under
 * which the credential ciphertexts are kept.
 */
namespace ZephParty.Telemetry.Privacy;

public static class AppPermApiPerAppConstants
{
    public static string APP_ID => PrivacySettings.AppId;
    public const string USERNAME_KEY = "QOR_PRIVACY_API_USERNAME";
    public const string PASSWORD_KEY = "QOR_PRIVACY_API_PASSWORD";
    public static string STATUS_RETURN_URL => PrivacySettings.ReturnUrl;
}
