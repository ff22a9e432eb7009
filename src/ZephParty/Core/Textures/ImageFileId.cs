using System.Text.RegularExpressions;

namespace ZephParty.Core.Textures;

/// <summary>Which image ids may become file names. Ids arrive from the console, so only GUIDs and short plain
/// names reach the file system; anything else ("../x", separators, control characters, long or empty text) is
/// refused.</summary>
public static partial class ImageFileId
{
    public const int MAX_LENGTH = 64;

    public static bool IsSafe(string? zId)
    {
        if (string.IsNullOrEmpty(zId)) return false;
        // The GUID parser forgives surrounding white space, and a trailing line feed must never reach a file name.
        foreach (char c in zId)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        if (zId.Length == 36 && Guid.TryParseExact(zId, "D", out _)) return true;
        return zId.Length <= MAX_LENGTH && PlainName().IsMatch(zId);
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z", RegexOptions.CultureInvariant)]
    private static partial Regex PlainName();
}
