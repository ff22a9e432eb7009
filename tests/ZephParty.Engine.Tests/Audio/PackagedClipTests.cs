using ZephParty.Engine.Audio;
using ZephParty.Engine.Raylib.Audio;

namespace ZephParty.Engine.Tests.Audio;

public sealed class PackagedClipTests
{
    private static readonly string SOUNDS = Path.Combine(AppContext.BaseDirectory, "assets", "Audio", "Sounds");

    [Fact]
    public void EveryPackagedClipDecodesToShortAudibleStereoAtTheMixerRate()
    {
        var files = Directory.GetFiles(SOUNDS, "*.wav", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var f in files)
        {
            var bytes = File.ReadAllBytes(f);
            Assert.True(WaveFileInfo.TryRead(bytes, out var info), f);
            var samples = RaylibAudioBackend.DecodeSamples(Path.GetFileName(f), bytes, AudioClipResources.ExtensionOf(bytes));
            Assert.NotNull(samples);
            float seconds = samples!.Length / (float)(SoftwareMixer.CHANNELS * SoftwareMixer.SAMPLE_RATE);
            Assert.InRange(seconds, 0.02f, 2.5f);
            Assert.Equal(info.Length, seconds, 2);
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 1f);
        }
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void BytesThatAreNoSoundGiveNothing(byte[] zBytes)
        => Assert.Null(RaylibAudioBackend.DecodeSamples("junk", zBytes, ".wav"));
}
