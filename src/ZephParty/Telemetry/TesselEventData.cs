using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>Base of the data part of an event.</summary>
public class TesselEventData : IPoolItem
{
    public virtual IReadOnlyList<KeyValuePair<string, object?>> Serialize() => TesselEventSerialize.Serialize(this);

    public virtual void Reset() { }
}
