/*
 * Wraps a dictionary in a read-only view, not a copy, so later changes to the source show through
 * it.
 */
namespace ZephParty.Core.Util;

public static class ReadOnlyDictionaryExtensions
{
    public static ReadOnlyDictionary<TKey, TValue> AsReadOnly<TKey, TValue>(this Dictionary<TKey, TValue> thisDictionary)
        where TKey : notnull
        => new(thisDictionary);
}
