using ZephParty.Core.Logging;

namespace ZephParty.Party.Messages;

/// <summary>A received, parsed and valid message paired with the action that consumes it.</summary>
public sealed class HandleableJSONMessage
{
    public readonly JSONMessage m_message;
    public readonly Action<JSONMessage>? m_handler;

    public HandleableJSONMessage(JSONMessage zMessage, Action<JSONMessage>? zHandler)
    {
        m_message = zMessage;
        m_handler = zHandler;
    }

    public void Handle()
    {
        Dbg.AssertMessage(m_handler != null, "JSONMessage Handle doesn't have a valid handler. msgType = " + m_message.TypeString);
        m_handler!(m_message);
    }

    /// <summary>
    /// Nothing unless <paramref name="zMessageType"/> is exactly T (a subclass is a different class); otherwise a
    /// new T read from the text, or nothing when it is not valid. A text that cannot be read throws.
    /// </summary>
    public static HandleableJSONMessage? TryHandle<T>(Type zMessageType, string zJson, Action<T> zHandler)
        where T : JSONMessage, new()
    {
        if (zMessageType != typeof(T)) return null;
        T message = JSONConvertor.DeserialiseObject<T>(zJson);
        if (!message.GetIsValid()) return null;
        return new HandleableJSONMessage(message, zM => zHandler((T)zM));
    }
}
