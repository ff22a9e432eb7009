namespace ZephParty.Link;

/// <summary>
/// The console-discovery plug-in as the bridge calls it. After <see cref="BeginDiscovery"/> the plug-in keeps
/// finding consoles on its own; the getters report the consoles found so far, indexed from 0; a null result is
/// read as the empty text.
/// </summary>
public interface IZoltDiscoveryPlugin
{
    void BeginDiscovery(string zTitleID, string zClientID, string zClientSecret);
    void EndDiscovery();
    int GetNumZolts();
    string? GetZoltName(int zIndex);
    string? GetZoltIPAddress(int zIndex);
    string? GetZoltRunningAppName(int zIndex);
    int GetDiscoveryFinished();
}
