using ZephParty.Engine.Audio;

namespace ZephParty.Engine.Platform;

/// <summary>The platform services the app reaches statically, as it would on a phone. Hosts and tests install them
/// (<see cref="Install"/>).</summary>
public static class PlatformServices
{
    /// <summary>Until installed: the assets/ folder beside the program.</summary>
    public static IPackagedResources Resources { get; set; } = FolderPackagedResources.NextToProgram();
    /// <summary>Until installed: a store in memory, so nothing reaches a real data folder by accident.</summary>
    public static IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
    /// <summary>Folder for the app's saved files; never shared between parallel runs.</summary>
    public static string PersistentDataPath { get; set; } = "";
    public static DeviceFacts Device { get; set; } = new();
    public static IAppControl App { get; set; } = new HostAppControl();
    /// <summary>The sound output; silent until a host installs a real one.</summary>
    public static IAudioBackend Audio { get; set; } = new SilentAudioBackend();
    /// <summary>The program's command line (without the program name).</summary>
    public static IReadOnlyList<string> CommandLineArgs { get; set; } = Array.Empty<string>();

    /// <summary>Installs the standard services: resources from a folder (default: assets/ beside the program),
    /// the preference store and device id in the data folder.</summary>
    public static void Install(string zDataFolder, string? zAssetsFolder = null, IReadOnlyList<string>? zArgs = null)
    {
        Directory.CreateDirectory(zDataFolder);
        PersistentDataPath = zDataFolder;
        Resources = zAssetsFolder == null ? FolderPackagedResources.NextToProgram() : new FolderPackagedResources(zAssetsFolder);
        // The frame that saves does not wait for the disk.
        Preferences = FilePreferenceStore.InFolder(zDataFolder, true);
        Device = new DeviceFacts { DeviceUniqueIdentifier = DeviceFacts.LoadOrCreateUniqueIdentifier(zDataFolder) };
        App = new HostAppControl();
        CommandLineArgs = zArgs ?? Array.Empty<string>();
    }
}
