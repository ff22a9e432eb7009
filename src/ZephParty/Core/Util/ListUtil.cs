using System.Collections.ObjectModel;
using System.Text;
using ZephParty.Engine.Mathx;

namespace ZephParty.Core.Util;

/// <summary>
/// List, array, dictionary and enumeration helpers. Callers rely on the exact orders, tie-breaks and empty-input
/// results; random choices draw from the app's one shared random source, a uniform integer in [0, n).
/// </summary>
public static class ListUtil
{
    private static int Random(int zCount) => EngineRandom.Next(zCount);

    public static List<T> NewList<T>() => new();

    public static List<T> NewList<T>(T zDefaultValue, int zNum)
    {
        var list = new List<T>(Math.Max(zNum, 0));
        for (int i = 0; i < zNum; i++) list.Add(zDefaultValue);
        return list;
    }

    public static List<T> Duplicate<T>(IList<T> zOriginal) => new(zOriginal);

    public static Dictionary<T, K> Duplicate<T, K>(Dictionary<T, K> zOriginal) where T : notnull => new(zOriginal);

    public static List<T> GetValues<K, T>(Dictionary<K, T> zDictionary) where K : notnull => new(zDictionary.Values);

    /// <summary>Each element converted in order; null stays null, any other element that is not a T fails.</summary>
    public static List<T> CastList<K, T>(List<K> zFromList)
    {
        var list = new List<T>(zFromList.Count);
        foreach (var item in zFromList) list.Add(item is null ? default! : (T)(object)item);
        return list;
    }

    public static T[] AddToArray<T>(T[] zArray, T zItem)
    {
        var result = new T[zArray.Length + 1];
        Array.Copy(zArray, result, zArray.Length);
        result[zArray.Length] = zItem;
        return result;
    }

    public static List<T> SubList<T>(IList<T> zList, Func<T, bool> zCompare)
    {
        var result = new List<T>();
        foreach (var item in zList)
            if (zCompare(item)) result.Add(item);
        return result;
    }

    public static int CountOccurrences<T>(IList<T> zList, Func<T, bool> zCompare)
    {
        int count = 0;
        for (int i = 0; i < zList.Count; i++)
            if (zCompare(zList[i])) count++;
        return count;
    }

    public static int CountOccurrences<T>(ReadOnlyCollection<T> zList, Func<T, bool> zCompare)
        => CountOccurrences((IList<T>)zList, zCompare);

    public static int CountOccurrences<T>(IList<T> zList, Func<T, T, bool> zCompare, T zBlueprint)
    {
        int count = 0;
        for (int i = 0; i < zList.Count; i++)
            if (zCompare(zList[i], zBlueprint)) count++;
        return count;
    }

    /// <summary>The first occurrence of each distinct element, in order of first occurrence.</summary>
    public static List<T> Uniques<T>(IList<T> zList)
    {
        var result = new List<T>();
        foreach (var item in zList)
            if (!result.Contains(item)) result.Add(item);
        return result;
    }

    /// <summary>An element is kept unless an element already kept, k, gives compare(k, element).</summary>
    public static List<T> Uniques<T>(IList<T> zList, Func<T, T, bool> zCompare)
    {
        var result = new List<T>();
        foreach (var item in zList)
        {
            bool seen = false;
            foreach (var kept in result)
            {
                if (zCompare(kept, item)) { seen = true; break; }
            }
            if (!seen) result.Add(item);
        }
        return result;
    }

    public static int CountUniques<T>(IList<T> zList, Func<T, T, bool> zCompare) => Uniques(zList, zCompare).Count;

    /// <summary>The most frequent element; a tie goes to the one seen first; the default for an empty list.
    /// Fails on a null element.</summary>
    public static T? Mode<T>(IList<T> zList) where T : notnull
    {
        var counts = new Dictionary<T, int>();
        foreach (var item in zList)
        {
            counts.TryGetValue(item, out int n);
            counts[item] = n + 1;
        }
        T? best = default;
        int bestCount = 0;
        foreach (var item in zList)
        {
            int n = counts[item];
            if (n > bestCount) { best = item; bestCount = n; }
        }
        return best;
    }

    public static T? GetLast<T>(IList<T>? zList) => zList == null || zList.Count == 0 ? default : zList[zList.Count - 1];

    public static T? GetLast<T>(ReadOnlyCollection<T>? zList) => GetLast((IList<T>?)zList);

    public static T? GetLast<T>(T[]? zArray) => GetLast((IList<T>?)zArray);

    /// <summary>Index 0 or below gives the default (index 0 too); 1 to count - 1 gives that element; at or beyond
    /// the count, the first element (or the default for an empty list).</summary>
    public static T? GetFromArray<T>(IList<T> zList, int zIndex)
    {
        if (zIndex <= 0) return default;
        if (zIndex < zList.Count) return zList[zIndex];
        return zList.Count > 0 ? zList[0] : default;
    }

    /// <summary>The element at index modulo count; an empty list gives the default.</summary>
    public static T? GetFromArrayWrap<T>(IList<T> zList, int zIndex)
        => zList.Count == 0 ? default : zList[WrapIndex(zIndex, zList.Count)];

    /// <summary>The index wrapped into [0, size); a size of 0 or less gives 0.</summary>
    public static int WrapIndex(int zIndex, int zListSize)
    {
        if (zListSize <= 0) return 0;
        if (zIndex >= 0 && zIndex < zListSize) return zIndex;
        int remainder = zIndex % zListSize;
        if (zIndex >= zListSize) return remainder;
        return remainder == 0 ? 0 : zListSize + remainder;
    }

