using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;

namespace ZephParty.Shell.Sound;

/// <summary>The way animations, timelines and sequence steps raise sounds: as sound input events to the hub.
/// Events raised while no hub exists are dropped.</summary>
public class SoundCallback : SingletonBehaviour<SoundCallback>
{
    [NonSerialized] private IInputEventArgsHandler? eventProcessorSystem;

    protected override void Awake() => FindHub();

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent) => Hub()?.HandleReceivedEvent(new AnimationSoundEventArgs(zSoundEvent));

    public void HandleSound(SoundEvent.eSoundEvent zSoundEvent, eSoundAction zSoundType)
        => Hub()?.HandleReceivedEvent(new TimelineSoundEventArgs(zSoundEvent, zSoundType));

    private void FindHub() => eventProcessorSystem = World?.FindFirst<EventProcessorSystem>();

    // The hub may be built after this component (scene order), so a missing hub is looked for again.
    private IInputEventArgsHandler? Hub()
    {
        if (eventProcessorSystem is EventProcessorSystem { IsAlive: false }) eventProcessorSystem = null;
        if (eventProcessorSystem == null) FindHub();
        return eventProcessorSystem;
    }
}
