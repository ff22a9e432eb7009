using ZephParty.Core.Util;
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Party.Handlers;

namespace ZephParty.Link.Messaging;

/// <summary>
/// The receiving end of console messages: while the link is connected a text is offered to the fixed chain of
/// JSON handlers (game session, quiz commands, content-send confirmation, question content, game-specific), whose
/// events it passes on as its own. Main thread.
/// </summary>
public class JSONReceive
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> m_consoleConnectivityEvent = new();
    private readonly WrappedEvent<ContentSendConfirmationHandler.CompleteNotification> m_onTransferCompleteNotification = new();
    private readonly WrappedEvent<ContentReceiveTransfer> m_onTransferEvent = new();
    private readonly INetworkClock m_clock;
    private readonly IJSONHandlerContext m_context;
    private readonly IJSONHandler m_questionContent;
    private readonly IJSONHandler m_gameSpecific;
    private JSONHandlerChain? m_chain;

    /// <summary>The app's receiver: the shared network clock, the app's context and the app's handlers.</summary>
    public JSONReceive()
        : this(NetworkClock.Shared, AppJSONHandlerContext.Instance, new QuestionContentTransferHandler(), new PlaceholderQorMessageHandler()) { }

    public JSONReceive(INetworkClock zClock, IJSONHandlerContext zContext, IJSONHandler zQuestionContent, IJSONHandler zGameSpecific)
    {
        m_clock = zClock;
        m_context = zContext;
        m_questionContent = zQuestionContent;
        m_gameSpecific = zGameSpecific;
    }

    /// <summary>Whether the link's connection record is CONNECTED; texts are handled only then.</summary>
    public Func<bool> IsLinkConnected { get; set; } = static () =>
        StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status == Link.DebugConsoleConnectionState.eConnectionStatus.CONNECTED;

    public ContentSendConfirmationHandler? ContentSendConfirmation { get; private set; }

    public JSONHandlerChain? Chain => m_chain;

    public IReadOnlyList<IJSONHandler> handlers => m_chain?.Handlers ?? Array.Empty<IJSONHandler>();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => m_consoleConnectivityEvent;

    public IListenableEvent<ContentSendConfirmationHandler.CompleteNotification> OnTransferCompleteNotification => m_onTransferCompleteNotification;

    public IListenableEvent<ContentReceiveTransfer> OnTransferEvent => m_onTransferEvent;

    /// <summary>Builds the chain once and forwards its handlers' events.</summary>
    public void Initialise()
    {
        if (m_chain != null)
        {
            return;
        }
        ContentSendConfirmation = new ContentSendConfirmationHandler();
        ContentSendConfirmation.OnCompleteConfirmation.RegisterListener(m_onTransferCompleteNotification.Trigger);
        m_chain = new JSONHandlerChain(m_clock, m_context, ContentSendConfirmation, m_questionContent, m_gameSpecific);
        m_chain.ConsoleConnectivityEvent.RegisterListener(m_consoleConnectivityEvent.Trigger);
        if (m_questionContent is QuestionContentTransferHandler transfers)
        {
            transfers.TransferEvent.RegisterListener(m_onTransferEvent.Trigger);
        }
    }

    /// <summary>Every handler's per-frame step, in chain order.</summary>
    public virtual void Update() => m_chain?.Update();

    /// <summary>
    /// Offers one text, stamped now on the network clock, and returns whether a handler took it. Not connected: the
    /// text is dropped. A handler that fails on the message costs only that message.
    /// </summary>
    public bool HandleJSON(string zJsonStr)
    {
        if (m_chain == null || !IsLinkConnected())
        {
            return false;
        }
        try
        {
            return m_chain.HandleText(zJsonStr);
        }
        catch (Exception e)
        {
            Dbg.LogError("JSONReceive: handling a console message failed, message dropped: " + e.Message);
            return false;
        }
    }
}
