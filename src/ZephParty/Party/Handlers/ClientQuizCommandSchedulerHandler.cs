/*
 * Holds the console's quiz commands until they are due and turns each into an event. HandleJSON
 * passes a parsed command to EnqueueCommand, which works out its due time, queues it and runs
 * whatever is due; Update repeats that run for commands still waiting. ExecuteCommand checks the
 * session and picks the event, leaving holding screens to ExecuteHoldingScreen. Update must be
 * called regularly, or a delayed command waits until another one arrives.
 */
using System.Globalization;
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Link;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>
/// Second handler of the chain: takes the console's quiz commands, holds each until its delay has passed on the
/// network clock, checks that it still belongs to a session and raises its direct command event.
/// </summary>
public sealed class ClientQuizCommandSchedulerHandler : IJSONHandler, IConsoleConnectivityEventSource
{
    /// <summary>Commands waiting beyond this are dropped, so far-future commands cannot grow memory without end.</summary>
    public const int MAX_QUEUED_COMMANDS = 64;

    /// <summary>
    /// A text id rather than text to show; it goes out with the flag set to true.
    /// </summary>
    public const string REJOIN_HOLDING_TEXT_ID = "WaitForNextQuestionInstruction";

    private static int instanceCount;

    private readonly INetworkClock clock;
    private readonly IJSONHandlerContext context;
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    /// <summary>
    /// Kept in order of arrival, not of due time, so a run has to look at the whole list.
    /// </summary>
    private readonly List<ClientQuizCommandMessage> m_queuedCommands = new();
    #pragma warning restore IDE1006
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    IListenableEvent<ConsoleConnectivityEventArgs> IConsoleConnectivityEventSource.ConsoleConnectivityEvents => consoleConnectivityEvent;

    /// <summary>The number of commands waiting for their due time.</summary>
    public int QueuedCommandCount => m_queuedCommands.Count;

