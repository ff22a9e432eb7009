using System.Text.Json;
using System.Text.Json.Serialization;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>A colour in the app's JSON files: an object with "r", "g", "b", "a" in that order. A missing
/// component reads as 0, as the colour's own fields would.</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader zReader, Type zTypeToConvert, JsonSerializerOptions zOptions)
    {
        using var doc = JsonDocument.ParseValue(ref zReader);
        var o = doc.RootElement;
        if (o.ValueKind != JsonValueKind.Object) throw new JsonException("a colour must be an object");
        return new Color(AnimationCurveConverter.Number(o, "r"), AnimationCurveConverter.Number(o, "g"),
            AnimationCurveConverter.Number(o, "b"), AnimationCurveConverter.Number(o, "a"));
    }

    public override void Write(Utf8JsonWriter zWriter, Color zValue, JsonSerializerOptions zOptions)
    {
        zWriter.WriteStartObject();
        zWriter.WriteNumber("r", zValue.r);
        zWriter.WriteNumber("g", zValue.g);
        zWriter.WriteNumber("b", zValue.b);
        zWriter.WriteNumber("a", zValue.a);
        zWriter.WriteEndObject();
    }
}
