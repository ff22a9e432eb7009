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
    public virtual void GameStarted() { }

    /// <summary>Sends the party-game-complete event when the state is given.</summary>
    public virtual void SendGameEndedEvent(DebugConsoleConnectivityState? zState) { }

    /// <summary>Ends the measure of a rejoin being timed.</summary>
    public virtual void ShownContinueButton() { }

    /// <summary>Sends the per-activity event of the finished results.</summary>
    public virtual void ActivityFinished(PartyActivityResultsState zResults) { }

    /// <summary>Starts timing a rejoin.</summary>
    public virtual void RejoinedGame() { }

    /// <summary>Sends the console connect or connect-failure event with the console's name.</summary>
    public virtual void SendClientZoltConnectivityEvent(string zConsoleName, bool zSuccess, string zInformation) { }

    /// <summary>Sends the confirmed-profile event with the chosen avatar.</summary>
    public virtual void SendClientProfileConfirmedEvent(PlayerDetailState? zLocalPlayer) { }

    /// <summary>Sends how a permission request ended.</summary>
    public virtual void SendPermissionRequestResultEvent(ZephParty.Shell.Devices.eAppPermissionType zType,
        ZephParty.Shell.Devices.eAppPermissionState zState) { }
}
