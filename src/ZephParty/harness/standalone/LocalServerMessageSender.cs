using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Seam: base of an in-app server's sender; its texts and events go straight to the link layer.
/// The per-message operations come with the server's sender.</summary>
public class LocalServerMessageSender : Component
{
    private readonly WrappedEvent<string> jsonMessageSent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> debugConsoleConnectivityEvent = new();

    public IListenableEvent<string> JSONMessageSent => jsonMessageSent;

    public IListenableEvent<ConsoleConnectivityEventArgs> DebugConsoleConnectivityEvent => debugConsoleConnectivityEvent;

    /// <summary>Serialises and hands the text on; the listeners run before this returns.</summary>
    public virtual void SendMessage(JSONMessage zMessage) => jsonMessageSent.Trigger(JSONConvertor.SerialiseObject(zMessage));

    protected void RaiseDebugConsoleConnectivityEvent(ConsoleConnectivityEventArgs zE) => debugConsoleConnectivityEvent.Trigger(zE);
}
