/*
 * Checks when a SoundTimelineActor sends its sound and that it does so only once per run. The
 * constructor builds a world with the state manager, the hub, the sound callback and a 1 s
 * timeline, and records the requests registered at the hub. Each test adds sounds as timeline
 * entries, drives the timeline by hand and reads the recorded plays through Played.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Gui.Timelines;

public sealed class SoundTimelineActorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<Request> requests = new();
    private readonly TimelineController timeline;

    public SoundTimelineActorTests()
    {
        new SceneObject("State", host.World).AddComponent<StateManager>();
        var hub = new EventProcessorSystem();
        new SceneObject("Hub", host.World).AddComponent(hub);
        hub.OnRequestRegistered.RegisterListener(requests.Add);
        new SceneObject("Sound", host.World).AddComponent<SoundCallback>();
        timeline = new SceneObject("Timeline", host.World).AddComponent<TimelineController>();
        timeline.timeline.duration = 1f;
    }

    public void Dispose() => host.World.Quit();

    private SoundTimelineActor Sound(SoundEvent.eSoundEvent zSound, float zStart, float zEnd, FlagCondition? zCondition = null)
    {
        var o = new SceneObject(zSound.ToString(), host.World);
        // The condition sits on the actor's own object and is added before the actor.
        if (zCondition != null) o.AddComponent(zCondition);
        var a = o.AddComponent<SoundTimelineActor>();
        a.sound = zSound;
        timeline.Timeline.AddEntry(a, zStart, zEnd);
        return a;
    }

    /// <summary>
    /// Worked out afresh on each read, in the order in which the requests were registered.
    /// </summary>
    private List<SoundEvent.eSoundEvent> Played => requests.OfType<SoundPlayRequest>().Select(zR => zR.Sound).ToList();

    [Fact]
    public void SoundGoesOutAtTheFirstUpdateAfterInitialisationNotDuringIt()
    {
        var a = Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0.5f);
        timeline.Initialise();
        Assert.Empty(Played);
        timeline.UpdateTransition(0.01f);
        // The second update shows that the sound is not sent again while its entry is still
        // running.
        timeline.UpdateTransition(0.01f);
        Assert.Equal(new[] { SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED }, Played);
        Assert.True(a.SentEvent);
    }

    [Fact]
    public void TimelineThatWasNeverInitialisedOrWasOnlyResetSendsNothing()
    {
        Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0.5f);
        for (int i = 0; i < 30; i++) timeline.UpdateTransition(0.05f);
        Assert.Empty(Played);
        timeline.Initialise();
        timeline.ForceComplete();
        timeline.Reset();
        timeline.UpdateTransition(0.05f);
        // The one sound comes from ForceComplete. After Reset alone, an update sends no second
        // one.
        Assert.Single(Played);
    }

    [Fact]
    public void SoundHeldBackByItsConditionGoesOutOnceAtTheFirstAllowedUpdate()
    {
        var condition = new FlagCondition { allow = false };
        Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 1f, condition);
        timeline.Initialise();
        // Ten updates cover at most 0.5 s of the 1 s entry, so the sound's time has not passed
        // when the condition starts to allow it.
        for (int i = 0; i < 10; i++) timeline.UpdateTransition(0.05f);
        Assert.Empty(Played);
        condition.allow = true;
        for (int i = 0; i < 10; i++) timeline.UpdateTransition(0.05f);
        Assert.Single(Played);
    }

    [Fact]
    public void ForceCompleteSendsTheUnsentSoundsWithinTheDurationInEntryOrder()
    {
        var sounds = Enum.GetValues<SoundEvent.eSoundEvent>().Take(3).ToArray();
        // Added out of order on purpose: the sounds must go out by start time, 0.2 before 0.6. The
        // one at 1.5 s lies beyond the 1 s duration and is not sent.
        Sound(sounds[1], 0.6f, 0.7f);
        Sound(sounds[0], 0.2f, 0.3f);
        Sound(sounds[2], 1.5f, 1.6f);
        timeline.Initialise();
        timeline.ForceComplete();
        Assert.Equal(new[] { sounds[0], sounds[1] }, Played);
    }
}
