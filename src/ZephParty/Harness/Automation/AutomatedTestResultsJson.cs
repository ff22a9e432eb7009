/*
 * Turns a result record into JSON text by reflection, so a public field added to a record class
 * appears in the output with no change here. Write takes the fields in the order FieldsBaseFirst
 * gives and picks the JSON form from the runtime type of each value. FloatText supplies the digits
 * for finite floats.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using ZephParty.Core.State;

namespace ZephParty.Harness.Automation;

/// <summary>A result record as indented JSON: a leading "$type" tag, the record's fields from the base class down,
/// enumerations as names and floats with a decimal point.</summary>
public static class AutomatedTestResultsJson
{
    public static string Write(AutomatedTestResultsBase zRecord)
    {
        using var stream = new MemoryStream();
        // This inner block must end before the stream is read, because disposing the writer
        // flushes its buffer into the stream.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, IndentSize = 2 }))
        {
            writer.WriteStartObject();
            writer.WriteString("$type", SaveableStateTypes.TagOf(zRecord.GetType()));
            foreach (var field in FieldsBaseFirst(zRecord.GetType()))
            {
                writer.WritePropertyName(field.Name);
                switch (field.GetValue(zRecord))
                {
                    case null: writer.WriteNullValue(); break;
                    case string s: writer.WriteStringValue(s); break;
                    case Enum e: writer.WriteStringValue(e.ToString()); break;
                    case int i: writer.WriteNumberValue(i); break;
                    // Written raw to keep the text from FloatText. NaN and the infinities have no
                    // JSON number form, so they fall to the next float case and become null.
                    case float f when float.IsFinite(f): writer.WriteRawValue(FloatText(f)); break;
                    case float: writer.WriteNullValue(); break;
                    case bool b: writer.WriteBooleanValue(b); break;
                    // A value of another type, such as a list, is written as its ToString text and
                    // not as nested JSON.
                    case var other: writer.WriteStringValue(other.ToString()); break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static string FloatText(float zValue)
    {
        // 60 gives "60" and becomes "60.0", while "59.5" and "1E+10" are left as they are.
        var text = zValue.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private static IEnumerable<FieldInfo> FieldsBaseFirst(Type zType)
    {
        // Types are pushed from the derived class up and popped from the base down, so testUID,
        // name and otherData come first. DeclaredOnly stops inherited fields from appearing twice,
        // and the metadata token stands in for declaration order, which GetFields does not
        // promise.
        var chain = new Stack<Type>();
        for (var t = zType; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
        foreach (var t in chain)
            foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(zF => zF.MetadataToken))
                yield return f;
    }
}
