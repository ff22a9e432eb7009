/*
 * Converts a Vector2 to and from a JSON object, parsing the whole value before looking up its
 * numbers, so the order of the members in the file doesn't matter.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>A 2D vector in the app's JSON files: an object with "x", "y".</summary>
public sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader zReader, Type zTypeToConvert, JsonSerializerOptions zOptions)
    {
        // ParseValue leaves the reader on the value's last token, as a converter must; disposing
        // the document returns its pooled memory.
        using var doc = JsonDocument.ParseValue(ref zReader);
        var o = doc.RootElement;
        if (o.ValueKind != JsonValueKind.Object) throw new JsonException("a vector must be an object");
        return new Vector2(AnimationCurveConverter.Number(o, "x"), AnimationCurveConverter.Number(o, "y"));
    }

    public override void Write(Utf8JsonWriter zWriter, Vector2 zValue, JsonSerializerOptions zOptions)
    {
        zWriter.WriteStartObject();
        zWriter.WriteNumber("x", zValue.X);
        zWriter.WriteNumber("y", zValue.Y);
        zWriter.WriteEndObject();
    }
}
