namespace ZephParty.Shell.Devices;

/// <summary>The query of the link that launched or resumed the app, fetched once and then cleared.</summary>
public static class DeepLinkPlugin
{
    public static bool TryFetchNewLinkQuery(out string? zLinkQuery)
    {
        if (DeepLinkPluginDummy.OverrideNextTime) return DeepLinkPluginDummy.TryFetchNewLinkQuery(out zLinkQuery);
        return DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DeepLinkPluginAndroid.TryFetchNewLinkQuery(out zLinkQuery),
            eDeviceServiceVariant.IPHONE => DeepLinkPluginIphone.TryFetchNewLinkQuery(out zLinkQuery),
            _ => DeepLinkPluginDesktop.TryFetchNewLinkQuery(out zLinkQuery),
        };
    }
}
