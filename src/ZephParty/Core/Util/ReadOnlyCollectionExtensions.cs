/*
 * Linear predicate searches from index 0; Find, FindIndex and Exists stop at the first match,
 * while FindAll tests every item.
 */
using System.Collections.ObjectModel;

namespace ZephParty.Core.Util;

/// <summary>Searches over a read-only list view, in order.</summary>
public static class ReadOnlyCollectionExtensions
{
    public static T? Find<T>(this ReadOnlyCollection<T> zCollection, Predicate<T> zMatch)
    {
        foreach (var item in zCollection)
            if (zMatch(item)) return item;
        // For a value type this equals a real match on the default, such as 0; FindIndex or Exists
        // tells them apart.
        return default;
    }

    public static ReadOnlyCollection<T> FindAll<T>(this ReadOnlyCollection<T> zCollection, Predicate<T> zMatch)
    {
        var found = new List<T>();
        foreach (var item in zCollection)
            if (zMatch(item)) found.Add(item);
        // A new list, so later changes to the source do not show; no match gives an empty
        // collection.
        return found.AsReadOnly();
    }

    public static int FindIndex<T>(this ReadOnlyCollection<T> zCollection, Predicate<T> zMatch)
    {
        for (int i = 0; i < zCollection.Count; i++)
            if (zMatch(zCollection[i])) return i;
        return -1;
    }

    public static bool Exists<T>(this ReadOnlyCollection<T> zCollection, Predicate<T> zMatch)
    {
        foreach (var item in zCollection)
            if (zMatch(item)) return true;
        return false;
    }
}
