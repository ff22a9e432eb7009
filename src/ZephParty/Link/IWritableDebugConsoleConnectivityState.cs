namespace ZephParty.Link;

/// <summary>The write view of the console connectivity state; only the console connectivity controller takes it.</summary>
public interface IWritableDebugConsoleConnectivityState
{
    /// <summary>Setting it also stores the address in the preferences, saved at once.</summary>
    string Ip { get; set; }
    int Port { get; set; }
    string Password { get; set; }
    int TCPPort { get; set; }
    string? ServerId { get; set; }

    /// <summary>The writable list itself.</summary>
    List<AvailableConsole> AvailableConsoles { get; }

    /// <summary>Stores a copy and refills the running-app subset in place, in the given order.</summary>
    void SetAvailableConsoles(IEnumerable<AvailableConsole> zConsoles);

    bool IpIsValid { get; set; }
    string ErrorEvent { get; set; }
    string ErrorString { get; set; }
    DebugConsoleConnectionState? ConnectionState { get; set; }
    DebugConsoleConnectivityState.eServerObservanceState ServerObservanceState { get; set; }
}
