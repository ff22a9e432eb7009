/*
 * Strips a suffix once, by ordinal, case-sensitive comparison; an empty or unmatched suffix leaves
 * the string unchanged.
 */
namespace ZephParty.Core.Util;

public static class StringExtensions
{
    public static string WithEndRemoved(this string zOriginal, string zSuffixToRemove)
        => zSuffixToRemove.Length > 0 && zOriginal.EndsWith(zSuffixToRemove, StringComparison.Ordinal)
            ? zOriginal.Substring(0, zOriginal.Length - zSuffixToRemove.Length)
            : zOriginal;
}