    public ClientQuizCommandSchedulerHandler(INetworkClock zClock, IJSONHandlerContext zContext)
    {
        clock = zClock;
        context = zContext;
        int instance = Interlocked.Increment(ref instanceCount) - 1;
        if (instance == 0)
        {
            // Registered for the first instance only. It skips the queue, so the time of 0 is
            // never read, but the session check still applies.
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/EditProfile" + instance.ToString(CultureInfo.InvariantCulture),
                () => ExecuteCommand(new ClientQuizCommandMessage { action = NetworkLibrary.eAction.EditProfile, time = 0 }));
        }
    }

    public void Update() => ExecuteCommands();

    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
    {
        // One delegate over the base message serves all three types below, because Action accepts
        // a more derived argument.
        Action<ClientQuizCommandMessage> enqueue = zCommand => EnqueueCommand(zCommand, zTimestamp);
        return HandleableJSONMessage.TryHandle<ClientHoldingScreenCommandMessage>(zMessageType, zJson, enqueue)
               ?? HandleableJSONMessage.TryHandle<ClientEndOfGameFactCommandMessage>(zMessageType, zJson, enqueue)
               ?? HandleableJSONMessage.TryHandle<ClientQuizCommandMessage>(zMessageType, zJson, enqueue);
    }

    public void EnqueueCommand(ClientQuizCommandMessage zCommand, double zTimestamp)
    {
        // The time arrives as a delay and becomes a due time: a delay of 2.5 stamped 100 is due at
        // 102.5. This changes the message itself, so queueing the same object twice would add the
        // timestamp twice.
        zCommand.time += zTimestamp;
        // Only commands still in the future are dropped. One already due is let in even with 64
        // waiting, since the run below takes it out again.
        if (m_queuedCommands.Count >= MAX_QUEUED_COMMANDS && zCommand.time > clock.Now)
        {
            Dbg.LogWarning("Quiz command queue full (" + MAX_QUEUED_COMMANDS + " waiting): dropped command " + zCommand.action
                           + " due at " + zCommand.time.ToString("0.###", CultureInfo.InvariantCulture));
            return;
        }
        m_queuedCommands.Add(zCommand);
        // Runs at once, so a command without delay needn't wait for the next Update.
        ExecuteCommands();
    }

    private void ExecuteCommands()
    {
        // The clock is read once, so the whole pass judges commands against the same moment.
        double now = clock.Now;
        // a due command leaves the queue before it runs, so a listener that throws cannot make it run twice
        for (int i = 0; i < m_queuedCommands.Count;)
        {
            ClientQuizCommandMessage command = m_queuedCommands[i];
            // A command not yet due is stepped over instead of ending the pass: at 10, with due
            // times 12 and 9, the first stays and the second runs.
            if (command.time > now)
            {
                i++;
                continue;
            }
            // The index isn't raised after a removal, because the next command moves into this
            // place.
            m_queuedCommands.RemoveAt(i);
            ExecuteCommand(command);
        }
    }

    private void ExecuteCommand(ClientQuizCommandMessage zCommand)
    {
        // Checked when the command runs, not when it is queued, so a session that ended during the
        // delay counts. Without a session or a player id above 0, every action, even Idle, becomes
        // a connection failure.
        if (!context.IsInPartySession || context.LocalPlayerId <= 0)
        {
            Raise(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
            return;
        }
        // An action without a case raises nothing.
        switch (zCommand.action)
        {
            case NetworkLibrary.eAction.Idle:
                Raise(new IdleDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.ContinueButton:
                Raise(new ContinueButtonDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.HoldingScreen:
                // The action and the message class must agree; a plain command with this action
                // carries no screen type and is ignored.
                if (zCommand is ClientHoldingScreenCommandMessage holding) ExecuteHoldingScreen(holding);
                break;
            case NetworkLibrary.eAction.StartGameButtonPrompt:
                Raise(new ShowStartGameButtonDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.EndOfGameMessage:
                Raise(new EndGameSessionDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.Pause:
                // Needs only a session, unlike the pause cheat in ClientGameSessionHandler, which
                // needs a running game.
                Raise(new PartyGamePauseEventArgs(ePauseMessageType.PAUSE));
                break;
            case NetworkLibrary.eAction.Unpause:
                Raise(new PartyGamePauseEventArgs(ePauseMessageType.UNPAUSE));
                break;
            case NetworkLibrary.eAction.EditProfile:
                // The skip setting is read as the command runs, so a change made during the delay
                // takes effect.
                Raise(new EditProfileCreationDirectCommandEventArgs(context.SkipProfileEntry));
                break;
            case NetworkLibrary.eAction.EndOfGameFact:
                if (zCommand is ClientEndOfGameFactCommandMessage fact) Raise(new EndGameFactDirectCommandEventArgs(fact.FactNumber));
                break;
        }
    }

    private void ExecuteHoldingScreen(ClientHoldingScreenCommandMessage zCommand)
    {
        switch (zCommand.HoldingScreenType)
        {
            case NetworkLibrary.eHoldingScreenType.BLANK:
                Raise(new BlankHoldingScreenDirectCommandEventArgs(zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.LOOK_AT_TV:
                Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.WAITING_FOR_NEW_JOINERS:
                Raise(new WaitForPlayersHoldingScreenDirectCommandEventArgs(zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE:
                // The console's own text is sent, with false marking it as text and not an id.
                Raise(new HoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE));
                break;
            case NetworkLibrary.eHoldingScreenType.REJOIN:
                // The text in the message is ignored here in favour of the fixed id.
                Raise(new HoldingScreenDirectCommandEventArgs(REJOIN_HOLDING_TEXT_ID, true, NetworkLibrary.eHoldingScreenType.REJOIN));
                break;
            case NetworkLibrary.eHoldingScreenType.GET_READY:
                Raise(new GetReadyHoldingScreenDirectCommandEventArgs());
                break;
        }
    }

    private void Raise(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);
}
