using System.Text.RegularExpressions;

namespace ZephParty.Core.Textures;

/// <summary>Which image ids may become file names. Ids arrive from the console, so only GUIDs and short plain
/// names reach the file system; anything else ("../x", separators, long or empty text) is refused.</summary>
public static partial class ImageFileId
{
    public const int MAX_LENGTH = 64;

    public static bool IsSafe(string? zId)
    {
        if (string.IsNullOrEmpty(zId)) return false;
        if (Guid.TryParseExact(zId, "D", out _)) return true;
        return zId.Length <= MAX_LENGTH && PlainName().IsMatch(zId);
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex PlainName();
}
