using ZephParty.Core.State;
using ZephParty.Link.Transport;
using ZephParty.Link.Transport.Json;
using ZephParty.Party.Handlers;

namespace ZephParty.Link;

/// <summary>
/// The console link's JSON handler chain as the app builds it (game session, quiz commands, content-send
/// confirmation, question content, game-specific), and the link's JSON receiver over it.
/// </summary>
public sealed class ConsoleJSONHandlers
{
    /// <summary>The app's chain: the shared network clock, the app's context and the app's handlers.</summary>
    public ConsoleJSONHandlers()
        : this(NetworkClock.Shared, AppJSONHandlerContext.Instance, new QuestionContentTransferHandler(), new PlaceholderQorMessageHandler()) { }

    public ConsoleJSONHandlers(INetworkClock zClock, IJSONHandlerContext zContext, IJSONHandler zQuestionContent, IJSONHandler zGameSpecific)
    {
        ContentSendConfirmation = new ContentSendConfirmationHandler();
        Chain = new JSONHandlerChain(zClock, zContext, ContentSendConfirmation, zQuestionContent, zGameSpecific);
    }

    public ContentSendConfirmationHandler ContentSendConfirmation { get; }

    public JSONHandlerChain Chain { get; }

    /// <summary>Whether the link's connection record is CONNECTED.</summary>
    public static bool IsLinkConnected() =>
        StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED;

    /// <summary>A receiver of the comms provider's texts over this chain, handling them only while the link is connected.</summary>
    public JSONSocketReceive CreateSocketReceive() => new(Chain, IsLinkConnected);
}
