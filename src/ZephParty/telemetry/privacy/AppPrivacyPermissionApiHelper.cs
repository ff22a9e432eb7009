using System.Security.Cryptography;
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry.Privacy;

/// <summary>The saved credentials in the preference store, and the Basic header built from them.</summary>
public static class AppPrivacyPermissionApiHelper
{
    public static string GetFromStoredPreferences(string zKey)
        => PlatformServices.Preferences.HasKey(zKey) ? PlatformServices.Preferences.GetString(zKey) : "";

    public static string GetPlayerUsernameCredential() => GetFromStoredPreferences(AppPermApiPerAppConstants.USERNAME_KEY);
    public static string GetPlayerPasswordCredential() => GetFromStoredPreferences(AppPermApiPerAppConstants.PASSWORD_KEY);

    public static bool HasPlayerCredentialsSaved()
        => GetPlayerUsernameCredential().Length > 0 && GetPlayerPasswordCredential().Length > 0;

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
}
