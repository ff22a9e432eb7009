using System.Buffers.Binary;

namespace ZephParty.Engine.Audio;

/// <summary>The format chunk of a RIFF wave file: enough to know a clip's length without decoding it.</summary>
public readonly record struct WaveFileInfo(int Channels, int SampleRate, int BitsPerSample, int FrameCount, int Format = WaveFileInfo.PCM)
{
    /// <summary>The format tags of plain samples: whole numbers, floats, and either behind the extensible header.</summary>
    public const int PCM = 1, IEEE_FLOAT = 3, EXTENSIBLE = 0xFFFE;

    /// <summary>Plain whole-number or float samples of a usual size, the only kinds the app's clips are; packed
    /// and compressed kinds go to no decoder.</summary>
    public bool IsPlainSamples => Format switch
    {
        PCM => BitsPerSample is 8 or 16 or 24 or 32,
        IEEE_FLOAT => BitsPerSample is 32 or 64,
        _ => false,
    };

    public float Length => SampleRate <= 0 ? 0f : (float)FrameCount / SampleRate;

    /// <summary>Whether the bytes start as a RIFF wave file does.</summary>
    public static bool LooksLikeWave(ReadOnlySpan<byte> zBytes)
        => zBytes.Length >= 12 && zBytes[..4].SequenceEqual("RIFF"u8) && zBytes.Slice(8, 4).SequenceEqual("WAVE"u8);

    /// <summary>Reads the "fmt " and "data" chunks; false for anything that is not a well-formed wave file.</summary>
    public static bool TryRead(ReadOnlySpan<byte> zBytes, out WaveFileInfo zInfo) => TryRead(zBytes, out zInfo, out _);

    /// <summary>
    /// The bytes with a "data" chunk that claims more than the file holds cut down to what it holds, so a decoder
    /// never reads past the end (a cut-short file keeps the sound it has); the same array when nothing needs
    /// changing, none when the bytes are not a well-formed wave file.
    /// </summary>
    public static byte[]? WithDataWithinFile(byte[] zBytes)
    {
        if (!TryRead(zBytes, out _, out int sizeAt)) return null;
        uint claimed = BinaryPrimitives.ReadUInt32LittleEndian(zBytes.AsSpan(sizeAt, 4));
        uint holds = (uint)(zBytes.Length - sizeAt - 4);
        if (claimed <= holds) return zBytes;
        var copy = (byte[])zBytes.Clone();
        BinaryPrimitives.WriteUInt32LittleEndian(copy.AsSpan(sizeAt, 4), holds);
        return copy;
    }

    private static bool TryRead(ReadOnlySpan<byte> zBytes, out WaveFileInfo zInfo, out int zDataSizeAt)
    {
        zInfo = default;
        zDataSizeAt = -1;
        if (zBytes.Length < 12 || !zBytes[..4].SequenceEqual("RIFF"u8) || !zBytes.Slice(8, 4).SequenceEqual("WAVE"u8)) return false;
        int channels = 0, rate = 0, bits = 0, format = 0;
        int pos = 12;
        while (pos + 8 <= zBytes.Length)
        {
            var id = zBytes.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(zBytes.Slice(pos + 4, 4));
            int body = pos + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || body + 16 > zBytes.Length) return false;
                format = BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body, 2));
                // the extensible header names the real kind in the first two bytes of its sub-format
                if (format == EXTENSIBLE)
                {
                    format = size >= 40 && body + 26 <= zBytes.Length ? BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body + 24, 2)) : 0;
                }
                channels = BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body + 2, 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(zBytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || rate <= 0 || bits <= 0 || bits % 8 != 0) return false;
                long available = Math.Min(size, (uint)(zBytes.Length - body));
                zInfo = new WaveFileInfo(channels, rate, bits, (int)(available / (channels * (bits / 8))), format);
                zDataSizeAt = pos + 4;
                return true;
            }
            long next = (long)body + size + (size & 1);
            if (next > int.MaxValue) return false;
            pos = (int)next;
        }
        return false;
    }
}
