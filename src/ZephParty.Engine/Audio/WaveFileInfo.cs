using System.Buffers.Binary;

namespace ZephParty.Engine.Audio;

/// <summary>The format chunk of a RIFF wave file: enough to know a clip's length without decoding it.</summary>
public readonly record struct WaveFileInfo(int Channels, int SampleRate, int BitsPerSample, int FrameCount)
{
    public float Length => SampleRate <= 0 ? 0f : (float)FrameCount / SampleRate;

    /// <summary>Reads the "fmt " and "data" chunks; false for anything that is not a well-formed wave file.</summary>
    public static bool TryRead(ReadOnlySpan<byte> zBytes, out WaveFileInfo zInfo)
    {
        zInfo = default;
        if (zBytes.Length < 12 || !zBytes[..4].SequenceEqual("RIFF"u8) || !zBytes.Slice(8, 4).SequenceEqual("WAVE"u8)) return false;
        int channels = 0, rate = 0, bits = 0;
        int pos = 12;
        while (pos + 8 <= zBytes.Length)
        {
            var id = zBytes.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(zBytes.Slice(pos + 4, 4));
            int body = pos + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || body + 16 > zBytes.Length) return false;
                channels = BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body + 2, 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(zBytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(zBytes.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || rate <= 0 || bits <= 0 || bits % 8 != 0) return false;
                long available = Math.Min(size, (uint)(zBytes.Length - body));
                zInfo = new WaveFileInfo(channels, rate, bits, (int)(available / (channels * (bits / 8))));
                return true;
            }
            long next = (long)body + size + (size & 1);
            if (next > int.MaxValue) return false;
            pos = (int)next;
        }
        return false;
    }
}
