using System.Text.Json;

namespace ZephParty.Party.Messages;

/// <summary>
/// The JSON text form of console messages in both directions, and the generic tree of a JSON text. Every failure
/// of the reader or writer reaches the caller as an exception.
/// </summary>
public static class JSONConvertor
{
    /// <summary>The JSON text of an object: its public fields in declaration order, base fields first.</summary>
    public static string SerialiseObject(object zObject) => JSONFieldWriter.Write(zObject);

    /// <summary>
    /// The generic tree of a JSON text: objects as dictionaries from text to value, arrays as lists, whole numbers
    /// as 64-bit integers, other numbers as 64-bit floats, texts, booleans and null.
    /// </summary>
    public static object? DeserialiseString(string zText)
    {
        using JsonDocument document = JsonDocument.Parse(zText);
        return ToTree(document.RootElement);
    }

    /// <summary>A new T with its constructor's defaults, each key of the text that names a field replacing it.</summary>
    public static T DeserialiseObject<T>(string zText) where T : new()
    {
        object target = new T();
        JSONFieldReader.Populate(zText, ref target);
        return (T)target;
    }

    private static object? ToTree(JsonElement zElement)
    {
        switch (zElement.ValueKind)
        {
            case JsonValueKind.Object:
                var table = new Dictionary<string, object?>(StringComparer.Ordinal);
                foreach (JsonProperty property in zElement.EnumerateObject()) table[property.Name] = ToTree(property.Value);
                return table;
            case JsonValueKind.Array:
                var list = new List<object?>();
                foreach (JsonElement item in zElement.EnumerateArray()) list.Add(ToTree(item));
                return list;
            case JsonValueKind.String:
                return zElement.GetString();
            case JsonValueKind.Number:
                string raw = zElement.GetRawText();
                bool whole = raw.IndexOfAny(fractionMarks) < 0;
                if (whole && zElement.TryGetInt64(out long l)) return l;
                return zElement.GetDouble();
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                return null;
        }
    }

    private static readonly char[] fractionMarks = { '.', 'e', 'E' };
}
