using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Base of every in-app server's sender: messages leave as JSON text, exactly as a console's would
/// arrive, and connectivity events the server makes without a message go out beside them.</summary>
public class LocalServerMessageSender : Component
{
    private readonly WrappedEvent<string> jsonMessageSent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> debugConsoleConnectivityEvent = new();

    /// <summary>Raised with the text of every message sent; listeners run before the send returns.</summary>
    public IListenableEvent<string> JSONMessageSent => jsonMessageSent;

    public IListenableEvent<ConsoleConnectivityEventArgs> DebugConsoleConnectivityEvent => debugConsoleConnectivityEvent;

    /// <summary>Serialises the message as it is now and hands the text on. Re-entrant: a listener may send more.</summary>
    public void SendMessage(JSONMessage zMessage) => jsonMessageSent.Trigger(JSONConvertor.SerialiseObject(zMessage));

    protected void RaiseConsoleConnectivityEvent(ConsoleConnectivityEventArgs zE) => debugConsoleConnectivityEvent.Trigger(zE);
}
