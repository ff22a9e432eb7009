using System.Numerics;
using ZephParty.Core.Hub;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Core.App;
using static ZephParty.Shell.Sound.SoundEvent;

namespace ZephParty.Tests.Shell.Sound;

/// <summary>The whole app's master scene with its packaged sound data, on a recording backend.</summary>
public sealed class SoundRequestTests : IDisposable
{
    private readonly IAudioBackend m_previous = PlatformServices.Audio;
    private readonly RecordingAudioBackend m_audio = new();
    private readonly AppRun m_run;

    public SoundRequestTests()
    {
        PlatformServices.Audio = m_audio;
        m_run = new AppRun();
        m_run.Host.Step();
        m_run.Log.Clear();
    }

    public void Dispose()
    {
        m_run.Dispose();
        PlatformServices.Audio = m_previous;
    }

    private SoundWorker Worker => SoundWorker.Instance!;
    private SoundState State => m_run.State.AppState.SoundState;
    private List<string> Sounding() => m_audio.Sounding.Select(v => v.Clip.Name).ToList();

    [Theory]
    [InlineData(eSoundEvent.BACK_BUTTON_CLICKED, "Back")]
    [InlineData(eSoundEvent.TAKE_PHOTO, "Shutter")]
    [InlineData(eSoundEvent.START_BUTTON_FULL, "Full")]
    public void APlayRequestThroughTheHubPlaysThePackagedClip(eSoundEvent zEvent, string zClip)
    {
        m_run.Hub.ProcessRequest(new SoundPlayRequest(zEvent, 0f, 0f, false));
        Assert.Equal(new[] { zClip }, Sounding());
        Assert.Equal(new[] { zEvent }, State.SoundsPlaying);
    }

