namespace ZephParty.Shell.Devices;

/// <summary>A one-shot link query for editor runs; nothing sets it in this build.</summary>
public static class DeepLinkPluginDummy
{
    public static bool OverrideNextTime { get; set; }

    public static string? OverrideQuery { get; set; }

    public static bool TryFetchNewLinkQuery(out string? zLinkQuery)
    {
        if (OverrideNextTime)
        {
            OverrideNextTime = false;
            zLinkQuery = OverrideQuery;
            return true;
        }
        zLinkQuery = null;
        return false;
    }
}
