using System.Text.Json;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Base of the consent service's JSON records: public fields by name.</summary>
public class JsonConvertiblePayload
{
    internal static readonly JsonSerializerOptions OPTIONS = new() { IncludeFields = true };

    public string BuildJsonString() => JsonSerializer.Serialize(this, GetType(), OPTIONS);

    /// <summary>The record read from the text; none for a JSON null. Malformed text or members of the wrong kind
    /// throw, which the request framework turns into a parse failure.</summary>
    public static T? Read<T>(string zJson) where T : class => JsonSerializer.Deserialize<T>(zJson, OPTIONS);
}
