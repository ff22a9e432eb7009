/*
 * Wraps a dictionary in a live view by a method call, without copying.
 */
namespace ZephParty.Core.Util;

public static class ReadOnlyDictionaryExtensions
{
    public static ReadOnlyDictionary<TKey, TValue> AsReadOnly<TKey, TValue>(this Dictionary<TKey, TValue> zThisDictionary)
        where TKey : notnull
        => new(zThisDictionary);
}
