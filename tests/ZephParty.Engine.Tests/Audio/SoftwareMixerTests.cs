/*
 * Checks the software mixer by feeding it ramps whose sample values reveal which source frame was
 * played. Ramp makes the input, Mix pulls a number of stereo frames into a fresh buffer, and the
 * tests compare single samples and the state of the voice handle that Play returned. Successive
 * Mix calls continue where the last one stopped, so their order matters within a test.
 */
using ZephParty.Engine.Raylib.Audio;

namespace ZephParty.Engine.Tests.Audio;

public sealed class SoftwareMixerTests
{
    /// <summary>Stereo frames whose left sample is its frame index times the step and right its negative.</summary>
    private static float[] Ramp(int zFrames, float zStep = 0.001f)
    {
        var s = new float[zFrames * 2];
        for (int f = 0; f < zFrames; f++)
        {
            s[f * 2] = f * zStep;
            s[f * 2 + 1] = -f * zStep;
        }
        return s;
    }

    private static float[] Mix(SoftwareMixer zMixer, int zFrames)
    {
        var buffer = new float[zFrames * 2];
        zMixer.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void AOneShotVoicePlaysItsFramesOnceThenFinishes()
    {
        var mixer = new SoftwareMixer();
        int v = mixer.Play(Ramp(10), 1f, 1f, false, 0f);
        var out1 = Mix(mixer, 6);
        // Buffers are interleaved, so index 10 is the left sample of frame 5, worth 5 * 0.001, and
        // index 11 its right.
        Assert.Equal(0.005f, out1[10], 5);
        Assert.Equal(-0.005f, out1[11], 5);
        Assert.True(mixer.Exists(v));

        var out2 = Mix(mixer, 6);
        // The second buffer begins at source frame 6: its frame 3 is the last source frame, 9, and
        // its frame 4 is already silence.
        Assert.Equal(0.009f, out2[6], 5);
        Assert.Equal(0f, out2[8]);
        Assert.False(mixer.Exists(v));
    }

    [Fact]
    public void ALoopingVoiceWrapsAndNeverFinishes()
    {
        var mixer = new SoftwareMixer();
        int v = mixer.Play(Ramp(4), 1f, 1f, true, 0f);
        var out1 = Mix(mixer, 10);
        // The four-frame clip starts over at output frame 4.
        Assert.Equal(new[] { 0f, 0.001f, 0.002f, 0.003f, 0f, 0.001f }, Enumerable.Range(0, 6).Select(zI => MathF.Round(out1[zI * 2], 5)));
        Assert.True(mixer.Exists(v));
    }

    [Fact]
    public void StartPositionSeekPitchAndVolumeShapeTheOutput()
    {
        var mixer = new SoftwareMixer();
        // Small enough that a whole second of ramp peaks near 0.44 and is not clipped.
        const float STEP = 1e-5f;
        var samples = Ramp(SoftwareMixer.SAMPLE_RATE, STEP);
        int v = mixer.Play(samples, 0.5f, 2f, false, 0.5f);
        Assert.Equal(0.5f, mixer.GetPosition(v), 4);
        var out1 = Mix(mixer, 2);
        // Starting at 0.5 seconds means source frame 22050, and pitch 2 takes every second frame,
        // so the next is 22052; volume halves both. Two mixed frames leave the position at 22054.
        Assert.Equal(22050 * STEP * 0.5f, out1[0], 5);
        Assert.Equal(22052 * STEP * 0.5f, out1[2], 5);
        Assert.Equal(22054 / (float)SoftwareMixer.SAMPLE_RATE, mixer.GetPosition(v), 5);

        mixer.Seek(v, 0f);
        mixer.SetPitch(v, 1f);
        mixer.SetVolume(v, 1f);
        var out2 = Mix(mixer, 2);
        Assert.Equal(STEP, out2[2], 7);
    }

    [Fact]
    public void APausedVoiceIsSilentAndKeepsItsPlace()
    {
        var mixer = new SoftwareMixer();
        int v = mixer.Play(Ramp(100), 1f, 1f, false, 0f);
        Mix(mixer, 10);
        mixer.SetPaused(v, true);
        Assert.All(Mix(mixer, 50), zS => Assert.Equal(0f, zS));
        Assert.False(mixer.IsPlaying(v));
        mixer.SetPaused(v, false);
        // Ten frames were played before the pause, so the next is frame 10; the 50 silent ones did
        // not move the voice.
        Assert.Equal(0.010f, Mix(mixer, 1)[0], 5);
    }

    [Fact]
    public void VoicesAddUpUnderTheMasterVolumeAndAreClipped()
    {
        var mixer = new SoftwareMixer();
        var loud = Enumerable.Repeat(0.8f, 20).ToArray();
        mixer.Play(loud, 1f, 1f, false, 0f);
        mixer.Play(loud, 1f, 1f, false, 0f);
        // 0.8 + 0.8 is 1.6, clipped to 1.
        Assert.Equal(1f, Mix(mixer, 1)[0]);
        mixer.MasterVolume = 0.25f;
        // The master volume applies before clipping: 1.6 * 0.25 is 0.4, whereas scaling the
        // clipped sum would give 0.25.
        Assert.Equal(0.4f, Mix(mixer, 1)[0], 5);
        mixer.MasterVolume = 0f;
        Assert.Equal(0f, Mix(mixer, 1)[0]);
    }

    [Fact]
    public void StopAllEndsEveryVoiceOfTheClipOnly()
    {
        var mixer = new SoftwareMixer();
        var a = Ramp(100);
        int v1 = mixer.Play(a, 1f, 1f, true, 0f);
        int v2 = mixer.Play(a, 1f, 1f, true, 0f);
        // Equal values in a different array: a clip is matched by the array itself, not by its
        // content, so this voice must survive.
        int other = mixer.Play(Ramp(100), 1f, 1f, true, 0f);
        mixer.StopAll(a);
        Assert.False(mixer.Exists(v1) || mixer.Exists(v2));
        Assert.True(mixer.Exists(other));
    }
}
