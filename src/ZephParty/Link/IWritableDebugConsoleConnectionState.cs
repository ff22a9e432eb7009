namespace ZephParty.Link;

/// <summary>The write view of a connection record; only the console connectivity controller takes it.</summary>
public interface IWritableDebugConsoleConnectionState
{
    DebugConsoleConnectionState.eConnectionStatus Status { get; set; }
    string Ip { get; set; }
}
