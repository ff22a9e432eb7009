/*
 * Reads, writes and clears the credential ciphertexts in the preference store, builds the request
 * header from them, and maps the service's consent numbers to statuses. The key that decrypts the
 * pair is handled by Credentials, so the stored strings are of no use without it.
 */
using System.Security.Cryptography;
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry.Privacy;

/// <summary>The saved credentials in the preference store, and the Basic header built from them.</summary>
public static class AppPrivacyPermissionApiHelper
{
    /// <summary>
    /// A missing key gives an empty string, which HasPlayerCredentialsSaved counts as not saved.
    /// </summary>
    public static string GetFromStoredPreferences(string zKey)
        => PlatformServices.Preferences.HasKey(zKey) ? PlatformServices.Preferences.GetString(zKey) : "";

    public static string GetPlayerUsernameCredential() => GetFromStoredPreferences(AppPermApiPerAppConstants.USERNAME_KEY);
    public static string GetPlayerPasswordCredential() => GetFromStoredPreferences(AppPermApiPerAppConstants.PASSWORD_KEY);

    /// <summary>
    /// Both halves must be present; a lone user name or password counts as none, so the controller
    /// creates a new pair.
    /// </summary>
    public static bool HasPlayerCredentialsSaved()
        => GetPlayerUsernameCredential().Length > 0 && GetPlayerPasswordCredential().Length > 0;

    /// <summary>
    /// Expects ciphertexts made by Credentials.Encrypt. Nothing is encrypted here, and
    /// LoadCredentials later takes the strings back as already encrypted.
    /// </summary>
    public static void SavePlayerCredentials(string zEncryptedUsername, string zEncryptedPassword)
    {
        var prefs = PlatformServices.Preferences;
        prefs.SetString(AppPermApiPerAppConstants.USERNAME_KEY, zEncryptedUsername);
        prefs.SetString(AppPermApiPerAppConstants.PASSWORD_KEY, zEncryptedPassword);
        prefs.Save();
    }

    public static void ClearPlayerCredentials()
    {
        PlatformServices.Preferences.DeleteKey(AppPermApiPerAppConstants.USERNAME_KEY);
        PlatformServices.Preferences.DeleteKey(AppPermApiPerAppConstants.PASSWORD_KEY);
    }

    /// <summary>"Basic " and the Base64 of the ISO-8859-1 bytes of "user:password"; none when the saved credentials
    /// cannot be decrypted, which the caller treats as having no credentials. Never logged.</summary>
    public static string? BuildAuthorisationHeader(Credentials zCredentials)
    {
        try
        {
            var pair = zCredentials.Decrypt(zCredentials.Username) + ":" + zCredentials.Decrypt(zCredentials.Password);
            return "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes(pair));
        }
        catch (CryptographicException)
        {
            Dbg.LogWarning("Saved consent credentials cannot be decrypted; they count as absent");
            return null;
        }
    }

    /// <summary>
    /// The service's numbers are not the enum's own, so a cast would be wrong: 2 from the service
    /// means ACCEPTED_WITH_HIDDEN_SETTINGS, whose enum value is 4, while enum value 2 is ACCEPTED.
    /// </summary>
    public static AppPrivacyPermissionController.ePrivacyPermissionStatus ConvertAppDataPrivacyValueToStatus(int zValue)
    {
        switch (zValue)
        {
            case 0: return AppPrivacyPermissionController.ePrivacyPermissionStatus.DECLINED;
            case 1: return AppPrivacyPermissionController.ePrivacyPermissionStatus.ACCEPTED;
            case 2: return AppPrivacyPermissionController.ePrivacyPermissionStatus.ACCEPTED_WITH_HIDDEN_SETTINGS;
            default:
                // An unknown number is logged and counts as a refusal, so consent is not assumed.
                Dbg.LogError("There's an App Data Privacy Value not accounted for: " + zValue);
                return AppPrivacyPermissionController.ePrivacyPermissionStatus.DECLINED;
        }
    }

    /// <summary>
    /// A network error replaces the normal wait: a 5 second status retry becomes 120 seconds.
    /// </summary>
    public static float GetMonitorCooldownDuration(bool zHasNetworkError, float zOtherDuration)
        => zHasNetworkError ? AppPermApiConstants.NETWORK_ISSUE_RETRY_COOLDOWN_DURATION : zOtherDuration;
}
