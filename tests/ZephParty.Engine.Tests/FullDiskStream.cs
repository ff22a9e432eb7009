using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests;

/// <summary>A file that takes no bytes, as on a full disk: it is made, and every write to it fails as the system's
/// would. Handed to the saved-file writer and the log for the files of one folder only, so tests running beside it
/// write as usual.</summary>
public sealed class FullDiskStream : FileStream
{
    public const string MESSAGE = "No space left on device";

    private FullDiskStream(string zPath) : base(zPath, FileMode.CreateNew, FileAccess.Write) { }

    public override void Write(byte[] zBuffer, int zOffset, int zCount) => throw new IOException(MESSAGE);
    public override void Write(ReadOnlySpan<byte> zBuffer) => throw new IOException(MESSAGE);

    /// <summary>Makes every saved-file and log write under the folder fail until disposed.</summary>
    public static IDisposable Under(string zFolder)
    {
        var full = Path.GetFullPath(zFolder) + Path.DirectorySeparatorChar;
        Stream? Open(string zPath) => Path.GetFullPath(zPath).StartsWith(full, StringComparison.Ordinal) ? new FullDiskStream(zPath) : null;
        WholeFileWriter.OpenForTests = Open;
        LogFile.OpenForTests = Open;
        return new Undo();
    }

    private sealed class Undo : IDisposable
    {
        public void Dispose()
        {
            WholeFileWriter.OpenForTests = null;
            LogFile.OpenForTests = null;
        }
    }
}
