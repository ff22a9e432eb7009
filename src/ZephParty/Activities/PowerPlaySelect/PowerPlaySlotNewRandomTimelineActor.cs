using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The icon spin of a newly awarded slot: the everyday power plays in a shuffled order, one change per
/// <see cref="delay"/> seconds of real time whatever the timeline's speed. The place in the list is kept, so a
/// replayed spin carries on.</summary>
public class PowerPlaySlotNewRandomTimelineActor : TimelineActor
{
    public Sprite? spriteTarget;
    public float delay = 0.1f;
    public List<PowerPlay.PowerType> powerPlayList = new();
    public int count;
    public float delayDuration;

    public override void Initialise()
    {
        powerPlayList = PartyGameAbilitiesHelper.GetShuffledPowerPlayList(PartyGameAbilitiesHelper.NewPowerPlaySpinExclusion);
        ShowEntry();
        delayDuration = 0f;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        float now = RealTime;
        if (now <= delayDuration) return;
        count++;
        ShowEntry();
        delayDuration = now + delay;
    }

    private float RealTime => (SceneObject.World ?? EngineWorld.Current)?.Time.RealtimeSinceStartup ?? 0f;

    private void ShowEntry()
    {
        if (powerPlayList.Count == 0) return;
        if (count >= powerPlayList.Count) count = 0;
        if (spriteTarget != null) spriteTarget.SpriteName = PartyGameAbilitiesHelper.GetSpriteNameForAbility(powerPlayList[count]);
    }

    public override bool IsTargetNull() => spriteTarget is not { IsAlive: true };
}
