namespace ZephParty.Link;

/// <summary>Seam: the console connectivity state; the console link feature completes it.</summary>
public class DebugConsoleConnectivityState : IWritableDebugConsoleConnectivityState
{
    protected DebugConsoleConnectionState? connectionState;

    /// <summary>The current connection record; none while nothing is being tried.</summary>
    public DebugConsoleConnectionState? ConnectionState => connectionState;
}
