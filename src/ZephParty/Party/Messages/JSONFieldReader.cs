/*
 * Turns JSON text into objects by walking the parsed document alongside the field types that
 * JSONFieldLayout finds by reflection. JSONConvertor.DeserialiseObject hands Populate a new
 * object; FillRecord matches keys to fields, and ReadValue picks the conversion from the declared
 * field type, calling itself for list items and FillRecord for nested records. Nothing is rolled
 * back on failure, so fields set before a bad value stay set in a class instance.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace ZephParty.Party.Messages;

/// <summary>
/// Reads a JSON object into an existing object's public fields. A key that names no field is ignored; a field whose
/// key is absent keeps its value; a value of the wrong kind fails with an exception.
/// </summary>
internal static class JSONFieldReader
{
    public static void Populate(string zText, ref object zTarget)
    {
        using JsonDocument document = JsonDocument.Parse(zText);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("A message text must be a JSON object");
        }
        zTarget = FillRecord(document.RootElement, zTarget);
    }

    // records may be structs, so the filled (boxed) object is what the caller keeps
    private static object FillRecord(JsonElement zObject, object zTarget)
    {
        Dictionary<string, FieldInfo> fields = JSONFieldLayout.FieldsByName(zTarget.GetType());
        foreach (JsonProperty property in zObject.EnumerateObject())
        {
            if (!fields.TryGetValue(property.Name, out FieldInfo? field)) continue;
            // A repeated key is set once per occurrence, so the last one wins, even for a nested
            // record, which is rebuilt rather than merged.
            field.SetValue(zTarget, ReadValue(property.Value, field.FieldType, property.Name));
        }
        return zTarget;
    }

    private static object? ReadValue(JsonElement zValue, Type zType, string zKey)
    {
        if (zValue.ValueKind == JsonValueKind.Null)
        {
            // Null may replace a string, list or record class and so overwrites its default; a
            // number, bool, enum or struct field refuses it.
            if (zType.IsValueType) throw Mismatch(zKey, zType, zValue);
            return null;
        }
        if (zType == typeof(string))
        {
            if (zValue.ValueKind != JsonValueKind.String) throw Mismatch(zKey, zType, zValue);
            return zValue.GetString();
        }
        if (zType == typeof(bool))
        {
            return zValue.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mismatch(zKey, zType, zValue),
            };
        }
        // ReadWhole enforces the range first, so 2147483648 for an int fails there as a
        // FormatException and the checked cast has nothing left to catch.
        if (zType == typeof(int)) return checked((int)ReadWhole(zValue, zKey, zType, int.MinValue, int.MaxValue));
        if (zType == typeof(long)) return ReadWhole(zValue, zKey, zType, long.MinValue, long.MaxValue);
        if (zType == typeof(byte)) return checked((byte)ReadWhole(zValue, zKey, zType, byte.MinValue, byte.MaxValue));
        if (zType == typeof(float))
        {
            float f = (float)ReadNumber(zValue, zKey, zType);
            // A number too large for a float turns into infinity in the cast, as 1e39 does, and is
            // refused here instead of being stored.
            if (!float.IsFinite(f)) throw Mismatch(zKey, zType, zValue);
            return f;
        }
        if (zType == typeof(double))
        {
            double d = ReadNumber(zValue, zKey, zType);
            if (!double.IsFinite(d)) throw Mismatch(zKey, zType, zValue);
            return d;
        }
        if (zType.IsEnum)
        {
            Type underlying = Enum.GetUnderlyingType(zType);
            if (underlying != typeof(int)) throw new NotSupportedException("Enumerations on the wire are 32-bit: " + zType.Name);
            // values the enumeration does not name are kept: the console may send kinds the phone ignores
            return Enum.ToObject(zType, checked((int)ReadWhole(zValue, zKey, zType, int.MinValue, int.MaxValue)));
        }
        if (JSONFieldWriter.IsList(zType))
        {
            if (zValue.ValueKind != JsonValueKind.Array) throw Mismatch(zKey, zType, zValue);
            Type elementType = zType.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(zType)!;
            // Items follow the same rules as fields, so one bad item fails the whole list; the
            // error names the list's key because items have none.
            foreach (JsonElement item in zValue.EnumerateArray()) list.Add(ReadValue(item, elementType, zKey));
            return list;
        }
        // Must come after the supported kinds: a short or an array gets this far and is rejected,
        // while a remaining concrete class or struct is read as a record.
        if (zType.IsPrimitive || zType.IsArray || zType.IsAbstract || zType.IsInterface || zType == typeof(decimal))
        {
            throw new NotSupportedException("No JSON form for a field of type " + zType.Name);
        }
        if (zValue.ValueKind != JsonValueKind.Object) throw Mismatch(zKey, zType, zValue);
        // nested records are built freshly, starting from their own defaults
        object record = Activator.CreateInstance(zType)
            ?? throw new NotSupportedException("Cannot build a record of type " + zType.Name);
        return FillRecord(zValue, record);
    }

    private static double ReadNumber(JsonElement zValue, string zKey, Type zType)
    {
        if (zValue.ValueKind != JsonValueKind.Number) throw Mismatch(zKey, zType, zValue);
        return zValue.GetDouble();
    }

    /// <summary>A whole number in range; 2.0 counts as whole, 1.5 does not.</summary>
    private static long ReadWhole(JsonElement zValue, string zKey, Type zType, long zMin, long zMax)
    {
        if (zValue.ValueKind != JsonValueKind.Number) throw Mismatch(zKey, zType, zValue);
        if (zValue.TryGetInt64(out long l))
        {
            if (l < zMin || l > zMax) throw Mismatch(zKey, zType, zValue);
            return l;
        }
        // Text such as 2.0 is not a plain 64-bit integer and lands here. Truncating 2.0 leaves it
        // equal, while 1.5 becomes 1 and fails. The range test precedes the cast to long.
        if (zValue.TryGetDecimal(out decimal d) && decimal.Truncate(d) == d && d >= zMin && d <= zMax)
        {
            return (long)d;
        }
        throw Mismatch(zKey, zType, zValue);
    }

    private static FormatException Mismatch(string zKey, Type zType, JsonElement zValue)
        => new("Key \"" + zKey + "\" holds " + zValue.ValueKind + " where " + zType.Name + " is expected");
}
