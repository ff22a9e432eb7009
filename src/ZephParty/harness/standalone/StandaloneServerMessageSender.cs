using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Seam: the in-app server's sender; only the end-of-game operations the scheduler needs are here yet.</summary>
public class StandaloneServerMessageSender : LocalServerMessageSender
{
    public virtual void SendGameFinishedMessage()
        => SendMessage(new ClientQuizCommandMessage { action = NetworkLibrary.eAction.EndOfGameMessage });

    public virtual void SendGameFinishedFactMessage(int zFactNum)
        => SendMessage(new ClientEndOfGameFactCommandMessage { action = NetworkLibrary.eAction.EndOfGameFact, FactNumber = zFactNum });

    public virtual void SendGameSessionFinished() => RaiseDebugConsoleConnectivityEvent(new GameFinishedEventArgs());
}
