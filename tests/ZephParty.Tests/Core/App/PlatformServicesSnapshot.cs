using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.App;

/// <summary>The process-wide platform services as they were when made; disposing puts them all back, so a test that
/// installs its own resources, device or data folder leaves the next test the services it found.</summary>
internal sealed class PlatformServicesSnapshot : IDisposable
{
    private readonly IPackagedResources resources = PlatformServices.Resources;
    private readonly IPreferenceStore preferences = PlatformServices.Preferences;
    private readonly string dataPath = PlatformServices.PersistentDataPath;
    private readonly DeviceFacts device = PlatformServices.Device;
    private readonly IAppControl app = PlatformServices.App;
    private readonly IAudioBackend audio = PlatformServices.Audio;
    private readonly IReadOnlyList<string> args = PlatformServices.CommandLineArgs;

    public void Dispose()
    {
        PlatformServices.Resources = resources;
        PlatformServices.Preferences = preferences;
        PlatformServices.PersistentDataPath = dataPath;
        PlatformServices.Device = device;
        PlatformServices.App = app;
        PlatformServices.Audio = audio;
        PlatformServices.CommandLineArgs = args;
    }
}
