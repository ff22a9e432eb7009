using ZephParty.Core.Infrastructure;
using ZephParty.Link;
using ZephParty.Party;

namespace ZephParty.Telemetry;

/// <summary>The single entry point for telemetry events. Seam: the telemetry feature sends them.</summary>
public class TelemetryWorker : SingletonBehaviour<TelemetryWorker>
{
    /// <summary>Sends the client-started event after its wait.</summary>
    public void SendClientStartedEvent() { }

    /// <summary>Starts the game measure.</summary>
    public void GameStarted() { }

    /// <summary>Sends the party-game-complete event when the state is given.</summary>
    public void SendGameEndedEvent(DebugConsoleConnectivityState? zState) { }

    /// <summary>Ends the measure of a rejoin being timed.</summary>
    public void ShownContinueButton() { }

    /// <summary>Sends the per-activity event of the finished results.</summary>
    public void ActivityFinished(PartyActivityResultsState zResults) { }

    /// <summary>Starts timing a rejoin.</summary>
    public void RejoinedGame() { }

    /// <summary>Sends the confirmed-profile event with the chosen avatar.</summary>
    public void SendClientProfileConfirmedEvent(PlayerDetailState? zLocalPlayer) { }
}
