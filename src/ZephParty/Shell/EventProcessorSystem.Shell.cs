/*
 * Finds the device workers in the engine world and routes their events into the hub's
 * HandleReceivedEvent. LookUpShell has to fill the fields before WireShell runs, because a worker
 * that is still null is skipped silently and its events reach no one here.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Shell;
using ZephParty.Shell.Devices;
using ZephParty.Shell.Sound;

namespace ZephParty.Core.Hub;

// The device's workers: sharing, sound, permissions and the back button.
public partial class EventProcessorSystem
{
    public SocialShareWorker? socialShareWorker;
    public SoundWorker? soundWorker;
    public PermissionsWorker? permissionsWorker;
    public AndroidBackButtonWorker? androidBackButtonWorker;

    public virtual SoundWorker? SoundWorker => soundWorker;
    public virtual SocialShareWorker? SocialShareWorker => socialShareWorker;
    public virtual PermissionsWorker? PermissionsWorker => permissionsWorker;

    /// <summary>
    /// The sound worker is left out, as no event of it is listened to here.
    /// </summary>
    partial void WireShell()
    {
        socialShareWorker?.SocialShareEvent.RegisterListener(HandleReceivedEvent);
        permissionsWorker?.PermissionsEvent.RegisterListener(HandleReceivedEvent);
        androidBackButtonWorker?.OnBackButton.RegisterListener(HandleReceivedEvent);
    }

    partial void LookUpShell(EngineWorld zWorld, ref bool zMissing)
    {
        // A worker already assigned is kept; the world is searched just for the empty fields, so
        // the lookup can be repeated.
        socialShareWorker ??= zWorld.FindFirst<SocialShareWorker>(true);
        soundWorker ??= zWorld.FindFirst<SoundWorker>(true);
        permissionsWorker ??= zWorld.FindFirst<PermissionsWorker>(true);
        androidBackButtonWorker ??= zWorld.FindFirst<AndroidBackButtonWorker>(true);
        // Or-ing keeps a true set earlier by the caller; this part can report something missing
        // but cannot clear such a report.
        zMissing |= socialShareWorker == null || soundWorker == null || permissionsWorker == null || androidBackButtonWorker == null;
    }
}
