/*
 * Converts a Vector3 to and from a JSON object; Read takes in the complete object first and then
 * asks for each component by name, so members may come in any order.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>A 3D vector in the app's JSON files: an object with "x", "y", "z".</summary>
public sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader zReader, Type zTypeToConvert, JsonSerializerOptions zOptions)
    {
        using var doc = JsonDocument.ParseValue(ref zReader);
        var o = doc.RootElement;
        // An array such as [1, 2, 3] is refused here, before any component is looked up.
        if (o.ValueKind != JsonValueKind.Object) throw new JsonException("a vector must be an object");
        return new Vector3(AnimationCurveConverter.Number(o, "x"), AnimationCurveConverter.Number(o, "y"), AnimationCurveConverter.Number(o, "z"));
    }

    public override void Write(Utf8JsonWriter zWriter, Vector3 zValue, JsonSerializerOptions zOptions)
    {
        // The writer needs the start and end calls paired around the three numbers.
        zWriter.WriteStartObject();
        zWriter.WriteNumber("x", zValue.X);
        zWriter.WriteNumber("y", zValue.Y);
        zWriter.WriteNumber("z", zValue.Z);
        zWriter.WriteEndObject();
    }
}
