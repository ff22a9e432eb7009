/*
 * Builds a complete wave file in memory, a 44-byte header followed by a sine tone, so that audio
 * tests need no sound files of their own.
 */
using System.Buffers.Binary;

namespace ZephParty.Engine.Tests.Audio;

/// <summary>Small 16-bit PCM wave files made in memory.</summary>
internal static class TestWaves
{
    public static byte[] Tone(float zSeconds, int zRate = 8000, int zChannels = 1, float zFrequency = 440f)
    {
        // Rounded so that a float product just below a whole number does not lose a frame; 0.5
        // seconds at 8000 gives 4000 frames, 8000 data bytes in mono.
        int frames = (int)MathF.Round(zSeconds * zRate);
        int dataBytes = frames * zChannels * 2;
        var b = new byte[44 + dataBytes];
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)zChannels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), zRate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), zRate * zChannels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(zChannels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), dataBytes);
        for (int f = 0; f < frames; f++)
        {
            // The peak of 12000 is well inside the 16-bit range, so the cast cannot overflow. The
            // inner loop writes the same sample to each channel.
            short s = (short)(MathF.Sin(2f * MathF.PI * zFrequency * f / zRate) * 12000f);
            for (int c = 0; c < zChannels; c++) BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + (f * zChannels + c) * 2), s);
        }
        return b;
    }
}
