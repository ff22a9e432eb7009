namespace ZephParty.Link;

/// <summary>Seam: the console connectivity state; the console link feature completes it.</summary>
public class DebugConsoleConnectivityState : IWritableDebugConsoleConnectivityState
{
}
