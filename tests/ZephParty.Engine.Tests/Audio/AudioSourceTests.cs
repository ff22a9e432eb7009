using ZephParty.Engine.Audio;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly IAudioBackend m_previous = PlatformServices.Audio;
    private readonly RecordingAudioBackend m_audio = new();
    private readonly HeadlessHost m_host = new(null, 0.1f);
    private readonly AudioClipData m_clip;

    public AudioSourceTests()
    {
        PlatformServices.Audio = m_audio;
        m_clip = m_audio.CreateClip("one", 1f);
    }

    public void Dispose() => PlatformServices.Audio = m_previous;

    private AudioSource NewSource(bool zLoop = false)
    {
        var source = new SceneObject("s", m_host.World).AddComponent<AudioSource>();
        source.Clip = m_clip;
        source.Loop = zLoop;
        return source;
    }

    [Theory]
    [InlineData(false, 1.05f, false)]
    [InlineData(true, 3.05f, true)]
    public void AOneShotEndsAfterItsClipAndALoopDoesNot(bool zLoop, float zAfter, bool zPlaying)
    {
        var source = NewSource(zLoop);
        source.Play();
        m_host.Advance(0.9f);
        Assert.True(source.IsPlaying);
        m_host.Advance(zAfter - 0.9f);
        Assert.Equal(zPlaying, source.IsPlaying);
    }

    [Fact]
    public void ADelayedPlayReportsPlayingWhileItWaitsAndStartsAfterTheDelay()
    {
        var source = NewSource();
        source.PlayDelayed(0.3f);

        Assert.True(source.IsPlaying);
        Assert.Empty(m_audio.Voices);
        m_host.Step(2);
        Assert.True(source.IsPlaying);
        Assert.Empty(m_audio.Voices);
        m_host.Step();
        var voice = Assert.Single(m_audio.Voices);
        Assert.Equal(0.3, voice.StartedAt, 3);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void APausedSourceHoldsItsPositionAndReportsNotPlayingUntilUnpaused()
    {
        var source = NewSource();
        source.Play();
        m_host.Advance(0.4f);
        source.Pause();
        m_host.Advance(2f);

        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.4f, source.Time, 3);

        source.UnPause();
        Assert.True(source.IsPlaying);
        m_host.Advance(0.5f);
        Assert.Equal(0.9f, source.Time, 3);
        m_host.Advance(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APausedDelayedStartDoesNotCountDown()
    {
        var source = NewSource();
        source.PlayDelayed(0.3f);
        source.Pause();
        m_host.Advance(1f);
        Assert.Empty(m_audio.Voices);
        source.UnPause();
        m_host.Advance(0.3f);
        Assert.Single(m_audio.Voices);
    }

    [Fact]
    public void APositionSetBeforePlayIsWherePlayStartsAndIsClampedToTheClip()
    {
        var source = NewSource();
        source.Time = 5f;
        Assert.Equal(1f, source.Time, 3);
        Assert.Equal(1f, source.Length);

        source.Time = 0.25f;
        source.Play();
        Assert.Equal(0.25f, m_audio.Voices[0].StartPosition);
        m_host.Step();
        Assert.Equal(0.35f, source.Time, 3);
    }

    [Fact]
    public void VolumeMuteAndPitchReachThePlayingVoice()
    {
        var source = NewSource();
        source.Volume = 0.6f;
        source.Play();
        var voice = m_audio.Voices[0];
        Assert.Equal(0.6f, voice.Volume);

        source.Mute = true;
        Assert.Equal(0f, voice.Volume);
        source.Mute = false;
        Assert.Equal(0.6f, voice.Volume);
        source.Pitch = 2f;
        m_host.Advance(0.2f);
        Assert.Equal(0.4f, source.Time, 3);
    }

    [Fact]
    public void StopAndAChangedClipEndTheVoice()
    {
        var source = NewSource();
        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(m_audio.Voices[0].Stopped);

        source.Play();
        source.Clip = null;
        Assert.True(m_audio.Voices[1].Stopped);
        source.Play();
        Assert.Equal(2, m_audio.Voices.Count);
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
        Assert.Same(m_clip, copy.Clip);
        Assert.False(copy.IsPlaying);
        copy.Stop();
        Assert.True(template.IsPlaying);
    }

    [Fact]
    public void TheListenerVolumeIsTheBackendsMasterVolume()
    {
        AudioListener.Volume = 0f;
        Assert.Equal(0f, m_audio.MasterVolume);
        AudioListener.Volume = 3f;
        Assert.Equal(1f, AudioListener.Volume);
    }
}
