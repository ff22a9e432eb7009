using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Shell.Sound;

/// <summary>A sequence step that plays, stops, pauses or unpauses a sound the moment the sequence reaches it.</summary>
public class SoundSequenceStep : InstantEventSequenceStep
{
    public SoundEvent.eSoundEvent soundEvent = SoundEvent.eSoundEvent.INVALID;
    public eSoundAction soundAction = eSoundAction.PLAY;

    public override string GenerateInspectorDisplayMessage() => soundAction + " " + soundEvent;

    protected override void Trigger() => SoundCallback.Instance?.HandleSound(soundEvent, soundAction);
}
