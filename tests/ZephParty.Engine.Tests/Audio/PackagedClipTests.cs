/*
 * Checks the decoder that turns sound files into interleaved float samples for the mixer. The
 * packaged clips must decode to sensible lengths and levels, while junk, unsupported headers and
 * randomly damaged files must give null or a bounded result. Wave builds headers with chosen
 * fields, so a test can break one property and keep the rest of the layout intact.
 */
using System.Buffers.Binary;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Raylib.Audio;

namespace ZephParty.Engine.Tests.Audio;

public sealed class PackagedClipTests
{
    /// <summary>
    /// Read from beside the test assembly, so the sound assets must be present in the build output.
    /// </summary>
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
            // The array holds one float per channel per frame, so dividing by channels times rate
            // gives seconds; 88200 stereo floats at 44100 make one second.
            float seconds = samples!.Length / (float)(SoftwareMixer.CHANNELS * SoftwareMixer.SAMPLE_RATE);
            Assert.InRange(seconds, 0.02f, 2.5f);
            Assert.Equal(info.Length, seconds, 2);
            // The lower bound catches a clip that decodes to near silence, the upper one samples
            // outside full scale.
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 1f);
        }
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void BytesThatAreNoSoundGiveNothing(byte[] zBytes)
        => Assert.Null(RaylibAudioBackend.DecodeSamples("junk", zBytes, ".wav"));

    /// <summary>A wave file of silence with the header's fields as given; the data chunk may claim another size.</summary>
    private static byte[] Wave(int zFormat, int zChannels, int zRate, int zBits, int zDataBytes, uint? zClaimed = null)
    {
        // The 44 bytes are the RIFF, fmt and data headers. The samples after them stay zero, as a
        // new array is.
        var b = new byte[44 + zDataBytes];
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own 8-byte header, hence 36 rather than 44; it follows the
        // real data size even when zClaimed differs.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + zDataBytes);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), (short)zFormat);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)zChannels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), zRate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), zRate * zChannels * zBits / 8);
        // Bytes per frame in integer division: mono 16-bit gives 2, but two seven-bit channels
        // give 14 / 8 = 1, too small for a real frame.
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(zChannels * zBits / 8));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), (short)zBits);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(40), zClaimed ?? (uint)zDataBytes);
        return b;
    }

    public static TheoryData<string, byte[]> HostileWaves() => new()
    {
        // the native reader, handed these, read past the end or decoded packed samples with a broken block size
        { "compressed samples", Wave(17, 1, 22050, 16, 1000) },
        // 100 KB at 10 samples a second is nearly three hours, gigabytes at the mixer's rate
        { "a very low sample rate", Wave(WaveFileInfo.PCM, 1, 10, 8, 100_000) },
        { "a thousand channels", Wave(WaveFileInfo.PCM, 1000, 48000, 16, 4000) },
        { "seven-bit samples", Wave(WaveFileInfo.PCM, 2, 48000, 7, 1000) },
    };

    /// <summary>
    /// The .wav extension is passed outright, so the wave checks must do the refusing; zWhat names
    /// the case when an assertion fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileWaves))]
    public void AWaveFileTheMixerCannotTakeWholeIsRefusedBeforeTheNativeReaderSeesIt(string zWhat, byte[] zBytes)
        => Assert.True(RaylibAudioBackend.DecodeSamples("hostile", zBytes, ".wav") == null, zWhat);

    [Fact]
    public void AWaveWhoseDataChunkClaimsMoreThanTheFileHoldsPlaysWhatItHolds()
    {
        var honest = RaylibAudioBackend.DecodeSamples("honest", Wave(WaveFileInfo.PCM, 1, 48000, 16, 1000), ".wav");
        // Both files hold 1000 bytes, 500 mono frames, but this header claims two billion. Equal
        // lengths show that the claim neither enlarges the result nor gets the file refused.
        var claiming = RaylibAudioBackend.DecodeSamples("claiming", Wave(WaveFileInfo.PCM, 1, 48000, 16, 1000, 2_000_000_000u), ".wav");
        Assert.NotNull(honest);
        Assert.Equal(honest!.Length, claiming?.Length);
    }

    [Fact]
    public void MutatedPackagedClipsDecodeToNothingOrToABoundedClip()
    {
        var files = Directory.GetFiles(SOUNDS, "*.wav", SearchOption.AllDirectories);
        // The fixed seed repeats the same random choices in each run; which file an index picks
        // still depends on the order the file system lists them.
        var rng = new Random(20261227);
        int decoded = 0;
        for (int i = 0; i < 3000; i++)
        {
            var bytes = File.ReadAllBytes(files[rng.Next(files.Length)]);
            // Changes one to five bytes, since the upper bound of Next is exclusive.
            for (int f = rng.Next(1, 6); f > 0; f--)
            {
                // mostly the header, sometimes anywhere
                bytes[rng.Next(rng.Next(2) == 0 ? Math.Min(64, bytes.Length) : bytes.Length)] = (byte)rng.Next(256);
            }
            // About a quarter of the files are also cut short, possibly to nothing; the exclusive
            // bound means at least one byte is lost.
            if (rng.Next(4) == 0) bytes = bytes[..rng.Next(bytes.Length)];
            var samples = RaylibAudioBackend.DecodeSamples("mutated", bytes, ".wav");
            if (samples == null) continue;
            decoded++;
            Assert.InRange(samples.Length, 0, RaylibAudioBackend.MAX_CLIP_SECONDS * SoftwareMixer.SAMPLE_RATE * SoftwareMixer.CHANNELS);
        }
        // Guards the test itself: at least 100 files must decode and at least 100 must be refused,
        // or the mutations were too harsh or too mild to exercise both outcomes.
        Assert.InRange(decoded, 100, 2900);
    }
}
