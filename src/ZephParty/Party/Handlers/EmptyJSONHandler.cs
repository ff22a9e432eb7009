using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>A chain place whose handler is not built yet: it takes no message.</summary>
public sealed class EmptyJSONHandler : IJSONHandler
{
    public static readonly EmptyJSONHandler Instance = new();

    public void Update() { }

    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp) => null;
}
