namespace ZephParty.Engine.Platform;

/// <summary>The platform services the app reaches statically, as it would on a phone. Hosts and tests install them.</summary>
public static class PlatformServices
{
    public static IPackagedResources Resources { get; set; } = null!;
    public static IPreferenceStore Preferences { get; set; } = null!;
    /// <summary>Folder for the app's saved files; never shared between parallel runs.</summary>
    public static string PersistentDataPath { get; set; } = "";
}
