namespace ZephParty.Link;

/// <summary>One console seen on the network: its name, address and the app it reports running (empty for none).</summary>
public sealed class AvailableConsole
{
    public AvailableConsole(string? zConsoleName, string? zIPAddress, string? zRunningApp)
    {
        ConsoleName = zConsoleName ?? "";
        IPAddress = zIPAddress ?? "";
        RunningApp = zRunningApp ?? "";
    }

    public string ConsoleName { get; }
    public string IPAddress { get; }
    public string RunningApp { get; }
}
