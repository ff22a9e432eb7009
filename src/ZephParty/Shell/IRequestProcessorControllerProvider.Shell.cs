using ZephParty.Shell.Devices;
using ZephParty.Shell.Sound;

namespace ZephParty.Core.Hub;

// The device's workers: sharing, sound, permissions and the back button.
public partial interface IRequestProcessorControllerProvider
{
    SoundWorker? SoundWorker { get; }
    SocialShareWorker? SocialShareWorker { get; }
    PermissionsWorker? PermissionsWorker { get; }
}
