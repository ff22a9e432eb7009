using System.Globalization;
using System.Text;

namespace ZephParty.Telemetry;

/// <summary>The batch text posted to the telemetry service: a count and the event texts.</summary>
public static class TesselBatchEvent
{
    public static string Serialize(IReadOnlyList<string> zEvents) => Serialize(zEvents, zEvents.Count);

    /// <summary>The batch of the first <paramref name="zCount"/> event texts.</summary>
    public static string Serialize(IReadOnlyList<string> zEvents, int zCount)
    {
        var text = new StringBuilder(64 + zCount * 256);
        text.Append("{ \"count\": ").Append(zCount.ToString(CultureInfo.InvariantCulture)).Append(", \"events\": [");
        for (int i = 0; i < zCount; i++)
        {
            if (i > 0) text.Append(", ");
            text.Append(zEvents[i]);
        }
        text.Append("] }");
        return text.ToString();
    }
}
