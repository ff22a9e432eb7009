using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Gui.Timelines;

public sealed class SoundTimelineActorTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly List<Request> m_requests = new();
    private readonly TimelineController m_timeline;

    public SoundTimelineActorTests()
    {
        new SceneObject("State", m_host.World).AddComponent<StateManager>();
        var hub = new EventProcessorSystem();
        new SceneObject("Hub", m_host.World).AddComponent(hub);
        hub.OnRequestRegistered.RegisterListener(m_requests.Add);
        new SceneObject("Sound", m_host.World).AddComponent<SoundCallback>();
        m_timeline = new SceneObject("Timeline", m_host.World).AddComponent<TimelineController>();
        m_timeline.timeline.duration = 1f;
    }

    public void Dispose() => m_host.World.Quit();

    private SoundTimelineActor Sound(SoundEvent.eSoundEvent zSound, float zStart, float zEnd, FlagCondition? zCondition = null)
    {
        var o = new SceneObject(zSound.ToString(), m_host.World);
        if (zCondition != null) o.AddComponent(zCondition);
        var a = o.AddComponent<SoundTimelineActor>();
        a.sound = zSound;
        m_timeline.Timeline.AddEntry(a, zStart, zEnd);
        return a;
    }

    private List<SoundEvent.eSoundEvent> Played => m_requests.OfType<SoundPlayRequest>().Select(r => r.Sound).ToList();

    [Fact]
    public void SoundGoesOutAtTheFirstUpdateAfterInitialisationNotDuringIt()
    {
        var a = Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0.5f);
        m_timeline.Initialise();
        Assert.Empty(Played);
        m_timeline.UpdateTransition(0.01f);
        m_timeline.UpdateTransition(0.01f);
        Assert.Equal(new[] { SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED }, Played);
        Assert.True(a.SentEvent);
    }

    [Fact]
    public void TimelineThatWasNeverInitialisedOrWasOnlyResetSendsNothing()
    {
        Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0.5f);
        for (int i = 0; i < 30; i++) m_timeline.UpdateTransition(0.05f);
        Assert.Empty(Played);
        m_timeline.Initialise();
        m_timeline.ForceComplete();
        m_timeline.Reset();
        m_timeline.UpdateTransition(0.05f);
        Assert.Single(Played);
    }

    [Fact]
    public void SoundHeldBackByItsConditionGoesOutOnceAtTheFirstAllowedUpdate()
    {
        var condition = new FlagCondition { allow = false };
        Sound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 1f, condition);
        m_timeline.Initialise();
        for (int i = 0; i < 10; i++) m_timeline.UpdateTransition(0.05f);
        Assert.Empty(Played);
        condition.allow = true;
        for (int i = 0; i < 10; i++) m_timeline.UpdateTransition(0.05f);
        Assert.Single(Played);
    }

    [Fact]
    public void ForceCompleteSendsTheUnsentSoundsWithinTheDurationInEntryOrder()
    {
        var sounds = Enum.GetValues<SoundEvent.eSoundEvent>().Take(3).ToArray();
        Sound(sounds[1], 0.6f, 0.7f);
        Sound(sounds[0], 0.2f, 0.3f);
        Sound(sounds[2], 1.5f, 1.6f);
        m_timeline.Initialise();
        m_timeline.ForceComplete();
        Assert.Equal(new[] { sounds[0], sounds[1] }, Played);
    }
}
