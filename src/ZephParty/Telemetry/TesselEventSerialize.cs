using System.Globalization;
using System.Reflection;
using System.Text;

namespace ZephParty.Telemetry;

/// <summary>
/// The compact telemetry JSON: no white space, keys in field order (the class's own fields, its public constants
/// included, then each base class's public fields, nearest first), enumerations as member names, invariant numbers,
/// and only characters 32 to 126 (everything else is escaped), whatever the device language.
/// </summary>
public static class TesselEventSerialize
{
    private static readonly Dictionary<Type, FieldInfo[]> fields = new();

    /// <summary>The key-value map of one schema object, in key order.</summary>
    public static IReadOnlyList<KeyValuePair<string, object?>> Serialize(object zObject)
    {
        var fields = FieldsOf(zObject.GetType());
        var map = new List<KeyValuePair<string, object?>>(fields.Length);
        foreach (var field in fields) map.Add(new(field.Name, field.GetValue(field.IsLiteral ? null : zObject)));
        return map;
    }

    /// <summary>The JSON text of one event: its header, then its data part and custom data when it has them.</summary>
    public static string Serialize(TesselEvent zEvent)
    {
        var text = new StringBuilder(512);
        text.Append('{');
        AppendKey(text, "header");
        AppendMap(text, Serialize(zEvent.header));
        if (zEvent.data != null)
        {
            text.Append(',');
            AppendKey(text, "data");
            AppendMap(text, zEvent.data.Serialize());
        }
        if (zEvent.custom_data != null)
        {
            text.Append(',');
            AppendKey(text, "custom_data");
            AppendMap(text, zEvent.custom_data.Serialize());
        }
        text.Append('}');
        return text.ToString();
    }

    internal static FieldInfo[] FieldsOf(Type zType)
    {
        lock (fields)
        {
            if (fields.TryGetValue(zType, out var cached)) return cached;
            var ordered = new List<FieldInfo>();
            // Own fields first, constants included; then the bases' instance fields, nearest base first.
            ordered.AddRange(Declared(zType, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
                .Where(zF => !zF.IsStatic || zF.IsLiteral));
            for (var b = zType.BaseType; b != null && b != typeof(object); b = b.BaseType)
                ordered.AddRange(Declared(b, BindingFlags.Public | BindingFlags.Instance));
            var result = ordered.ToArray();
            fields[zType] = result;
            return result;
        }
    }

    private static IEnumerable<FieldInfo> Declared(Type zType, BindingFlags zFlags)
        => zType.GetFields(zFlags | BindingFlags.DeclaredOnly).OrderBy(zF => zF.MetadataToken);

    private static void AppendMap(StringBuilder zText, IReadOnlyList<KeyValuePair<string, object?>> zMap)
    {
        zText.Append('{');
        for (int i = 0; i < zMap.Count; i++)
        {
            if (i > 0) zText.Append(',');
            AppendKey(zText, zMap[i].Key);
            AppendValue(zText, zMap[i].Value);
        }
        zText.Append('}');
    }

    private static void AppendKey(StringBuilder zText, string zKey)
    {
        AppendString(zText, zKey);
        zText.Append(':');
    }

    internal static void AppendValue(StringBuilder zText, object? zValue)
    {
        switch (zValue)
        {
            case null: zText.Append("null"); return;
            case string s: AppendString(zText, s); return;
            case bool b: zText.Append(b ? "true" : "false"); return;
            case float f: zText.Append(FormatFloat(f)); return;
            case double d: zText.Append(double.IsFinite(d) ? d.ToString("R", CultureInfo.InvariantCulture) : "null"); return;
            case Enum e: AppendString(zText, Enum.GetName(e.GetType(), e) ?? Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)); return;
            case IFormattable n when IsInteger(n): zText.Append(n.ToString(null, CultureInfo.InvariantCulture)); return;
            default: AppendString(zText, zValue.ToString() ?? ""); return;
        }
    }

    /// <summary>Up to 7 significant digits when they read back as the same float, otherwise 9. A value that is not a
    /// number has no JSON form and is written as null.</summary>
    public static string FormatFloat(float zValue)
    {
        if (!float.IsFinite(zValue)) return "null";
        var text = zValue.ToString("G7", CultureInfo.InvariantCulture);
        if (float.Parse(text, CultureInfo.InvariantCulture) != zValue) text = zValue.ToString("G9", CultureInfo.InvariantCulture);
        return text;
    }

    private static bool IsInteger(object zValue)
        => zValue is int or long or short or sbyte or byte or ushort or uint or ulong;

    internal static void AppendString(StringBuilder zText, string zValue)
    {
        zText.Append('"');
        foreach (char c in zValue)
        {
            switch (c)
            {
                case '"': zText.Append("\\\""); break;
                case '\\': zText.Append("\\\\"); break;
                case '\b': zText.Append("\\b"); break;
                case '\f': zText.Append("\\f"); break;
                case '\n': zText.Append("\\n"); break;
                case '\r': zText.Append("\\r"); break;
                case '\t': zText.Append("\\t"); break;
                default:
                    if (c < 32 || c > 126) zText.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else zText.Append(c);
                    break;
            }
        }
        zText.Append('"');
    }
}
