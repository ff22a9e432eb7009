namespace ZephParty.Engine.Platform;

/// <summary>
/// Writes a file whole or not at all: the bytes go to a file beside it, are flushed to the disk (a full disk often
/// shows only there) and the file is then moved over the name. When anything fails the file beside it is removed
/// and the exception goes on to the caller, so a full disk leaves neither an empty nor a cut file under either name,
/// and the file that was there stays as it was.
/// </summary>
public static class WholeFileWriter
{
    public const string TEMPORARY_SUFFIX = ".tmp";

    /// <summary>The stream a write goes into, for the temporary file named (none: the file is opened as usual).
    /// Tests hand in one that fails as a full disk does.</summary>
    public static Func<string, Stream?>? OpenForTests { get; set; }

    public static void Replace(string zPath, byte[] zBytes)
    {
        // A folder, a device or a pipe under the name is never replaced by a file.
        var there = BoundedFileReader.Check(zPath, ANY_FILE);
        if (there.Outcome == eFileReadOutcome.REFUSED) throw new IOException(there.Reason);
        var temporary = zPath + TEMPORARY_SUFFIX;
        try
        {
            // A name left over from an interrupted run, or a link put there, is removed, never written through.
            File.Delete(temporary);
            using (var stream = OpenForTests?.Invoke(temporary) ?? OpenNew(temporary))
            {
                stream.Write(zBytes);
                if (stream is FileStream file) file.Flush(true);
                else stream.Flush();
            }
            File.Move(temporary, zPath, true);
        }
        catch
        {
            try { File.Delete(temporary); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Owner-only from the first byte: what the app saves is its user's alone.</summary>
    private static Stream OpenNew(string zPath)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(zPath, options);
    }

    private static readonly FileKind ANY_FILE = FileKind.Packaged("file", long.MaxValue);
}