    [Fact]
    public void PauseStopAndPartWayRequestsReachTheWorker()
    {
        m_run.Hub.ProcessRequest(new SoundPlayAtPropRequest(eSoundEvent.START_BUTTON_HELD, 0.5f, START_HELD_FADE_IN_DURATION));
        Assert.Equal(1f, m_audio.Voices[0].StartPosition, 3);

        m_run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, eSoundPauseAction.PAUSE));
        Assert.Empty(Sounding());
        m_run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, (eSoundPauseAction)7));
        Assert.Empty(Sounding());
        m_run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, eSoundPauseAction.UNPAUSE));
        Assert.Equal(new[] { "Held" }, Sounding());

        m_run.Hub.ProcessRequest(new SoundStopRequest(eSoundEvent.START_BUTTON_HELD, 0f));
        Assert.Empty(Sounding());
        Assert.Empty(State.SoundsPlaying);
    }

    [Fact]
    public void PartialMuteRequestsFollowTheFactOverlay()
    {
        m_run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.MUTE, QuorindoFactMuteExclusions));
        m_run.Hub.ProcessRequest(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
        m_run.Hub.ProcessRequest(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
        m_run.Host.Step();
        Assert.Equal(new[] { 1f, 0f }, m_audio.Voices.Select(v => v.AudibleVolume));

        m_run.Hub.ProcessRequest(new SoundSetPartialMuteRequest((eSoundSetPartialMuteType)9));
        Assert.NotEmpty(Worker.PlaybackHelper.PartialMuteExceptions);
        m_run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.UN_MUTE));
        Assert.Empty(Worker.PlaybackHelper.PartialMuteExceptions);
        Assert.Equal(new[] { 1f, 1f }, m_audio.Voices.Select(v => v.AudibleVolume));

        // Ending a partial mute that is not on changes nothing audible.
        m_run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.UN_MUTE));
        Assert.Equal(new[] { 1f, 1f }, m_audio.Voices.Select(v => v.AudibleVolume));
    }

    [Fact]
    public void ScratchReportsPlayTheWipeWhenTheStrokeTurns()
    {
        foreach (var p in new[] { new Vector2(200, 200), new Vector2(240, 200), new Vector2(200, 200) })
            m_run.Hub.ProcessRequest(new SoundUpdatePowerPlayPaintWipeRequest(p));
        m_run.Hub.ProcessRequest(new SoundReloadStreamAudioRequest());
        Assert.Equal(2, State.SoundsPlaying.Count(e => e == eSoundEvent.POWER_PLAY_PAINT_WIPE));
    }

    [Fact]
    public void TwoMuteTogglesRestoreTheStateAndStoreEachInTheSavedTelemetry()
    {
        var seen = new List<(bool, bool, float)>();
        for (int i = 0; i < 2; i++)
        {
            m_run.Hub.ProcessRequest(new SoundSetMuteRequest(!State.Muted));
            m_run.Host.Step();
            seen.Add((State.Muted, m_run.State.AppTelemetryState.IsAudioMuted, m_audio.MasterVolume));
        }
        Assert.Equal(new[] { (true, true, 0f), (false, false, 1f) }, seen);
    }

    [Theory]
    [InlineData(eSoundAction.PLAY, "SoundPlayRequest")]
    [InlineData(eSoundAction.STOP, "SoundStopRequest")]
    [InlineData(eSoundAction.PAUSE, "SoundPauseRequest")]
    [InlineData(eSoundAction.UNPAUSE, "SoundPauseRequest")]
    [InlineData((eSoundAction)8, null)]
    public void TimelineAndRelayerSoundEventsBecomeTheRequestOfTheirAction(eSoundAction zAction, string? zRequest)
    {
        var events = new InputEventArgs[]
        {
            new TimelineSoundEventArgs(eSoundEvent.OPTIONS_MENU_OPEN, zAction),
            new RelayerSoundEventArgs(eSoundEvent.OPTIONS_MENU_OPEN, zAction),
            new RelayerFadeSoundEventArgs(eSoundEvent.OPTIONS_MENU_OPEN, zAction, 2f),
        };
        foreach (var e in events)
        {
            m_run.Requests.Clear();
            m_run.Hub.HandleReceivedEvent(e);
            Assert.Equal(zRequest == null ? Array.Empty<string>() : new[] { zRequest }, m_run.Requests.Select(r => r.GetType().Name));
        }
        if (zAction == eSoundAction.PAUSE)
            Assert.Equal(eSoundPauseAction.PAUSE, ((SoundPauseRequest)m_run.Requests[0]).Action);
    }

    [Fact]
    public void ATimelineStopEndsTheFirstPlaybackOfItsEventAtOnce()
    {
        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.PLAY);
        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.PLAY);
        Assert.Equal(2, Sounding().Count);

        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.STOP);

        Assert.True(m_audio.Voices[0].Stopped);
        Assert.Equal(new[] { "Open" }, Sounding());
        Assert.Equal(new[] { eSoundEvent.OPTIONS_MENU_OPEN }, State.SoundsPlaying);
    }

    [Fact]
    public void AnAnimationSoundPlaysWithoutFadeDelayOrUniqueness()
    {
        var util = m_run.World.FindFirst<SoundCallback>()!.SceneObject.AddComponent<SoundAnimationUtil>();
        util.sound = eSoundEvent.INTRO_SLIDES_APPEAR;
        util.PlaySound();
        util.PlaySound();

        var plays = m_run.Requests.OfType<SoundPlayRequest>().ToList();
        Assert.Equal(2, plays.Count);
        Assert.All(plays, r => Assert.Equal((eSoundEvent.INTRO_SLIDES_APPEAR, 0f, 0f, false), (r.Sound, r.FadeDuration, r.Delay, r.UniquePlayback)));
        Assert.Contains("E:AnimationSoundEventArgs", m_run.Log);
        Assert.Equal(2, Sounding().Count);
    }

    [Fact]
    public void ASequenceStepRaisesItsSoundActionWhenTheSequenceReachesIt()
    {
        var root = new SceneObject("Sequence", m_run.World);
        var child = new SceneObject("Step", m_run.World);
        child.SetParent(root, false);
        var step = child.AddComponent<SoundSequenceStep>();
        step.soundEvent = eSoundEvent.GENERIC_BUTTON_CLICKED;
        var sequence = root.AddComponent<Sequence>();

        sequence.Begin();
        sequence.Advance(0.1f);

        Assert.Equal("PLAY GENERIC_BUTTON_CLICKED", step.GenerateInspectorDisplayMessage());
        Assert.True(step.HasFinished);
        Assert.Contains("E:TimelineSoundEventArgs", m_run.Log);
        Assert.Single(Sounding());
    }
}
