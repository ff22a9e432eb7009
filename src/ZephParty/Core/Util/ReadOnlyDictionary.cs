using System.Collections;

namespace ZephParty.Core.Util;

/// <summary>A read-only view over a dictionary that state objects hand out instead of their own maps. No copy is
/// made: later changes to the dictionary show through.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> wrappedDictionary;

    public ReadOnlyDictionary(Dictionary<TKey, TValue> zDictionary) => wrappedDictionary = zDictionary;

    public int Count => wrappedDictionary.Count;

    public Dictionary<TKey, TValue>.KeyCollection Keys => wrappedDictionary.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => wrappedDictionary.Values;

    /// <summary>A missing key fails as the dictionary's own indexer does.</summary>
    public TValue this[TKey zKey] => wrappedDictionary[zKey];

    /// <summary>The wrapped dictionary itself.</summary>
    public Dictionary<TKey, TValue> Dictionary => wrappedDictionary;

    public bool ContainsKey(TKey zKey) => wrappedDictionary.ContainsKey(zKey);

    public bool TryGetValue(TKey zKey, out TValue zValue) => wrappedDictionary.TryGetValue(zKey, out zValue!);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => wrappedDictionary.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
