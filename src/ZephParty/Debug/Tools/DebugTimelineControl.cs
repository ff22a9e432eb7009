/*
 * Play resets the timer and initialises the timeline; Update then moves both on by the frame's
 * time until one of them ends the run.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Debug.Tools;

/// <summary>Plays a timeline once, for at most <see cref="time"/> seconds.</summary>
public class DebugTimelineControl : Component
{
    public TimelineController? timeline;
    public bool playing;
    public float time = 2f;
    public float timer;

    protected override void Start()
    {
        base.Start();
        StaticCheatObject.RegisterForCheat("Drux/PlayTimeline", Play);
    }

    public void Play()
    {
        playing = true;
        timer = 0f;
        timeline?.Initialise();
    }

    protected override void Update()
    {
        base.Update();
        if (!playing) return;
        float dt = World?.Time.DeltaTime ?? 0f;
        timer += dt;
        timeline?.UpdateTransition(dt);
        // A missing timeline counts as complete, so play stops on the first update. The limit must
        // be exceeded: with time 2 and half-second frames, play stops at 2.5.
        if ((timeline?.Timeline.TransitionProportion ?? 1f) >= 1f || timer > time) playing = false;
    }
}
