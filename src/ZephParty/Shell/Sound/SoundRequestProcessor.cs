/*
 * Receives each kind of sound request through its handshake and forwards the request's values to
 * the matching SoundWorker method. The overload is chosen by the request's type, so a new request
 * class needs its own overload here.
 */
using ZephParty.Shell.Sound;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class SoundRequestProcessor
{
    /// <summary>
    /// Looked up on each use; while there is no system interface or worker, the calls made through
    /// it do nothing and the request is lost.
    /// </summary>
    private SoundWorker? Worker => SystemInterface?.SoundWorker;

    public virtual void ProcessRequest(SoundPlayRequest zR)
    {
        // The native shutter bypasses the worker, so the request's delay, fade and unique flag are
        // ignored and SoundState records no playback.
        if (NativeSoundPlugin.IsNativeSoundAvailable && zR.Sound == SoundEvent.eSoundEvent.TAKE_PHOTO)
        {
            NativeSoundPlugin.PlayCameraShutter();
            return;
        }
        Worker?.PlaySound(zR.Sound, zR.Delay, zR.FadeDuration, zR.UniquePlayback);
    }

    public virtual void ProcessRequest(SoundPlayAtPropRequest zR) => Worker?.PlaySoundAtProp(zR.SoundEventName, zR.FillProportion, zR.FadeDuration);

    public virtual void ProcessRequest(SoundStopRequest zR) => Worker?.StopSound(zR.Sound, zR.FadeDuration);

    public virtual void ProcessRequest(SoundPauseRequest zR)
    {
        switch (zR.Action)
        {
            case eSoundPauseAction.PAUSE:
                Worker?.PauseSound(zR.Sound);
                break;
            case eSoundPauseAction.UNPAUSE:
                Worker?.UnPauseSound(zR.Sound);
                break;
        }
    }

    public virtual void ProcessRequest(SoundSetMuteRequest zR) => Worker?.SetMute(zR.Mute);

    public virtual void ProcessRequest(SoundSetPartialMuteRequest zR)
    {
        // Exceptions matter only for MUTE; UN_MUTE ignores whatever list the request carries.
        switch (zR.Type)
        {
            case eSoundSetPartialMuteType.MUTE:
                Worker?.StartPartialMute(zR.Exceptions);
                break;
            case eSoundSetPartialMuteType.UN_MUTE:
                Worker?.EndPartialMute();
                break;
        }
    }

    public virtual void ProcessRequest(SoundUpdatePowerPlayPaintWipeRequest zR) => Worker?.UpdatePaintPowerPlayWipe(zR.ScreenPosition);

    public virtual void ProcessRequest(SoundReloadStreamAudioRequest zR) => Worker?.ReloadStreamAudio();
}
