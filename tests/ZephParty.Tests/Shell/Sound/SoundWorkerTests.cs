/*
 * Exercises the sound worker on a small test world: playing, delaying, pausing, fading, muting and
 * pitch. A play takes a slot from a pool, reusing a free one where it can; a slot is free when its
 * event is INVALID. SoundState.SoundsPlaying gains an entry per play and loses it on release.
 * Frames advance only through w.Host, 0.1 seconds per Step, so the expected volumes and times can
 * be worked out by hand. PlaySound takes the delay before the fade, two adjacent floats that are
 * easily swapped.
 */
using System.Numerics;
using ZephParty.Shell.Sound;
using static ZephParty.Shell.Sound.SoundEvent;

namespace ZephParty.Tests.Shell.Sound;

public sealed class SoundWorkerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the pool and state start
    /// empty every time.
    /// </summary>
    private readonly SoundWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void PlainOneShotsOverlapOnTwoSlotsWhilePitchEntriesRestartTheirSlot()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        w.Host.Step();
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        Assert.Equal(new[] { "Confirm", "Confirm" }, w.Sounding());
        Assert.Equal(2, w.Pool.Count);

        w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        w.Host.Step();
        w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        Assert.Equal(new[] { "Confirm", "Confirm", "Slider" }, w.Sounding());
        Assert.Equal(3, w.Pool.Count);
        Assert.IsType<PitchSoundClipPlayback>(w.Slot(eSoundEvent.GUESSTIMATE_SLIDER_MOVE));
        // The slider appears twice although it has one slot, because the state records plays and
        // not slots.
        Assert.Equal(new[] { eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundEvent.GUESSTIMATE_SLIDER_MOVE, eSoundEvent.GUESSTIMATE_SLIDER_MOVE },
            w.SoundState.SoundsPlaying);
    }

    /// <summary>
    /// Plain sounds cannot use a pitch slot. After the first sounds end, one plain and one pitch
    /// slot are free, so playing two plain sounds adds a third slot; from then on each round must
    /// manage with those three.
    /// </summary>
    [Fact]
    public void AFreePitchSlotDoesNotMakeThePoolGrowForPlainSoundsGameAfterGame()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        w.Host.Advance(1.5f);
        Assert.Empty(w.Sounding());

        for (int game = 0; game < 3; game++)
        {
            w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
            w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
            Assert.Equal(new[] { "Confirm", "Answer" }, w.Sounding());
            w.Host.Advance(1.5f);
            w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
            Assert.IsType<PitchSoundClipPlayback>(w.Slot(eSoundEvent.GUESSTIMATE_SLIDER_MOVE));
            w.Host.Advance(1.5f);
        }

        Assert.Equal(3, w.Pool.Count);
        Assert.Single(w.Pool.OfType<PitchSoundClipPlayback>());
    }

    [Fact]
    public void AnEndedOneShotReleasesItsSlotWhichTheNextSoundReuses()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        w.Host.Step(3);
        // After 0.3 seconds the clip is still running, and a further 0.4 seconds takes it past its
        // end.
        Assert.True(w.SoundState.IsSoundPlaying(eSoundEvent.CONFIRM_BUTTON_CLICKED));
        w.Host.Advance(0.4f);

        Assert.Empty(w.SoundState.SoundsPlaying);
        // Release resets the event to INVALID and drops the clip, which marks the slot as free for
        // the next sound.
        Assert.Equal(eSoundEvent.INVALID, w.Pool[0].SoundEvent);
        Assert.Null(w.Pool[0].AudioSource.Clip);

        w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        Assert.Single(w.Pool);
        Assert.Equal(eSoundEvent.ANSWER_SELECT, w.Pool[0].SoundEvent);
    }

    [Fact]
    public void ALoopingEntryKeepsPlayingPastItsClipUntilStopped()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        // Two seconds is longer than the clip, so only looping can keep it sounding.
        w.Host.Advance(2f);
        Assert.Equal(new[] { "Loop" }, w.Sounding());
        Assert.True(w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource.Loop);

        w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f);
        Assert.Empty(w.Sounding());
        Assert.Empty(w.SoundState.SoundsPlaying);
    }

    [Fact]
    public void ADelayedPlayHoldsItsSlotDuringTheDelayAndStartsAfterIt()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0.3f, 0f, false);
        w.Host.Step(2);

        var slot = w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        // During the delay the source already reports that it is playing, although the backend has
        // no voice yet. That keeps the slot from being taken for a finished one and released.
        Assert.True(slot.AudioSource.IsPlaying);
        Assert.Empty(w.Audio.Voices);
        Assert.True(w.SoundState.IsSoundPlaying(eSoundEvent.CONFIRM_BUTTON_CLICKED));

        w.Host.Step();
        // The third frame brings the clock to 0.3 seconds, the moment the voice is due to start.
        Assert.Equal(0.3, Assert.Single(w.Audio.Voices).StartedAt, 3);
        w.Host.Step();
        Assert.Equal(new[] { "Confirm" }, w.Sounding());
    }

    [Fact]
    public void APausedSlotWhoseClipEndedIsReleasedOnlyOnceUnpausedAndFoundNotPlaying()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        w.Host.Step(2);
        w.Worker.PauseSound(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        // Waiting 3 seconds while paused must not free the slot, even though nothing is heard and
        // the clip would long be over.
        w.Host.Advance(3f);
        var slot = w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        Assert.Equal(eSoundPauseAction.PAUSE, slot.PauseStatus);
        Assert.Empty(w.Sounding());

        w.Worker.UnPauseSound(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        w.Host.Step();
        // One frame after unpausing the slot still holds its event; it is released during the next
        // 0.4 seconds.
        Assert.Equal(eSoundEvent.CONFIRM_BUTTON_CLICKED, slot.SoundEvent);
        w.Host.Advance(0.4f);
        Assert.Equal(eSoundEvent.INVALID, slot.SoundEvent);
        Assert.Empty(w.SoundState.SoundsPlaying);
    }

    /// <summary>
    /// The ways a slot can be occupied by an event, used to choose the setup of the test below.
    /// </summary>
    public enum eServing { PLAYING, PAUSED, FADING_OUT, DELAYED }

    [Theory]
    [InlineData(eServing.PLAYING)]
    [InlineData(eServing.PAUSED)]
    [InlineData(eServing.FADING_OUT)]
    [InlineData(eServing.DELAYED)]
    public void AUniquePlayIsSkippedWhileTheEventIsServedInAnyWay(eServing zHow)
    {
        // The 0.5-second delay and the 0.5-second fade both outlast the single 0.1-second frame
        // that follows, so the slot is still waiting or fading when the unique play arrives.
        w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, zHow == eServing.DELAYED ? 0.5f : 0f, 0f, false);
        if (zHow == eServing.PAUSED) w.Worker.PauseSound(eSoundEvent.ANSWER_SELECT);
        if (zHow == eServing.FADING_OUT) w.Worker.StopSound(eSoundEvent.ANSWER_SELECT, 0.5f);
        w.Host.Step();

        w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, true);

        Assert.Single(w.Pool);
        Assert.Single(w.SoundState.SoundsPlaying);

        // The counter-check: a unique play of an event that no slot is serving goes ahead and gets
        // a second slot.
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, true);
        Assert.Equal(2, w.Pool.Count);
    }

    [Fact]
    public void AStopWithAOneSecondFadeFollowsTheCurveFromItsVolumeToSilenceThenReleases()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        var slot = w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP);
        // Set below 1 to prove that the fade starts from the current volume and not from full.
        slot.AudioSource.Volume = 0.8f;

        w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 1f);
        var volumes = new List<float>();
        for (int i = 0; i < 9; i++)
        {
            w.Host.Step();
            volumes.Add(slot.AudioSource.Volume);
        }
        // Each frame removes a tenth of the starting volume: 0.8 x 0.9 = 0.72, 0.8 x 0.8 = 0.64,
        // down to 0.8 x 0.1 = 0.08. Rounding hides float error.
        Assert.Equal(new[] { 0.72f, 0.64f, 0.56f, 0.48f, 0.40f, 0.32f, 0.24f, 0.16f, 0.08f }, volumes.Select(zV => MathF.Round(zV, 3)));
        Assert.Equal(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, slot.SoundEvent);

        // The tenth frame completes the second, and reaching silence, releasing the slot and
        // removing the fade all happen within it.
        w.Host.Step();
        Assert.Equal(0f, slot.AudioSource.Volume, 4);
        Assert.Equal(eSoundEvent.INVALID, slot.SoundEvent);
        Assert.Empty(w.SoundState.SoundsPlaying);
        Assert.Empty(w.Sounding());
        Assert.Empty(w.Worker.FadeHelper.FadeClips);
    }

    [Fact]
    public void APlayWithAFadeStartsSilentAndRisesToFullVolume()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0.5f, false);
        var source = w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource;
        // The voice must start at volume 0, otherwise the sound would be heard at full volume
        // before the first fade step.
        Assert.Equal(0f, w.Audio.Voices[0].Volume);
        w.Host.Step(2);
        // 0.2 of 0.5 seconds have passed, which gives 0.4; three more frames complete the fade and
        // remove its entry.
        Assert.Equal(0.4f, source.Volume, 4);
        w.Host.Step(3);
        Assert.Equal(1f, source.Volume, 4);
        Assert.Empty(w.Worker.FadeHelper.FadeClips);
        Assert.Equal(new[] { "Loop" }, w.Sounding());
    }

    /// <summary>
    /// Five frames into a one-second fade-in the volume is 0.5, and the fade-out must take over
    /// from there. If both fades remained, they would write opposing volumes to one source.
    /// </summary>
    [Fact]
    public void ASecondFadeOnASlotReplacesTheFirst()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 1f, false);
        w.Host.Step(5);
        w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0.5f);
        var fade = Assert.Single(w.Worker.FadeHelper.FadeClips);
        Assert.Equal((eFadeType.OUT, 0.5f), (fade.fadeType, fade.startingVolume));
    }

    [Fact]
    public void AFadeOfAReleasedSlotDoesNotReachTheSoundThatReusesIt()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 1f);
        w.Host.Step(2);
        // The immediate stop releases the slot in the middle of its fade, and the next play takes
        // that same slot, as the pool size of one shows.
        w.Worker.StopSound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f);
        w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        Assert.Single(w.Pool);

        // Runs to 1.1 seconds after the fade began, past the point where the old fade would have
        // silenced and released the slot.
        w.Host.Advance(0.9f);
        Assert.Equal(new[] { "Answer" }, w.Sounding());
        Assert.Equal(1f, w.Slot(eSoundEvent.ANSWER_SELECT).AudioSource.Volume);
    }

    /// <summary>
    /// The three fades finish in the same frame. Code that removed finished fades while walking
    /// forward through their list would skip some, and those sounds would stay on.
    /// </summary>
    [Fact]
    public void FadesOfSeveralSlotsEndingInOneFrameAllRelease()
    {
        var events = new[] { eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, eSoundEvent.START_BUTTON_HELD, eSoundEvent.ANSWER_SELECT };
        foreach (var e in events) w.Worker.PlaySound(e, 0f, 0f, false);
        foreach (var e in events) w.Worker.StopSound(e, 0.3f);
        w.Host.Step(3);
        Assert.Equal(3, w.Pool.Count);
        Assert.Empty(w.Sounding());
        Assert.Empty(w.SoundState.SoundsPlaying);
    }

    [Fact]
    public void PlayingPartWayStartsAtTheProportionOfTheClipWithAFadeIn()
    {
        w.Worker.PlaySoundAtProp(eSoundEvent.START_BUTTON_HELD, 0.25f, START_HELD_FADE_IN_DURATION);

        var voice = Assert.Single(w.Audio.Voices);
        // The test clip lasts 2 seconds, so a proportion of 0.25 starts it at 0.5 seconds.
        Assert.Equal(0.5f, voice.StartPosition, 4);
        Assert.Equal(0f, voice.Volume);
        Assert.Equal(eFadeType.IN, Assert.Single(w.Worker.FadeHelper.FadeClips).fadeType);
        Assert.True(w.SoundState.IsSoundPlaying(eSoundEvent.START_BUTTON_HELD));
    }

    /// <summary>
    /// zSlots is the number of slots the failed attempt may leave in the pool. Where one was
    /// created it must be free again, so that a later sound can use it.
    /// </summary>
    [Theory]
    [InlineData(eSoundEvent.INVALID, 0)]
    [InlineData(eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED, 0)]
    [InlineData(eSoundEvent.BACK_BUTTON_CLICKED, 1)]
    [InlineData(eSoundEvent.AVATAR_SELECT, 1)]
    public void SoundsWithoutAClipPlayNothingAndLeaveNoTrace(eSoundEvent zEvent, int zSlots)
    {
        w.Worker.PlaySound(zEvent, 0f, 0f, false);
        w.Host.Step();

        Assert.Empty(w.Audio.Voices);
        Assert.Empty(w.SoundState.SoundsPlaying);
        Assert.Equal(zSlots, w.Pool.Count);
        Assert.All(w.Pool, zP => Assert.Equal(eSoundEvent.INVALID, zP.SoundEvent));
        // Stopping, pausing and unpausing an event that is not playing must pass without an
        // exception.
        w.Worker.StopSound(zEvent, 0f);
        w.Worker.PauseSound(zEvent);
        w.Worker.UnPauseSound(zEvent);
    }

    [Fact]
    public void PartialMuteSilencesAllButItsExceptionsUntilItEnds()
    {
        // Started before the partial mute and the other two after it, so the test covers existing
        // slots as well as new ones.
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        w.Worker.StartPartialMute(QuorindoFactMuteExclusions);
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        w.Worker.PlaySound(eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false);
        w.Host.Step();

        Assert.Equal(eSoundPartialMuteStatus.EXCEPTION, w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED).PartiallyMutedStatus);
        Assert.False(w.Slot(eSoundEvent.CONFIRM_BUTTON_CLICKED).AudioSource.Mute);
        Assert.True(w.Slot(eSoundEvent.GENERIC_BUTTON_CLICKED).AudioSource.Mute);
        Assert.True(w.Slot(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP).AudioSource.Mute);
        Assert.Equal(new[] { 0f, 1f, 0f }, w.Audio.Voices.Select(zV => zV.AudibleVolume));

        w.Worker.EndPartialMute();
        Assert.Empty(w.Worker.PlaybackHelper.PartialMuteExceptions);
        // The status of each slot resets at once; the audible volume is then checked after a
        // frame.
        Assert.All(w.Pool, zP => Assert.Equal(eSoundPartialMuteStatus.NOT_MUTED, zP.PartiallyMutedStatus));
        w.Host.Step();
        Assert.Equal(1f, w.Audio.Voices[0].AudibleVolume);
    }

    [Fact]
    public void APartialMuteTakesACopyAndAnEmptyListLeavesItOff()
    {
        var list = new List<eSoundEvent> { eSoundEvent.CONFIRM_BUTTON_CLICKED };
        w.Worker.StartPartialMute(list);
        // Emptying the caller's list must not change the exceptions, since the worker keeps its
        // own copy.
        list.Clear();
        Assert.Single(w.Worker.PlaybackHelper.PartialMuteExceptions);

        // An empty list does not mean "mute everything". It also ends the earlier partial mute, as
        // ANSWER_SELECT was not among its exceptions and still plays unmuted.
        w.Worker.StartPartialMute(Array.Empty<eSoundEvent>());
        w.Worker.PlaySound(eSoundEvent.ANSWER_SELECT, 0f, 0f, false);
        w.Host.Step();
        Assert.False(w.Slot(eSoundEvent.ANSWER_SELECT).AudioSource.Mute);
    }

    [Fact]
    public void FullMuteSilencesOnlyTheListenerAndIsStoredForSaving()
    {
        w.Worker.PlaySound(eSoundEvent.POWER_PLAY_SCRAMBLE_LOOP, 0f, 0f, false);
        w.Worker.SetMute(true);
        w.Host.Step();

        Assert.Equal(0f, w.Audio.MasterVolume);
        // Full mute acts on the master volume alone: the loop goes on at its own volume of 1, so
        // it can be heard again at the right place after unmuting.
        Assert.Equal(new[] { "Loop" }, w.Sounding());
        Assert.Equal(1f, w.Audio.Voices[0].Volume);
        Assert.True(w.SoundState.Muted);
        Assert.True(w.State.AppTelemetryState.IsAudioMuted);

        w.Worker.SetMute(false);
        w.Host.Step();
        Assert.Equal(1f, w.Audio.MasterVolume);
        Assert.False(w.State.AppTelemetryState.IsAudioMuted);
    }

    /// <summary>
    /// The first report has nothing to compare with, a move of 3 is too slow, and no move at all
    /// does not count. The move of 20 continues in the same direction, so only the move back from
    /// 123 to 103 is a fast turn.
    /// </summary>
    [Fact]
    public void TheWipeSoundPlaysWhenAFastStrokeTurns()
    {
        var helper = w.Worker.PowerPlayWorker;
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(100, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(123, 100)));
        Assert.True(helper.ShouldPlayPaintWipe(new Vector2(103, 100)));
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(83, 100)));

        // The last move went left to 83, so returning to 103 is another turn, this time checked
        // through the worker so that the clip plays.
        w.Worker.UpdatePaintPowerPlayWipe(new Vector2(103, 100));
        Assert.Equal(new[] { "wipe" }, w.Sounding().Select(zN => zN.ToLowerInvariant()));
    }

    [Fact]
    public void TheFirstFastStrokeAfterTheFirstReportAnswersTrue()
    {
        var helper = w.Worker.PowerPlayWorker;
        helper.ShouldPlayPaintWipe(new Vector2(50, 50));
        // There is no earlier direction to compare with, and this counts as a turn. In the test
        // above, a slow move in the same direction came first, so the fast one answered false.
        Assert.True(helper.ShouldPlayPaintWipe(new Vector2(80, 50)));
        // A right-angle turn is within a limit of 3 radians.
        helper.SetDotAngleLimit(3f);
        // Right and then up is a turn of about 1.57 radians, below the limit of 3, whereas a full
        // reversal of about 3.14 would exceed it.
        Assert.False(helper.ShouldPlayPaintWipe(new Vector2(80, 80)));
    }

    /// <summary>
    /// The template stays inactive and is never played itself, so each copy has to be activated.
    /// Copies sit under the worker's own scene object.
    /// </summary>
    [Fact]
    public void NewSlotsAreActiveCopiesOfTheInactiveTemplateUnderTheSoundObject()
    {
        w.Worker.PlaySound(eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false);
        var source = w.Pool[0].AudioSource;
        Assert.True(source.SceneObject.ActiveSelf);
        Assert.Same(w.Worker.SceneObject, source.SceneObject.Parent);
        Assert.NotSame(w.Worker.PlaybackHelper.templateAudioSource, source);
        Assert.False(w.Worker.PlaybackHelper.templateAudioSource!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PitchUpdatesMoveAPitchSlotWithinItsRange()
    {
        w.Worker.PlaySound(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, false);
        w.Worker.UpdateSoundPitch(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0.25f);
        // The value is a position within the entry's pitch range, not a pitch: 0.25 of the way
        // from 0.5 to 1.5 is 0.75.
        Assert.Equal(0.75f, w.Audio.Voices[0].Pitch, 4);
        w.Worker.UpdateSoundPitchAndVolume(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 7f, 0.3f);
        // A position of 7 is held at the top of the range, 1.5, while the volume is applied as
        // given.
        Assert.Equal((1.5f, 0.3f), (w.Audio.Voices[0].Pitch, w.Audio.Voices[0].Volume));
    }
}
