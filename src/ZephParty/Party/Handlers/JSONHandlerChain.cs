using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Link;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>
/// The five JSON handlers in their fixed order (game session, quiz commands, content-send confirmation, question
/// content, game-specific). A received text goes to the first handler that takes it; every console connectivity
/// event a handler raises is raised at once, on the same call, as the chain's own <see cref="ConsoleConnectivityEvent"/>.
/// The console link's receiving loop owns one chain and offers it each text while connected.
/// </summary>
public sealed class JSONHandlerChain
{
    private readonly IJSONHandler[] handlers;
    private readonly INetworkClock clock;
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<ContentReceiveTransfer> transferEvent = new();

    public ClientGameSessionHandler GameSession { get; }
    public ClientQuizCommandSchedulerHandler QuizCommands { get; }
    public IReadOnlyList<IJSONHandler> Handlers => handlers;
    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    /// <summary>The question content handler's announced transfers, raised at once for the content receiver.</summary>
    public IListenableEvent<ContentReceiveTransfer> TransferEvent => transferEvent;

    /// <summary>
    /// Builds the chain on one network clock, which stamps arrivals and runs the quiz command schedule. The last
    /// three handlers are built elsewhere in the console link; pass <see cref="EmptyJSONHandler.Instance"/> for one
    /// that does not exist yet.
    /// </summary>
    public JSONHandlerChain(INetworkClock zClock, IJSONHandlerContext zContext, IJSONHandler zContentSendConfirmation,
        IJSONHandler zQuestionContent, IJSONHandler zGameSpecific)
    {
        clock = zClock;
        GameSession = new ClientGameSessionHandler(zContext);
        QuizCommands = new ClientQuizCommandSchedulerHandler(zClock, zContext);
        handlers = new IJSONHandler[] { GameSession, QuizCommands, zContentSendConfirmation, zQuestionContent, zGameSpecific };
        Action<ConsoleConnectivityEventArgs> forward = consoleConnectivityEvent.Trigger;
        foreach (IJSONHandler handler in handlers)
        {
            if (handler is IConsoleConnectivityEventSource source) source.ConsoleConnectivityEvents.RegisterListener(forward);
        }
        if (zQuestionContent is QuestionContentTransferHandler content) content.TransferEvent.RegisterListener(transferEvent.Trigger);
    }

    /// <summary>Once per frame while the link runs its transfers, before the frame's text is offered.</summary>
    public void Update()
    {
        foreach (IJSONHandler handler in handlers) handler.Update();
    }

    /// <summary>Asks the handlers in order; the first handleable message, or nothing.</summary>
    public HandleableJSONMessage? Offer(Type zMessageType, string zJson, double zTimestamp)
    {
        foreach (IJSONHandler handler in handlers)
        {
            HandleableJSONMessage? message = handler.HandleJSON(zMessageType, zJson, zTimestamp);
            if (message != null) return message;
        }
        return null;
    }

    /// <summary>
    /// One received text, stamped now on the network clock: its "TypeString" is matched against the fixed message
    /// registry and the text offered to the handlers. Any failure up to that point (unreadable text, missing or
    /// unknown type, a text that does not fit its class) means "not handled". The taken message is then handled
    /// outside that protection, so a failure of its reaction reaches the caller. Returns whether it was handled.
    /// </summary>
    public bool HandleText(string zJson)
    {
        HandleableJSONMessage? message;
        try
        {
            message = Match(zJson, clock.Now);
        }
        catch (Exception e)
        {
            Dbg.Log("Console message not handled: " + e.Message);
            message = null;
        }
        if (message == null) return false;
        message.Handle();
        return true;
    }

    private HandleableJSONMessage? Match(string zJson, double zTimestamp)
    {
        if (JSONConvertor.DeserialiseString(zJson) is not IDictionary<string, object?> tree) return null;
        string? typeString = StateJSONConvertor.GetObject<string>(tree, "TypeString");
        if (!JSONMessageRegistry.TryGetMessageType(typeString, out Type? messageType)) return null;
        return Offer(messageType!, zJson, zTimestamp);
    }
}
