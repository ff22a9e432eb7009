/*
 * Turns text into Base64 ciphertext and back with a key and vector supplied by the caller. Both
 * directions set up their cipher in Make, so text decrypts only with the key and vector it was
 * encrypted with. Empty arguments are logged but do not stop the call; a null key or vector then
 * throws in Make.
 */
using System.Security.Cryptography;
using System.Text;
using ZephParty.Core.Logging;

namespace ZephParty.Telemetry.Privacy;

/// <summary>AES-256-CBC with PKCS#7 padding over UTF-8 text, as Base64.</summary>
public static class PrivacyApiHelper
{
    /// <summary>
    /// Padding adds 1 to 16 bytes, so 16 bytes of text become 32 bytes of ciphertext and 44 Base64
    /// characters.
    /// </summary>
    public static string Encrypt(string? zPlainText, byte[]? zKey, byte[]? zVector)
    {
        if (string.IsNullOrEmpty(zPlainText)) Dbg.LogError("The string to ENCRYPT is either null or too small.");
        if (zKey == null || zKey.Length == 0) Dbg.LogError("The KEY to ENCRYPT with is either null or too small.");
        if (zVector == null || zVector.Length == 0) Dbg.LogError("The IV to ENCRYPT with is either null or too small.");
        using var aes = Make(zKey, zVector);
        return Convert.ToBase64String(aes.EncryptCbc(new UTF8Encoding(false).GetBytes(zPlainText ?? ""), aes.IV, PaddingMode.PKCS7));
    }

    /// <summary>
    /// Throws FormatException when the text is not Base64, and CryptographicException when the
    /// padding does not come out right.
    /// </summary>
    public static string Decrypt(string? zCipherText, byte[]? zKey, byte[]? zVector)
    {
        if (string.IsNullOrEmpty(zCipherText)) Dbg.LogError("The string to DECRYPT is either null or too small.");
        if (zKey == null || zKey.Length == 0) Dbg.LogError("The KEY to DECRYPT with is either null or too small.");
        if (zVector == null || zVector.Length == 0) Dbg.LogError("The IV to DECRYPT with is either null or too small.");
        using var aes = Make(zKey, zVector);
        return new UTF8Encoding(false).GetString(aes.DecryptCbc(Convert.FromBase64String(zCipherText ?? ""), aes.IV, PaddingMode.PKCS7));
    }

    private static Aes Make(byte[]? zKey, byte[]? zVector)
    {
        var aes = Aes.Create();
        aes.KeySize = 256;
        // Assigning the key also sets the key size, so AES-256 needs 32 bytes here; the vector
        // must have 16.
        aes.Key = zKey ?? throw new CryptographicException("No key");
        aes.IV = zVector ?? throw new CryptographicException("No initialisation vector");
        return aes;
    }
}
