/*
 * Checks the playback state of an audio source against a recording backend, with time moved by a
 * headless host instead of a real clock. The constructor installs the backend and makes a
 * one-second clip, NewSource puts that clip on a fresh scene object, and the tests then advance
 * the host and inspect the source or the recorded voices. Dispose restores the static audio
 * service that the tests share.
 */
using ZephParty.Engine.Audio;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly IAudioBackend previous = PlatformServices.Audio;
    private readonly RecordingAudioBackend audio = new();
    /// <summary>
    /// One step is 0.1 seconds, so a delay of 0.3 takes three steps.
    /// </summary>
    private readonly HeadlessHost host = new(null, 0.1f);
    private readonly AudioClipData clip;

    public AudioSourceTests()
    {
        PlatformServices.Audio = audio;
        clip = audio.CreateClip("one", 1f);
    }

    public void Dispose() => PlatformServices.Audio = previous;

    private AudioSource NewSource(bool zLoop = false)
    {
        var source = new SceneObject("s", host.World).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = zLoop;
        return source;
    }

    /// <summary>
    /// zAfter is the total time since Play: the first advance reaches 0.9, just short of the clip's
    /// end, and the second covers the rest, 0.15 for the one-shot.
    /// </summary>
    [Theory]
    [InlineData(false, 1.05f, false)]
    [InlineData(true, 3.05f, true)]
    public void AOneShotEndsAfterItsClipAndALoopDoesNot(bool zLoop, float zAfter, bool zPlaying)
    {
        var source = NewSource(zLoop);
        source.Play();
        host.Advance(0.9f);
        Assert.True(source.IsPlaying);
        host.Advance(zAfter - 0.9f);
        Assert.Equal(zPlaying, source.IsPlaying);
    }

    [Fact]
    public void ADelayedPlayReportsPlayingWhileItWaitsAndStartsAfterTheDelay()
    {
        var source = NewSource();
        source.PlayDelayed(0.3f);

        Assert.True(source.IsPlaying);
        // The source already counts as playing, yet the backend gets no voice until the delay has
        // run out on the third step.
        Assert.Empty(audio.Voices);
        host.Step(2);
        Assert.True(source.IsPlaying);
        Assert.Empty(audio.Voices);
        host.Step();
        var voice = Assert.Single(audio.Voices);
        Assert.Equal(0.3, voice.StartedAt, 3);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void APausedSourceHoldsItsPositionAndReportsNotPlayingUntilUnpaused()
    {
        var source = NewSource();
        source.Play();
        host.Advance(0.4f);
        source.Pause();
        host.Advance(2f);

        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.4f, source.Time, 3);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // Play resumes from 0.4, so 0.5 more gives 0.9, and the final 0.2 passes the end at 1.0;
        // the two paused seconds count for nothing.
        host.Advance(0.5f);
        Assert.Equal(0.9f, source.Time, 3);
        host.Advance(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APausedDelayedStartDoesNotCountDown()
    {
        var source = NewSource();
        source.PlayDelayed(0.3f);
        source.Pause();
        // Longer than the whole delay, so a countdown that ignored the pause would have started a
        // voice here.
        host.Advance(1f);
        Assert.Empty(audio.Voices);
        source.UnPause();
        host.Advance(0.3f);
        Assert.Single(audio.Voices);
    }

    [Fact]
    public void APositionSetBeforePlayIsWherePlayStartsAndIsClampedToTheClip()
    {
        var source = NewSource();
        // Beyond the one-second clip, so the position reads back as 1.
        source.Time = 5f;
        Assert.Equal(1f, source.Time, 3);
        Assert.Equal(1f, source.Length);

        source.Time = 0.25f;
        source.Play();
        Assert.Equal(0.25f, audio.Voices[0].StartPosition);
        host.Step();
        Assert.Equal(0.35f, source.Time, 3);
    }

    [Fact]
    public void VolumeMuteAndPitchReachThePlayingVoice()
    {
        var source = NewSource();
        source.Volume = 0.6f;
        source.Play();
        var voice = audio.Voices[0];
        Assert.Equal(0.6f, voice.Volume);

        // Muting sends 0 to the voice but leaves the source's own volume alone, which is why
        // unmuting brings back 0.6.
        source.Mute = true;
        Assert.Equal(0f, voice.Volume);
        source.Mute = false;
        Assert.Equal(0.6f, voice.Volume);
        source.Pitch = 2f;
        // At pitch 2 the position moves twice as fast as time: 0.2 seconds give 0.4.
        host.Advance(0.2f);
        Assert.Equal(0.4f, source.Time, 3);
    }

    [Fact]
    public void StopAndAChangedClipEndTheVoice()
    {
        var source = NewSource();
        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(audio.Voices[0].Stopped);

        source.Play();
        source.Clip = null;
        Assert.True(audio.Voices[1].Stopped);
        // Without a clip Play must ask the backend for nothing, so the count stays at the two
        // earlier voices.
        source.Play();
        Assert.Equal(2, audio.Voices.Count);
    }

    [Fact]
    public void AClonedSourceTakesTheTemplatesSettingsButNotItsVoice()
    {
        var template = NewSource(zLoop: true);
        template.volume = 0.5f;
        template.pitch = 1.5f;
        template.mute = true;
        template.Play();

        var copy = template.SceneObject.Clone().GetComponent<AudioSource>()!;

        Assert.Equal((0.5f, 1.5f, true, true), (copy.Volume, copy.Pitch, copy.Loop, copy.Mute));
        Assert.Same(clip, copy.Clip);
        Assert.False(copy.IsPlaying);
        // Stopping the copy must not reach the template's voice, which would happen if cloning
        // shared it.
        copy.Stop();
        Assert.True(template.IsPlaying);
    }

    [Fact]
    public void TheListenerVolumeIsTheBackendsMasterVolume()
    {
        AudioListener.Volume = 0f;
        Assert.Equal(0f, audio.MasterVolume);
        // Out of range on purpose: the listener's volume is capped at 1.
        AudioListener.Volume = 3f;
        Assert.Equal(1f, AudioListener.Volume);
    }
}
