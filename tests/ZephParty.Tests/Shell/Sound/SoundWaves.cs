/*
 * Builds wave files in memory for tests that need clips of a known length but no audible content.
 */
using System.Buffers.Binary;

namespace ZephParty.Tests.Shell.Sound;

/// <summary>Silent 8 kHz mono wave files of a given length.</summary>
internal static class SoundWaves
{
    public static byte[] Silence(float zSeconds)
    {
        const int RATE = 8000;
        // Each sample takes two bytes, so 0.5 seconds is 4000 samples, or 8000 bytes after the
        // 44-byte header. The array starts zeroed, which in signed 16-bit audio is silence.
        int dataBytes = (int)MathF.Round(zSeconds * RATE) * 2;
        var b = new byte[44 + dataBytes];
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        // Format 1 is uncompressed PCM, followed by one channel.
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), RATE);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), RATE * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), dataBytes);
        return b;
    }
}
