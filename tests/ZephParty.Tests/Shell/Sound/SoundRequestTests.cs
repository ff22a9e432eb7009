/*
 * Sends sound requests and events through the hub of a complete app and checks what reaches the
 * audio backend. The constructor installs a recording backend, starts the app and runs one frame;
 * each test then issues requests and reads the voices, the SoundState and the request log. Besides
 * direct requests, the tests cover the other ways in: timeline and relayer events, SoundCallback,
 * the animation helper and a sequence step. PlatformServices.Audio is shared by the process, so
 * Dispose puts the previous backend back.
 */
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
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the backend that was in
    /// place before the test replaced it.
    /// </summary>
    private readonly IAudioBackend previous = PlatformServices.Audio;
    private readonly RecordingAudioBackend audio = new();
    private readonly AppRun run;

    public SoundRequestTests()
    {
        // Must come before the AppRun is created, so that the app starts on the recording backend.
        PlatformServices.Audio = audio;
        run = new AppRun();
        run.Host.Step();
        // Drops the startup entries, so that log checks see only what the test caused.
        run.Log.Clear();
    }

    public void Dispose()
    {
        // The app is shut down while its own backend is still installed; only then is the old one
        // restored.
        run.Dispose();
        PlatformServices.Audio = previous;
    }

    private SoundWorker Worker => SoundWorker.Instance!;
    private SoundState State => run.State.AppState.SoundState;
    /// <summary>
    /// Names of the clips being heard now; paused and stopped voices are left out, though they stay
    /// in audio.Voices.
    /// </summary>
    private List<string> Sounding() => audio.Sounding.Select(zV => zV.Clip.Name).ToList();

    [Theory]
    [InlineData(eSoundEvent.BACK_BUTTON_CLICKED, "Back")]
    [InlineData(eSoundEvent.TAKE_PHOTO, "Shutter")]
    [InlineData(eSoundEvent.START_BUTTON_FULL, "Full")]
    public void APlayRequestThroughTheHubPlaysThePackagedClip(eSoundEvent zEvent, string zClip)
    {
        run.Hub.ProcessRequest(new SoundPlayRequest(zEvent, 0f, 0f, false));
        Assert.Equal(new[] { zClip }, Sounding());
        Assert.Equal(new[] { zEvent }, State.SoundsPlaying);
    }

    [Fact]
    public void PauseStopAndPartWayRequestsReachTheWorker()
    {
        run.Hub.ProcessRequest(new SoundPlayAtPropRequest(eSoundEvent.START_BUTTON_HELD, 0.5f, START_HELD_FADE_IN_DURATION));
        // Half way gives a start at 1 second, so the packaged clip lasts 2 seconds.
        Assert.Equal(1f, audio.Voices[0].StartPosition, 3);

        run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, eSoundPauseAction.PAUSE));
        Assert.Empty(Sounding());
        // An undefined action value must change nothing: the sound stays paused and no exception
        // is thrown.
        run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, (eSoundPauseAction)7));
        Assert.Empty(Sounding());
        run.Hub.ProcessRequest(new SoundPauseRequest(eSoundEvent.START_BUTTON_HELD, eSoundPauseAction.UNPAUSE));
        Assert.Equal(new[] { "Held" }, Sounding());

        // A fade of 0 stops the sound and clears its state at once, without waiting for a frame.
        run.Hub.ProcessRequest(new SoundStopRequest(eSoundEvent.START_BUTTON_HELD, 0f));
        Assert.Empty(Sounding());
        Assert.Empty(State.SoundsPlaying);
    }

    [Fact]
    public void PartialMuteRequestsFollowTheFactOverlay()
    {
        run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.MUTE, QuorindoFactMuteExclusions));
        run.Hub.ProcessRequest(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
        run.Hub.ProcessRequest(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
        run.Host.Step();
        // Voices are in the order they were played: the confirm click is on the exception list and
        // keeps volume 1, the generic click is not and drops to 0.
        Assert.Equal(new[] { 1f, 0f }, audio.Voices.Select(zV => zV.AudibleVolume));

        // An undefined type leaves the partial mute on, as the remaining exceptions show.
        run.Hub.ProcessRequest(new SoundSetPartialMuteRequest((eSoundSetPartialMuteType)9));
        Assert.NotEmpty(Worker.PlaybackHelper.PartialMuteExceptions);
        run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.UN_MUTE));
        Assert.Empty(Worker.PlaybackHelper.PartialMuteExceptions);
        // No frame runs in between, so ending the partial mute takes effect at once on voices
        // already playing.
        Assert.Equal(new[] { 1f, 1f }, audio.Voices.Select(zV => zV.AudibleVolume));

        // Ending a partial mute that is not on changes nothing audible.
        run.Hub.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.UN_MUTE));
        Assert.Equal(new[] { 1f, 1f }, audio.Voices.Select(zV => zV.AudibleVolume));
    }

    [Fact]
    public void ScratchReportsPlayTheWipeWhenTheStrokeTurns()
    {
        // The first point only sets the start, the move from 200 to 240 plays once as the first
        // fast stroke, and the move back plays again as a turn, which makes two.
        foreach (var p in new[] { new Vector2(200, 200), new Vector2(240, 200), new Vector2(200, 200) })
            run.Hub.ProcessRequest(new SoundUpdatePowerPlayPaintWipeRequest(p));
        run.Hub.ProcessRequest(new SoundReloadStreamAudioRequest());
        Assert.Equal(2, State.SoundsPlaying.Count(zE => zE == eSoundEvent.POWER_PLAY_PAINT_WIPE));
    }

    /// <summary>
    /// Each toggle must agree in three places: the live state, the telemetry state that is saved,
    /// and the master volume, which is read after a frame has run.
    /// </summary>
    [Fact]
    public void TwoMuteTogglesRestoreTheStateAndStoreEachInTheSavedTelemetry()
    {
        var seen = new List<(bool, bool, float)>();
        for (int i = 0; i < 2; i++)
        {
            run.Hub.ProcessRequest(new SoundSetMuteRequest(!State.Muted));
            run.Host.Step();
            seen.Add((State.Muted, run.State.AppTelemetryState.IsAudioMuted, audio.MasterVolume));
        }
        Assert.Equal(new[] { (true, true, 0f), (false, false, 1f) }, seen);
    }

    /// <summary>
    /// Each action is sent through three event types, which must all end in the same request. PAUSE
    /// and UNPAUSE share one request class, and the undefined value 8 must produce none.
    /// </summary>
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
            // Cleared for each event, so that the comparison sees only the requests this event
            // caused.
            run.Requests.Clear();
            run.Hub.HandleReceivedEvent(e);
            Assert.Equal(zRequest == null ? Array.Empty<string>() : new[] { zRequest }, run.Requests.Select(zR => zR.GetType().Name));
        }
        // The class name cannot tell pausing from unpausing, so the action is checked too, on the
        // request left by the last event in the loop.
        if (zAction == eSoundAction.PAUSE)
            Assert.Equal(eSoundPauseAction.PAUSE, ((SoundPauseRequest)run.Requests[0]).Action);
    }

    [Fact]
    public void ATimelineStopEndsTheFirstPlaybackOfItsEventAtOnce()
    {
        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.PLAY);
        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.PLAY);
        Assert.Equal(2, Sounding().Count);

        // With two playbacks of the same event, a stop ends only the older one; the other keeps
        // sounding and stays listed in the state.
        SoundCallback.Instance!.HandleSound(eSoundEvent.OPTIONS_MENU_OPEN, eSoundAction.STOP);

        Assert.True(audio.Voices[0].Stopped);
        Assert.Equal(new[] { "Open" }, Sounding());
        Assert.Equal(new[] { eSoundEvent.OPTIONS_MENU_OPEN }, State.SoundsPlaying);
    }

    [Fact]
    public void AnAnimationSoundPlaysWithoutFadeDelayOrUniqueness()
    {
        // The helper is added to the SoundCallback's own scene object, and its calls are expected
        // to arrive as ordinary play requests.
        var util = run.World.FindFirst<SoundCallback>()!.SceneObject.AddComponent<SoundAnimationUtil>();
        util.sound = eSoundEvent.INTRO_SLIDES_APPEAR;
        util.PlaySound();
        util.PlaySound();

        var plays = run.Requests.OfType<SoundPlayRequest>().ToList();
        Assert.Equal(2, plays.Count);
        // Because UniquePlayback is false, the second call is not skipped while the first still
        // sounds.
        Assert.All(plays, zR => Assert.Equal((eSoundEvent.INTRO_SLIDES_APPEAR, 0f, 0f, false), (zR.Sound, zR.FadeDuration, zR.Delay, zR.UniquePlayback)));
        Assert.Contains("E:AnimationSoundEventArgs", run.Log);
        Assert.Equal(2, Sounding().Count);
    }

    [Fact]
    public void ASequenceStepRaisesItsSoundActionWhenTheSequenceReachesIt()
    {
        var root = new SceneObject("Sequence", run.World);
        var child = new SceneObject("Step", run.World);
        // The step is parented before Begin, so the sequence has it as a child when it starts.
        child.SetParent(root, false);
        var step = child.AddComponent<SoundSequenceStep>();
        step.soundEvent = eSoundEvent.GENERIC_BUTTON_CLICKED;
        var sequence = root.AddComponent<Sequence>();

        sequence.Begin();
        sequence.Advance(0.1f);

        // Only soundEvent was set, so PLAY is the step's default action.
        Assert.Equal("PLAY GENERIC_BUTTON_CLICKED", step.GenerateInspectorDisplayMessage());
        Assert.True(step.HasFinished);
        Assert.Contains("E:TimelineSoundEventArgs", run.Log);
        Assert.Single(Sounding());
    }
}
