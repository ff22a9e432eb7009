using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.App;

/// <summary>The process-wide platform services as they were when made; disposing puts them all back, so a test that
/// installs its own resources, device or data folder leaves the next test the services it found.</summary>
internal sealed class PlatformServicesSnapshot : IDisposable
{
    private readonly IPackagedResources m_resources = PlatformServices.Resources;
    private readonly IPreferenceStore m_preferences = PlatformServices.Preferences;
    private readonly string m_dataPath = PlatformServices.PersistentDataPath;
    private readonly DeviceFacts m_device = PlatformServices.Device;
    private readonly IAppControl m_app = PlatformServices.App;
    private readonly IAudioBackend m_audio = PlatformServices.Audio;
    private readonly IReadOnlyList<string> m_args = PlatformServices.CommandLineArgs;

    public void Dispose()
    {
        PlatformServices.Resources = m_resources;
        PlatformServices.Preferences = m_preferences;
        PlatformServices.PersistentDataPath = m_dataPath;
        PlatformServices.Device = m_device;
        PlatformServices.App = m_app;
        PlatformServices.Audio = m_audio;
        PlatformServices.CommandLineArgs = m_args;
    }
}
