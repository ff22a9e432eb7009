/*
 * Brings a game's configuration and its server type to the input handler.
 */
namespace ZephParty.Harness.Setup;

/// <summary>Configures the in-app server for the next game.</summary>
public sealed class DebugConsoleConnectivityConfigEventArgs : DebugServerUserInputEventArgs
{
    /// <summary>
    /// STANDALONE makes the handler check for and mark an active server; NONE goes straight to the
    /// request.
    /// </summary>
    public enum eActiveServerType
    {
        NONE = 0,
        STANDALONE = 2,
    }

    public DebugConsoleConnectivityConfigEventArgs(DebugConsoleConnectivityConfig zSetupConfig, eActiveServerType zServerType)
    {
        SetupConfig = zSetupConfig;
        ServerType = zServerType;
    }

    public DebugConsoleConnectivityConfig SetupConfig { get; }
    public eActiveServerType ServerType { get; }

    /// <summary>
    /// Passing this with its own type selects the matching HandleEvent overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(DebugServerInputHandler zHandler) => zHandler.HandleEvent(this);
}
