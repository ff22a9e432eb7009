namespace ZephParty.Shell.Devices;

/// <summary>The link service on an iPhone: not built, so there is never a link.</summary>
public static class DeepLinkPluginIphone
{
    public static bool TryFetchNewLinkQuery(out string? zLinkQuery)
    {
        zLinkQuery = null;
        return false;
    }
}