    public static List<int> ListIndices(int zCollectionSize)
    {
        var list = new List<int>(Math.Max(zCollectionSize, 0));
        for (int i = 0; i < zCollectionSize; i++) list.Add(i);
        return list;
    }

    /// <summary>zNumWanted distinct indices of 0 .. size - 1: ascending, or shuffled when asked.</summary>
    public static List<int> UniqueRandomIndices(int zNumWanted, int zCollectionSize, bool zRandomOrder)
    {
        var indices = ListIndices(zCollectionSize);
        int toRemove = Math.Clamp(zCollectionSize - zNumWanted, 0, Math.Max(zCollectionSize, 0));
        for (int i = 0; i < toRemove; i++) indices.RemoveAt(Random(indices.Count));
        if (zRandomOrder) Shuffle(indices);
        return indices;
    }

    public static void AddToListIfUnique<T>(IList<T> zList, T zElement)
    {
        foreach (var item in zList)
            if (Equals(item, zElement)) return;
        zList.Add(zElement);
    }

    public static void AddRangeToListIfUnique<T>(IList<T> zList, IList<T> zElements)
    {
        foreach (var element in zElements) AddToListIfUnique(zList, element);
    }

    public static void AddRangeToListIfUnique<T>(IList<T> zList, ReadOnlyCollection<T> zElements)
        => AddRangeToListIfUnique(zList, (IList<T>)zElements);

    /// <summary>Fills the first empty slot, or appends when there is none.</summary>
    public static void AddToNullFilledList<T>(List<T?> zList, T zValue) where T : class
    {
        for (int i = 0; i < zList.Count; i++)
        {
            if (zList[i] == null) { zList[i] = zValue; return; }
        }
        zList.Add(zValue);
    }

    public static void AddToDictionaryOfLists<K, T>(Dictionary<K, List<T>> zDictionary, K zKey, T zValue) where K : notnull
    {
        if (!zDictionary.TryGetValue(zKey, out var list))
        {
            list = new List<T>();
            zDictionary.Add(zKey, list);
        }
        list.Add(zValue);
    }

    public static bool AreContentsIdentical<T>(List<T>? zListA, List<T>? zListB)
    {
        if (ReferenceEquals(zListA, zListB)) return true;
        if (zListA == null || zListB == null || zListA.Count != zListB.Count) return false;
        var comparer = EqualityComparer<T>.Default;
        for (int i = 0; i < zListA.Count; i++)
            if (!comparer.Equals(zListA[i], zListB[i])) return false;
        return true;
    }

    /// <summary>In place: for i from count - 1 down to 0, swap i with random(i + 1).</summary>
    public static void Shuffle<T>(IList<T> zList)
    {
        for (int i = zList.Count - 1; i >= 0; i--)
        {
            int j = Random(i + 1);
            (zList[i], zList[j]) = (zList[j], zList[i]);
        }
    }

    /// <summary>The element at random(count); an empty list gives the default.</summary>
    public static T? RandomElement<T>(IList<T> zList) => zList.Count == 0 ? default : zList[Random(zList.Count)];

    public static T? RandomElement<T>(ReadOnlyCollection<T> zList) => RandomElement((IList<T>)zList);

    /// <summary>Up to zCount elements in shuffled order; none for a zCount of 0 or less.</summary>
    public static List<T> RandomSubSet<T>(IList<T> zList, int zCount)
    {
        var indices = ListIndices(zList.Count);
        Shuffle(indices);
        int take = Math.Min(zCount, zList.Count);
        var result = new List<T>(Math.Max(take, 0));
        for (int i = 0; i < take; i++) result.Add(zList[indices[i]]);
        return result;
    }

    /// <summary>Shuffled elements that are not excluded until zCount are taken; the count is checked only after an
    /// append, so a zCount of 0 or less still gives one element when any is eligible.</summary>
    public static List<T> RandomSubSetExclusive<T>(IList<T> zList, int zCount, List<T> zExclude)
    {
        var indices = ListIndices(zList.Count);
        Shuffle(indices);
        var result = new List<T>();
        foreach (int index in indices)
        {
            var item = zList[index];
            if (zExclude.Contains(item)) continue;
            result.Add(item);
            if (result.Count >= zCount) break;
        }
        return result;
    }

    public static List<T> GetFromEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>().ToList();
        values.Sort();
        return values;
    }

    public static T RandomEnum<T>() where T : struct, Enum
    {
        var values = GetFromEnum<T>();
        return values[Random(values.Count)];
    }

    /// <summary>A value chosen uniformly among those equal to none of the excludes; with every value excluded,
    /// the default of T.</summary>
    public static T RandomEnumExclusive<T>(T[]? zExcludes) where T : struct, Enum
    {
        if (zExcludes == null || zExcludes.Length == 0) return RandomEnum<T>();
        var allowed = GetFromEnum<T>().Where(zV => Array.IndexOf(zExcludes, zV) < 0).ToList();
        return allowed.Count == 0 ? default : allowed[Random(allowed.Count)];
    }

    public static string ToString<T>(List<T>? zList)
    {
        if (zList == null) return "Null List";
        var text = new StringBuilder();
        text.Append("List<").Append(typeof(T).FullName).Append(">(").Append(zList.Count).Append(')');
        for (int i = 0; i < zList.Count; i++)
            text.Append('\n').Append(" [").Append(i).Append("] - ").Append(zList[i]?.ToString() ?? "null");
        return text.ToString();
    }
}
