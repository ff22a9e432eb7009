using System.Numerics;
using ZephParty.Shell.Sound;
using static ZephParty.Shell.Sound.SoundEvent;

namespace ZephParty.Tests.Shell.Sound;

public sealed class SoundWorkerTests : IDisposable
{
    private readonly SoundWorld m_w = new();

    public void Dispose() => m_w.Dispose();

    [Fact]
    public void PlainOneShotsOverlapOnTwoSlotsWhilePitchEntriesRestartTheirSlot()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Host.Step();
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        Assert.Equal(new[] { "Confirm", "Confirm" }, m_w.Sounding());
        Assert.Equal(2, m_w.Pool.Count);

        m_w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        m_w.Host.Step();
        m_w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        Assert.Equal(new[] { "Confirm", "Confirm", "Slider" }, m_w.Sounding());
        Assert.Equal(3, m_w.Pool.Count);
        Assert.IsType<PitchSoundClipPlayback>(m_w.Slot(eSoundEvent.GUESSTIMATE_SLIDER_MOVE));
        Assert.Equal(new[] { eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundEvent.GUESSTIMATE_SLIDER_MOVE, eSoundEvent.GUESSTIMATE_SLIDER_MOVE },
            m_w.SoundState.SoundsPlaying);
    }

    [Fact]
    public void AFreePitchSlotDoesNotMakeThePoolGrowForPlainSoundsGameAfterGame()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        m_w.Host.Advance(1.5f);
        Assert.Empty(m_w.Sounding());

        for (int game = 0; game < 3; game++)
        {
            m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
            m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
            Assert.Equal(new[] { "Confirm", "Answer" }, m_w.Sounding());
            m_w.Host.Advance(1.5f);
            m_w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
            Assert.IsType<PitchSoundClipPlayback>(m_w.Slot(eSoundEvent.GUESSTIMATE_SLIDER_MOVE));
            m_w.Host.Advance(1.5f);
        }

        Assert.Equal(3, m_w.Pool.Count);
        Assert.Single(m_w.Pool.OfType<PitchSoundClipPlayback>());
    }

    [Fact]
    public void AnEndedOneShotReleasesItsSlotWhichTheNextSoundReuses()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Host.Step(3);
        Assert.True(m_w.SoundState.IsSoundPlaying(eSoundEvent.CONFIRM_BUTTON_CLICKED));
        m_w.Host.Advance(0.4f);

        Assert.Empty(m_w.SoundState.SoundsPlaying);
        Assert.Equal(eSoundEvent.INVALID, m_w.Pool[0].SoundEvent);
        Assert.Null(m_w.Pool[0].AudioSource.Clip);

        m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        Assert.Single(m_w.Pool);
        Assert.Equal(eSoundEvent.ANSWER_SELECT, m_w.Pool[0].SoundEvent);
    }

    [Fact]
    public void ALoopingEntryKeepsPlayingPastItsClipUntilStopped()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        m_w.Host.Advance(2f);
        Assert.Equal(new[] { "Loop" }, m_w.Sounding());
        Assert.True(m_w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource.Loop);

        m_w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f);
        Assert.Empty(m_w.Sounding());
        Assert.Empty(m_w.SoundState.SoundsPlaying);
    }

    [Fact]
    public void ADelayedPlayHoldsItsSlotDuringTheDelayAndStartsAfterIt()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0.3f, 0f, false);
        m_w.Host.Step(2);

        var slot = m_w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        Assert.True(slot.AudioSource.IsPlaying);
        Assert.Empty(m_w.Audio.Voices);
        Assert.True(m_w.SoundState.IsSoundPlaying(eSoundEvent.CONFIRM_BUTTON_CLICKED));

        m_w.Host.Step();
        Assert.Equal(0.3, Assert.Single(m_w.Audio.Voices).StartedAt, 3);
        m_w.Host.Step();
        Assert.Equal(new[] { "Confirm" }, m_w.Sounding());
    }

    [Fact]
    public void APausedSlotWhoseClipEndedIsReleasedOnlyOnceUnpausedAndFoundNotPlaying()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Host.Step(2);
        m_w.Worker.PauseSound(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        m_w.Host.Advance(3f);
        var slot = m_w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        Assert.Equal(eSoundPauseAction.PAUSE, slot.PauseStatus);
        Assert.Empty(m_w.Sounding());

        m_w.Worker.UnPauseSound(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        m_w.Host.Step();
        Assert.Equal(eSoundEvent.CONFIRM_BUTTON_CLICKED, slot.SoundEvent);
        m_w.Host.Advance(0.4f);
        Assert.Equal(eSoundEvent.INVALID, slot.SoundEvent);
        Assert.Empty(m_w.SoundState.SoundsPlaying);
    }

    public enum eServing { PLAYING, PAUSED, FADING_OUT, DELAYED }

    [Theory]
    [InlineData(eServing.PLAYING)]
    [InlineData(eServing.PAUSED)]
    [InlineData(eServing.FADING_OUT)]
    [InlineData(eServing.DELAYED)]
    public void AUniquePlayIsSkippedWhileTheEventIsServedInAnyWay(eServing zHow)
    {
        m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, zHow == eServing.DELAYED ? 0.5f : 0f, 0f, false);
        if (zHow == eServing.PAUSED) m_w.Worker.PauseSound(eSoundEvent.ANSWER_SELECT);
        if (zHow == eServing.FADING_OUT) m_w.Worker.StopSound(eSoundEvent.ANSWER_SELECT, 0.5f);
        m_w.Host.Step();

        m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, true);

        Assert.Single(m_w.Pool);
        Assert.Single(m_w.SoundState.SoundsPlaying);

        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, true);
        Assert.Equal(2, m_w.Pool.Count);
    }

    [Fact]
    public void AStopWithAOneSecondFadeFollowsTheCurveFromItsVolumeToSilenceThenReleases()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        var slot = m_w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP);
        slot.AudioSource.Volume = 0.8f;

        m_w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 1f);
        var volumes = new List<float>();
        for (int i = 0; i < 9; i++)
        {
            m_w.Host.Step();
            volumes.Add(slot.AudioSource.Volume);
        }
        Assert.Equal(new[] { 0.72f, 0.64f, 0.56f, 0.48f, 0.40f, 0.32f, 0.24f, 0.16f, 0.08f }, volumes.Select(v => MathF.Round(v, 3)));
        Assert.Equal(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, slot.SoundEvent);

        m_w.Host.Step();
        Assert.Equal(0f, slot.AudioSource.Volume, 4);
        Assert.Equal(eSoundEvent.INVALID, slot.SoundEvent);
        Assert.Empty(m_w.SoundState.SoundsPlaying);
        Assert.Empty(m_w.Sounding());
        Assert.Empty(m_w.Worker.FadeHelper.FadeClips);
    }

    [Fact]
    public void APlayWithAFadeStartsSilentAndRisesToFullVolume()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0.5f, false);
        var source = m_w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource;
        Assert.Equal(0f, m_w.Audio.Voices[0].Volume);
        m_w.Host.Step(2);
        Assert.Equal(0.4f, source.Volume, 4);
        m_w.Host.Step(3);
        Assert.Equal(1f, source.Volume, 4);
        Assert.Empty(m_w.Worker.FadeHelper.FadeClips);
        Assert.Equal(new[] { "Loop" }, m_w.Sounding());
    }

    [Fact]
    public void ASecondFadeOnASlotReplacesTheFirst()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 1f, false);
        m_w.Host.Step(5);
        m_w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0.5f);
        var fade = Assert.Single(m_w.Worker.FadeHelper.FadeClips);
        Assert.Equal((eFadeType.OUT, 0.5f), (fade.fadeType, fade.startingVolume));
    }

    [Fact]
    public void AFadeOfAReleasedSlotDoesNotReachTheSoundThatReusesIt()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        m_w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 1f);
        m_w.Host.Step(2);
        m_w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f);
        m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        Assert.Single(m_w.Pool);

        m_w.Host.Advance(0.9f);
        Assert.Equal(new[] { "Answer" }, m_w.Sounding());
        Assert.Equal(1f, m_w.Slot(eSoundEvent.ANSWER_SELECT).AudioSource.Volume);
    }

    [Fact]
    public void FadesOfSeveralSlotsEndingInOneFrameAllRelease()
    {
        var events = new[] { eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, eSoundEvent.START_BUTTON_HELD, eSoundEvent.ANSWER_SELECT };
        foreach (var e in events) m_w.Worker.PlaySound(e, 0f, 0f, false);
        foreach (var e in events) m_w.Worker.StopSound(e, 0.3f);
        m_w.Host.Step(3);
        Assert.Equal(3, m_w.Pool.Count);
        Assert.Empty(m_w.Sounding());
        Assert.Empty(m_w.SoundState.SoundsPlaying);
    }

    [Fact]
    public void PlayingPartWayStartsAtTheProportionOfTheClipWithAFadeIn()
    {
        m_w.Worker.PlaySoundAtProp(eSoundEvent.START_BUTTON_HELD, 0.25f, START_HELD_FADE_IN_DURATION);

        var voice = Assert.Single(m_w.Audio.Voices);
        Assert.Equal(0.5f, voice.StartPosition, 4);
        Assert.Equal(0f, voice.Volume);
        Assert.Equal(eFadeType.IN, Assert.Single(m_w.Worker.FadeHelper.FadeClips).fadeType);
        Assert.True(m_w.SoundState.IsSoundPlaying(eSoundEvent.START_BUTTON_HELD));
    }

    [Theory]
    [InlineData(eSoundEvent.INVALID, 0)]
    [InlineData(eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED, 0)]
    [InlineData(eSoundEvent.BACK_BUTTON_CLICKED, 1)]
    [InlineData(eSoundEvent.AVATAR_SELECT, 1)]
    public void SoundsWithoutAClipPlayNothingAndLeaveNoTrace(eSoundEvent zEvent, int zSlots)
    {
        m_w.Worker.PlaySound(zEvent, 0f, 0f, false);
        m_w.Host.Step();

        Assert.Empty(m_w.Audio.Voices);
        Assert.Empty(m_w.SoundState.SoundsPlaying);
        Assert.Equal(zSlots, m_w.Pool.Count);
        Assert.All(m_w.Pool, p => Assert.Equal(eSoundEvent.INVALID, p.SoundEvent));
        m_w.Worker.StopSound(zEvent, 0f);
        m_w.Worker.PauseSound(zEvent);
        m_w.Worker.UnPauseSound(zEvent);
    }

    [Fact]
    public void PartialMuteSilencesAllButItsExceptionsUntilItEnds()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        m_w.Worker.StartPartialMute(QuorindoFactMuteExclusions);
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Worker.PlaySound(eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false);
        m_w.Host.Step();

        Assert.Equal(eSoundPartialMuteStatus.EXCEPTION, m_w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED).PartiallyMutedStatus);
        Assert.False(m_w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED).AudioSource.Mute);
        Assert.True(m_w.Slot(eSoundEvent.GENERIC_BUTTON_CLICKED).AudioSource.Mute);
        Assert.True(m_w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource.Mute);
        Assert.Equal(new[] { 0f, 1f, 0f }, m_w.Audio.Voices.Select(v => v.AudibleVolume));

        m_w.Worker.EndPartialMute();
        Assert.Empty(m_w.Worker.PlaybackHelper.PartialMuteExceptions);
        Assert.All(m_w.Pool, p => Assert.Equal(eSoundPartialMuteStatus.NOT_MUTED, p.PartiallyMutedStatus));
        m_w.Host.Step();
        Assert.Equal(1f, m_w.Audio.Voices[0].AudibleVolume);
    }

    [Fact]
    public void APartialMuteTakesACopyAndAnEmptyListLeavesItOff()
    {
        var list = new List<eSoundEvent> { eSoundEvent.CONFIRM_BUTTON_CLICKED };
        m_w.Worker.StartPartialMute(list);
        list.Clear();
        Assert.Single(m_w.Worker.PlaybackHelper.PartialMuteExceptions);

        m_w.Worker.StartPartialMute(Array.Empty<eSoundEvent>());
        m_w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        m_w.Host.Step();
        Assert.False(m_w.Slot(eSoundEvent.ANSWER_SELECT).AudioSource.Mute);
    }

    [Fact]
    public void FullMuteSilencesOnlyTheListenerAndIsStoredForSaving()
    {
        m_w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        m_w.Worker.SetMute(true);
        m_w.Host.Step();

        Assert.Equal(0f, m_w.Audio.MasterVolume);
        Assert.Equal(new[] { "Loop" }, m_w.Sounding());
        Assert.Equal(1f, m_w.Audio.Voices[0].Volume);
        Assert.True(m_w.SoundState.Muted);
        Assert.True(m_w.State.AppTelemetryState.IsAudioMuted);

        m_w.Worker.SetMute(false);
        m_w.Host.Step();
        Assert.Equal(1f, m_w.Audio.MasterVolume);
        Assert.False(m_w.State.AppTelemetryState.IsAudioMuted);
    }

    [Fact]
    public void TheWipeSoundPlaysWhenAFastStrokeTurns()
    {
        var helper = m_w.Worker.PowerPlayWorker;
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(100, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(123, 100)));
        Assert.True(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(83, 100)));

        m_w.Worker.UpdatePaintPowerPlayWipe(new Vector2(103, 100));
        Assert.Equal(new[] { "wipe" }, m_w.Sounding().Select(n => n.ToLowerInvariant()));
    }

    [Fact]
    public void TheFirstFastStrokeAfterTheFirstReportAnswersTrue()
    {
        var helper = m_w.Worker.PowerPlayWorker;
        helper.ShouldPlayPaintWipe(new Vector2(50, 50));
        Assert.True(helper.ShouldPlayPaintWipe(new Vector2(80, 50)));
        // A right-angle turn is within a limit of 3 radians.
        helper.SetDotAngleLimit(3f);
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(80, 80)));
    }

    [Fact]
    public void NewSlotsAreActiveCopiesOfTheInactiveTemplateUnderTheSoundObject()
    {
        m_w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        var source = m_w.Pool[0].AudioSource;
        Assert.True(source.SceneObject.ActiveSelf);
        Assert.Same(m_w.Worker.SceneObject, source.SceneObject.Parent);
        Assert.NotSame(m_w.Worker.PlaybackHelper.templateAudioSource, source);
        Assert.False(m_w.Worker.PlaybackHelper.templateAudioSource!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PitchUpdatesMoveAPitchSlotWithinItsRange()
    {
        m_w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        m_w.Worker.UpdateSoundPitch(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0.25f);
        Assert.Equal(0.75f, m_w.Audio.Voices[0].Pitch, 4);
        m_w.Worker.UpdateSoundPitchAndVolume(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 7f, 0.3f);
        Assert.Equal((1.5f, 0.3f), (m_w.Audio.Voices[0].Pitch, m_w.Audio.Voices[0].Volume));
    }
}
