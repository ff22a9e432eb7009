using System.Security.Cryptography;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// The consent service's user name and password as AES ciphertexts. The key and vector live in the secure key
/// store only; an earlier install's pair in the preference store is read once and moved there.
/// </summary>
public class Credentials
{
    public const string CREDENTIALS_ENCRYPTION_KEY = "QOR2_Credentials_Encryption_Key";
    public const string CREDENTIALS_IV_KEY = "QOR2_Credentials_IV_Key";

    public string Username = "";
    public string Password = "";

    public Credentials() { }

    public Credentials(string zUsername, string zPassword, bool zNeedEncrypted)
    {
        if (zNeedEncrypted) Encrypt(zUsername, zPassword);
        else
        {
            Username = zUsername;
            Password = zPassword;
        }
    }

    public string DecryptedUsername => Decrypt(Username);
    public string DecryptedPassword => Decrypt(Password);

    public bool HasCredentials() => !string.IsNullOrEmpty(Username) && !string.IsNullOrEmpty(Password);

    public void Encrypt(string zUsername, string zPassword)
    {
        var key = RandomNumberGenerator.GetBytes(32);
        var vector = RandomNumberGenerator.GetBytes(16);
        Username = PrivacyApiHelper.Encrypt(zUsername, key, vector);
        Password = PrivacyApiHelper.Encrypt(zPassword, key, vector);
        SaveEncryptionDetails(key, vector);
    }

    /// <summary>The plain text; throws <see cref="CryptographicException"/> when no key is saved or it does not fit.</summary>
    public string Decrypt(string zCipherText)
    {
        LoadEncryptionDetails(out var key, out var vector);
        if (key == null || vector == null) throw new CryptographicException("No saved key for the credentials");
        try { return PrivacyApiHelper.Decrypt(zCipherText, key, vector); }
        catch (FormatException e) { throw new CryptographicException("Credentials are not valid ciphertext", e); }
    }

    public static void SaveEncryptionDetails(byte[] zKey, byte[] zVector)
    {
        SecureKeyStore.Set(CREDENTIALS_ENCRYPTION_KEY, zKey);
        SecureKeyStore.Set(CREDENTIALS_IV_KEY, zVector);
    }

    public static void LoadEncryptionDetails(out byte[]? zKey, out byte[]? zVector)
    {
        zKey = SecureKeyStore.Get(CREDENTIALS_ENCRYPTION_KEY);
        zVector = SecureKeyStore.Get(CREDENTIALS_IV_KEY);
        if (zKey != null && zVector != null) return;
        var prefs = PlatformServices.Preferences;
        if (!prefs.HasKey(CREDENTIALS_ENCRYPTION_KEY) || !prefs.HasKey(CREDENTIALS_IV_KEY)) return;
        // An earlier install kept the pair in the preferences: use it this once and move it to the key store.
        try
        {
            zKey = Convert.FromBase64String(prefs.GetString(CREDENTIALS_ENCRYPTION_KEY));
            zVector = Convert.FromBase64String(prefs.GetString(CREDENTIALS_IV_KEY));
        }
        catch (FormatException)
        {
            Dbg.LogWarning("The credentials key kept in the preferences is unreadable");
            zKey = zVector = null;
            return;
        }
        SaveEncryptionDetails(zKey, zVector);
        prefs.DeleteKey(CREDENTIALS_ENCRYPTION_KEY);
        prefs.DeleteKey(CREDENTIALS_IV_KEY);
        prefs.Save();
    }
}
