/*
 * Converts an AnimationCurve to and from a JSON object. Read parses the whole value into a
 * document first, so its properties may come in any order, and refuses wrong shapes with a
 * JsonException. It fetches fields through Number and Integer, which give 0 for a missing one.
 * Write emits the names that Read looks up, so the two must change together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>An animation curve in the app's JSON files: "keys" (each "time", "value", "inTangent", "outTangent",
/// "tangentMode"), then "preWrapMode" and "postWrapMode" as integers.</summary>
public sealed class AnimationCurveConverter : JsonConverter<AnimationCurve>
{
    public override AnimationCurve? Read(ref Utf8JsonReader zReader, Type zTypeToConvert, JsonSerializerOptions zOptions)
    {
        // The serializer by default handles null itself for a reference type, so this check serves
        // direct calls.
        if (zReader.TokenType == JsonTokenType.Null) return null;
        using var doc = JsonDocument.ParseValue(ref zReader);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("an animation curve must be an object");
        var curve = new AnimationCurve();
        // Without "keys" the curve keeps whatever its constructor gave it; an empty array sets an
        // empty key list instead.
        if (root.TryGetProperty("keys", out var keys))
        {
            if (keys.ValueKind != JsonValueKind.Array) throw new JsonException("an animation curve's keys must be an array");
            var list = new List<Keyframe>();
            foreach (var k in keys.EnumerateArray())
            {
                if (k.ValueKind != JsonValueKind.Object) throw new JsonException("an animation curve key must be an object");
                list.Add(new Keyframe(Number(k, "time"), Number(k, "value"), Number(k, "inTangent"), Number(k, "outTangent"))
                {
                    TangentMode = Integer(k, "tangentMode"),
                });
            }
            curve.Keys = list.ToArray();
        }
        // The modes are stored as integers, so renumbering CurveWrapMode would change the meaning
        // of existing files.
        curve.PreWrapMode = (CurveWrapMode)Integer(root, "preWrapMode");
        curve.PostWrapMode = (CurveWrapMode)Integer(root, "postWrapMode");
        return curve;
    }

    public override void Write(Utf8JsonWriter zWriter, AnimationCurve zValue, JsonSerializerOptions zOptions)
    {
        zWriter.WriteStartObject();
        zWriter.WriteStartArray("keys");
        foreach (var k in zValue.Keys)
        {
            zWriter.WriteStartObject();
            zWriter.WriteNumber("time", k.Time);
            zWriter.WriteNumber("value", k.Value);
            zWriter.WriteNumber("inTangent", k.InTangent);
            zWriter.WriteNumber("outTangent", k.OutTangent);
            zWriter.WriteNumber("tangentMode", k.TangentMode);
            zWriter.WriteEndObject();
        }
        zWriter.WriteEndArray();
        zWriter.WriteNumber("preWrapMode", (int)zValue.PreWrapMode);
        zWriter.WriteNumber("postWrapMode", (int)zValue.PostWrapMode);
        zWriter.WriteEndObject();
    }

    internal static float Number(JsonElement zObject, string zName)
    {
        if (!zObject.TryGetProperty(zName, out var v)) return 0f;
        // The kind is tested first because TryGetSingle throws InvalidOperationException on a
        // non-number. A value too large for a float, such as 1e39, can parse as infinity, which
        // the finite check refuses.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out float f) || !float.IsFinite(f))
            throw new JsonException($"\"{zName}\" must be a number");
        return f;
    }

    private static int Integer(JsonElement zObject, string zName)
    {
        if (!zObject.TryGetProperty(zName, out var v)) return 0;
        // Both 1.5 and 3000000000 are refused: the first is not whole and the second exceeds the
        // int range.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int i)) throw new JsonException($"\"{zName}\" must be a whole number");
        return i;
    }
}
