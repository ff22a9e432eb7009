/*
 * Produces the JSON text behind JSONConvertor.SerialiseObject by reflecting over fields in the
 * order JSONFieldLayout gives, which puts a message's TypeString first. Write sets up the buffer,
 * WriteRecord emits one object, and WriteValue handles each field, returning to WriteRecord for
 * nested records. JSONFieldReader must accept what is written here, so a new field type needs a
 * branch in both classes.
 */
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ZephParty.Party.Messages;

/// <summary>Writes an object's public fields as one JSON object without indentation.</summary>
internal static class JSONFieldWriter
{
    private static readonly JsonWriterOptions options = new()
    {
        Indented = false,
        // names and texts go to the console as they are, not as \u escapes
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object zObject)
    {
        ArgumentNullException.ThrowIfNull(zObject);
        var buffer = new MemoryStream();
        // Disposing the writer flushes its pending bytes into the stream, so the text may be taken
        // only after this block ends.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            WriteRecord(writer, zObject);
        }
        // GetBuffer returns the whole internal array, which can be longer than the content, hence
        // the explicit length.
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteRecord(Utf8JsonWriter zWriter, object zRecord)
    {
        zWriter.WriteStartObject();
        foreach (FieldInfo field in JSONFieldLayout.FieldsOf(zRecord.GetType()))
        {
            zWriter.WritePropertyName(field.Name);
            WriteValue(zWriter, field.FieldType, field.GetValue(zRecord));
        }
        zWriter.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter zWriter, Type zType, object? zValue)
    {
        if (zValue == null)
        {
            zWriter.WriteNullValue();
            return;
        }
        switch (zValue)
        {
            case string s: zWriter.WriteStringValue(s); return;
            case bool b: zWriter.WriteBooleanValue(b); return;
            // A boxed enum does not match the int case, so without this one it would fall through
            // and be written as a record.
            case Enum e: zWriter.WriteNumberValue(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture)); return;
            case int i: zWriter.WriteNumberValue(i); return;
            case long l: zWriter.WriteNumberValue(l); return;
            case byte by: zWriter.WriteNumberValue(by); return;
            // The writer throws for NaN and infinity, since JSON has no number for them.
            case float f: zWriter.WriteNumberValue(f); return;
            case double d: zWriter.WriteNumberValue(d); return;
        }
        if (zValue is IList list && IsList(zType))
        {
            Type elementType = zType.GetGenericArguments()[0];
            zWriter.WriteStartArray();
            foreach (object? item in list) WriteValue(zWriter, elementType, item);
            zWriter.WriteEndArray();
            return;
        }
        if (zType.IsPrimitive || zType == typeof(decimal) || zType.IsArray)
        {
            throw new NotSupportedException("No JSON form for a field of type " + zType.Name);
        }
        WriteRecord(zWriter, zValue);
    }

    /// <summary>
    /// Matches only the generic List class itself, not classes derived from it; the reader uses the
    /// same test, so both directions agree on what is an array.
    /// </summary>
    internal static bool IsList(Type zType) => zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>);
}
