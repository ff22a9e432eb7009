/*
 * Translates animation, timeline and relayer sound events into requests and hands them to
 * SystemInterface, so nothing here touches the sound worker directly.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Turns sound input events into sound requests.</summary>
public class SoundInputHandler : InputHandler
{
    public void HandleEvent(AnimationSoundEventArgs zE)
        => SystemInterface.ProcessRequest(new SoundPlayRequest(zE.Sound, 0f, 0f, false));

    public void HandleEvent(TimelineSoundEventArgs zE) => HandleActionSoundEvents(zE.SoundType, zE.Sound);

    public void HandleEvent(RelayerSoundEventArgs zE) => HandleActionSoundEvents(zE.SoundAction, zE.Sound);

    /// <summary>
    /// Shared by the timeline and relayer overloads, which differ only in the name of their action
    /// property.
    /// </summary>
    public void HandleActionSoundEvents(eSoundAction zAction, SoundEvent.eSoundEvent zSound)
    {
        // Plays and stops carry no fade or delay, and repeated plays may overlap. An unlisted
        // action yields null and is dropped below.
        Request? request = zAction switch
        {
            eSoundAction.PLAY => new SoundPlayRequest(zSound, 0f, 0f, false),
            eSoundAction.STOP => new SoundStopRequest(zSound, 0f),
            eSoundAction.PAUSE => new SoundPauseRequest(zSound, eSoundPauseAction.PAUSE),
            eSoundAction.UNPAUSE => new SoundPauseRequest(zSound, eSoundPauseAction.UNPAUSE),
            _ => null,
        };
        if (request != null) SystemInterface.ProcessRequest(request);
    }
}
