/*
 * Makes field names readable and compares two objects by reflection. CompareStates walks the
 * fields of one object and hands each pair to CompareValues, which settles simple types itself,
 * goes through collections element by element and returns to CompareStates for other types. The
 * walk stops at the first difference. The path built up on the way appears only in the log line
 * for differing classes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using ZephParty.Core.Logging;

namespace ZephParty.Debug;

/// <summary>Readable field names and a reflective, field-by-field comparison of two states, for debugging.</summary>
public static class DebugJSONHelper
{
    /// <summary>
    /// Matches a capital followed by a small letter, except at the start of a word. "playerName"
    /// becomes "player Name", while in "maxHTTPRequests" only the R matches, giving "maxHTTP
    /// Requests".
    /// </summary>
    private static readonly Regex WORD_START = new(@"(\B[A-Z][a-z])", RegexOptions.Compiled);

    public static string GetNicename(FieldInfo? zField) => zField == null ? "Null_Field_Info" : GetNicename(zField.Name);

    public static string GetNicename(string zName)
    {
        var name = zName ?? "";
        // The prefix goes first so that the capital raised at the end is the name's own:
        // "m_playerName" ends as "Player Name".
        if (name.StartsWith("m_", StringComparison.Ordinal) || name.StartsWith("g_", StringComparison.Ordinal)) name = name[2..];
        name = WORD_START.Replace(name, " $1");
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }

    public static bool CompareStates(object? zA, object? zB, string? zParentPath)
    {
        if (zA == null || zB == null)
        {
            // Logged even when both are null, a case that still counts as equal.
            Dbg.Log("One of your comparison values is null:  obj1 = " + zA + "  and obj2 = " + zB);
            return zA == null && zB == null;
        }
        string prefix = string.IsNullOrEmpty(zParentPath) ? "" : zParentPath + ".";
        var type = zA.GetType();
        if (type != zB.GetType())
        {
            Dbg.Log("Class " + prefix + zA + " differs from " + prefix + zB);
            return false;
        }
        string path = prefix + zA;
        // DeclaredOnly limits the walk to fields declared by the runtime type itself, private ones
        // included; inherited fields are not compared.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            if (!CompareValues(field.GetValue(zA), field.GetValue(zB), field.FieldType, path + "." + field.Name, true, null))
                return false;
        return true;
    }

    /// <summary>
    /// The branch is picked by the declared type passed in, not by the runtime type of the values.
    /// A field declared as object therefore falls through to CompareStates, which looks at the
    /// runtime type.
    /// </summary>
    public static bool CompareValues(object? zA, object? zB, Type zType, string zPath, bool zNullCheck, string? zDataName)
    {
        // Fields pass true for zNullCheck, so two nulls match here. Collection elements pass false
        // and leave the decision to the branch for their type: two null strings in a list compare
        // unequal, two null class instances equal.
        if (zA == null && zB == null && zNullCheck) return true;
        // Equals treats NaN as equal to NaN, so the extra tests are what make NaN unequal to
        // everything.
        if (zType == typeof(float) || zType == typeof(long) || zType == typeof(int) || zType == typeof(bool) || zType == typeof(double))
            return zA != null && zA.Equals(zB) && !(zA is float f && float.IsNaN(f)) && !(zA is double d && double.IsNaN(d));
        // Case matters, but the comparison follows the current culture's rules rather than raw
        // character codes.
        if (zType == typeof(string))
            return zA is string sa && zB is string sb && string.Compare(sa, sb, CultureInfo.CurrentCulture, CompareOptions.None) == 0;
        // Scene objects are compared by identity, which keeps the walk from descending into the
        // scene.
        if (typeof(Engine.Scenes.SceneObject).IsAssignableFrom(zType) || typeof(Engine.Scenes.Component).IsAssignableFrom(zType))
            return ReferenceEquals(zA, zB);
        if (zType == typeof(Vector2) || zType == typeof(Vector3)) return Equals(zA, zB);
        if (zType.IsEnum) return Equals(zA, zB);
        if (zType.IsArray && zType.GetArrayRank() == 1)
        {
            // One side absent: unequal, without failing the walk.
            if (zA is not Array aa || zB is not Array ab) return zA == null && zB == null;
            return SequenceEqual(aa, ab, aa.Length, ab.Length, zType.GetElementType()!, zPath);
        }
        if (IsGeneric(zType, typeof(List<>)))
        {
            if (zA is not IList la || zB is not IList lb) return zA == null && zB == null;
            return SequenceEqual(la, lb, la.Count, lb.Count, zType.GetGenericArguments()[0], zPath);
        }
        if (IsGeneric(zType, typeof(Queue<>)))
        {
            if (zA == null || zB == null) return zA == null && zB == null;
            var qa = (ICollection)zA;
            var qb = (ICollection)zB;
            // Enumerating leaves both queues as they were.
            return SequenceEqual(qa, qb, qa.Count, qb.Count, zType.GetGenericArguments()[0], zPath);
        }
        if (IsGeneric(zType, typeof(Dictionary<,>)))
        {
            if (zA == null || zB == null) return zA == null && zB == null;
            var da = (IDictionary)zA;
            var db = (IDictionary)zB;
            // With equal counts, finding each key of the first in the second is enough, so the
            // order of entries does not matter.
            if (da.Count != db.Count) return false;
            var valueType = zType.GetGenericArguments()[1];
            int n = 0;
            foreach (DictionaryEntry entry in da)
            {
                // A missing key and a key holding null both give null here, and either one makes
                // the dictionaries unequal.
                var other = db.Contains(entry.Key) ? db[entry.Key] : null;
                if (other == null) return false;
                if (!CompareValues(entry.Value, other, valueType, zPath + "V" + n, false, null)) return false;
                n++;
            }
            return true;
        }
        return CompareStates(zA, zB, zPath);
    }

    /// <summary>
    /// Despite sharing the name, this overload compares nothing and only formats text: 1, 2 and int
    /// give "1 vs 2... type: Int32".
    /// </summary>
    public static string CompareValues(object? zA, object? zB, Type zType)
        => (zA?.ToString() ?? "field1_null") + " vs " + (zB?.ToString() ?? "filed2_null") + "... type: " + zType.Name;

    /// <summary>
    /// Discards its argument; the comparison's own messages go through Dbg.
    /// </summary>
    public static void Log(object? zMessage)
    {
    }

    private static bool IsGeneric(Type zType, Type zDefinition) => zType.IsGenericType && zType.GetGenericTypeDefinition() == zDefinition;

    private static bool SequenceEqual(IEnumerable zA, IEnumerable zB, int zCountA, int zCountB, Type zElementType, string zPath)
    {
        // Checking the counts first guarantees that the second enumerator has an element for each
        // one of the first, so MoveNext's result can be ignored.
        if (zCountA != zCountB) return false;
        var eb = zB.GetEnumerator();
        int i = 0;
        foreach (var a in zA)
        {
            eb.MoveNext();
            // The index is appended without a separator, so element 2 of a path ending in "items"
            // is reported as "items2".
            if (!CompareValues(a, eb.Current, zElementType, zPath + i.ToString(CultureInfo.InvariantCulture), false, null)) return false;
            i++;
        }
        return true;
    }
}
