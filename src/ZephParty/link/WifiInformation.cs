namespace ZephParty.Link;

/// <summary>Seam: the cached Wi-Fi state; the console link feature refreshes it from the connectivity service.</summary>
public static class WifiInformation
{
    public static void CacheWifiState() { }
}
