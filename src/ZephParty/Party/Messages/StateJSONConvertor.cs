using System.Globalization;
using ZephParty.Core.Logging;

namespace ZephParty.Party.Messages;

/// <summary>
/// Typed reads out of the generic tree of <see cref="JSONConvertor.DeserialiseString"/>, and writes of values into a
/// key-value table in a flattened form (a list under "key0", "key1", ...). Reads fail with an exception; callers
/// decide what a failure means.
/// </summary>
public static class StateJSONConvertor
{
    public const string KEY_NOT_FOUND = "HAsh key not found: ";

    public static int GetInt(IDictionary<string, object?> zDictionary, string zKey)
        => checked((int)Whole(zDictionary, zKey));

    public static long GetLong(IDictionary<string, object?> zDictionary, string zKey) => Whole(zDictionary, zKey);

    /// <summary>Whole numbers only: a number with a fraction reads as a 64-bit float and fails here.</summary>
    public static float GetFloat(IDictionary<string, object?> zDictionary, string zKey) => Whole(zDictionary, zKey);

    /// <summary>Whole numbers only, as <see cref="GetFloat"/>.</summary>
    public static double GetDouble(IDictionary<string, object?> zDictionary, string zKey) => Whole(zDictionary, zKey);

    /// <summary>The entry as a T; nothing for a null entry, except that a value type cannot be null.</summary>
    public static T? GetObject<T>(IDictionary<string, object?> zDictionary, string zKey)
    {
        object? entry = Entry(zDictionary, zKey);
        if (entry == null)
        {
            if (default(T) != null) throw new InvalidCastException("Null entry for \"" + zKey + "\" read as " + typeof(T).Name);
            return default;
        }
        if (entry is T value) return value;
        throw new InvalidCastException("Entry \"" + zKey + "\" is " + entry.GetType().Name + ", not " + typeof(T).Name);
    }

    /// <summary>The member named by the entry's text: a member name or a number.</summary>
    public static T GetEnum<T>(IDictionary<string, object?> zDictionary, string zKey) where T : struct, Enum
    {
        string? text = GetObject<string>(zDictionary, zKey);
        if (text == null) throw new InvalidCastException("Null entry for \"" + zKey + "\" read as " + typeof(T).Name);
        return Enum.Parse<T>(text);
    }

    public static T GetClass<T>(IDictionary<string, object?> zDictionary, string zKey,
        Func<IDictionary<string, object?>?, T> zConvert)
        => zConvert(GetObject<IDictionary<string, object?>>(zDictionary, zKey));

    /// <summary>Every entry whose key contains <paramref name="zKey"/>, in the dictionary's order.</summary>
    public static List<T?> GetList<T>(IDictionary<string, object?> zDictionary, string zKey)
    {
        var result = new List<T?>();
        foreach (KeyValuePair<string, object?> pair in zDictionary)
        {
            if (!pair.Key.Contains(zKey, StringComparison.Ordinal)) continue;
            result.Add(pair.Value switch
            {
                null when default(T) == null => default,
                T value => value,
                _ => throw new InvalidCastException("Entry \"" + pair.Key + "\" is not " + typeof(T).Name),
            });
        }
        return result;
    }

    public static List<T> GetList<T>(IDictionary<string, object?> zDictionary, string zKey,
        Func<IDictionary<string, object?>?, T> zConvert)
    {
        var result = new List<T>();
        foreach (IDictionary<string, object?>? entry in GetList<IDictionary<string, object?>>(zDictionary, zKey))
        {
            result.Add(zConvert(entry));
        }
        return result;
    }

    public static void PutTable<T>(IDictionary<string, object?> zTable, string zKey, T zValue) => zTable[zKey] = zValue;

    public static void PutClass<T>(IDictionary<string, object?> zTable, T zValue, string zKey,
        Func<T, IDictionary<string, object?>> zConvert)
        => zTable[zKey] = zConvert(zValue);

    public static void PutList<T>(IDictionary<string, object?> zTable, IList<T> zList, string zKey)
    {
        for (int i = 0; i < zList.Count; i++) zTable[zKey + i.ToString(CultureInfo.InvariantCulture)] = zList[i];
    }

    public static void PutList<T>(IDictionary<string, object?> zTable, IList<T> zList, string zKey,
        Func<T, IDictionary<string, object?>> zConvert)
    {
        for (int i = 0; i < zList.Count; i++) zTable[zKey + i.ToString(CultureInfo.InvariantCulture)] = zConvert(zList[i]);
    }

    private static object? Entry(IDictionary<string, object?> zDictionary, string zKey)
    {
        if (zDictionary.TryGetValue(zKey, out object? entry)) return entry;
        Dbg.LogError(KEY_NOT_FOUND + zKey);
        throw new KeyNotFoundException(KEY_NOT_FOUND + zKey);
    }

    private static long Whole(IDictionary<string, object?> zDictionary, string zKey)
    {
        object? entry = Entry(zDictionary, zKey);
        if (entry is long l) return l;
        throw new InvalidCastException("Entry \"" + zKey + "\" is " + (entry?.GetType().Name ?? "null") + ", not a whole number");
    }
}
