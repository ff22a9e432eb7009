namespace ZephParty.Link;

/// <summary>Seam: the console connectivity state; the console link feature completes it.</summary>
public class DebugConsoleConnectivityState : IWritableDebugConsoleConnectivityState
{
    protected DebugConsoleConnectionState? connectionState;

    /// <summary>The current connection record; none while nothing is being tried.</summary>
    public DebugConsoleConnectionState? ConnectionState => connectionState;

    /// <summary>With a record, whether it is trying to connect. Seam: without a record the search's own state
    /// decides; that half comes with the console search.</summary>
    public virtual bool IsSearchingOrTryingToConnect()
        => connectionState != null && connectionState.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT;
}
