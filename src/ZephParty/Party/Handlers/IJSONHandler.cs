using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>One link of the chain that received console texts are offered to.</summary>
public interface IJSONHandler
{
    /// <summary>Once per frame, before the frame's message (if any) is offered.</summary>
    void Update();

    /// <summary>
    /// A handleable message when <paramref name="zMessageType"/> is one of this handler's classes and the text is a
    /// valid message of it; otherwise nothing. <paramref name="zTimestamp"/> is the arrival time on the network clock.
    /// </summary>
    HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp);
}
