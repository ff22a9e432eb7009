/*
 * Checks the wave header reader against generated tones and damaged copies of one. TryRead has to
 * report the format on good input and return false, without throwing, on the rest.
 */
using ZephParty.Engine.Audio;

namespace ZephParty.Engine.Tests.Audio;

public sealed class WaveFileInfoTests
{
    [Theory]
    [InlineData(0.5f, 8000, 1)]
    [InlineData(1.25f, 22050, 2)]
    public void TheLengthComesFromTheFormatAndDataChunks(float zSeconds, int zRate, int zChannels)
    {
        Assert.True(WaveFileInfo.TryRead(TestWaves.Tone(zSeconds, zRate, zChannels), out var info));
        Assert.Equal((zChannels, zRate, 16), (info.Channels, info.SampleRate, info.BitsPerSample));
        Assert.Equal(zSeconds, info.Length, 4);
    }

    public static TheoryData<byte[]> NotWaves()
    {
        var good = TestWaves.Tone(0.1f);
        // Cloned because noFmt and zeroRate spoil different bytes of the same good file; the chunk
        // name at offset 12 is overwritten here.
        var noFmt = (byte[])good.Clone();
        "junk"u8.CopyTo(noFmt.AsSpan(12));
        var zeroRate = (byte[])good.Clone();
        zeroRate[24] = zeroRate[25] = zeroRate[26] = zeroRate[27] = 0;
        return new TheoryData<byte[]> { Array.Empty<byte>(), "OggS0000000000000000"u8.ToArray(), good[..30], noFmt, zeroRate };
    }

    [Theory]
    [MemberData(nameof(NotWaves))]
    public void AnythingElseIsRefused(byte[] zBytes) => Assert.False(WaveFileInfo.TryRead(zBytes, out _));

    [Fact]
    public void ACutDataChunkCountsOnlyTheFramesPresent()
    {
        // Keeps the 44 header bytes and 8000 bytes of samples, half of the tone's 16000.
        var cut = TestWaves.Tone(1f)[..(44 + 8000)];
        Assert.True(WaveFileInfo.TryRead(cut, out var info));
        Assert.Equal(0.5f, info.Length, 4);
    }
}
