using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace ZephParty.Engine.Platform;

public enum eFileReadOutcome
{
    /// <summary>The whole file was read.</summary>
    READ,
    /// <summary>There is no file.</summary>
    MISSING,
    /// <summary>Not a regular file, or larger than its kind can be: a saved one was set aside as "*.corrupt".</summary>
    REFUSED,
    /// <summary>A file that exists and could not be read (permissions, an I/O error): it stays where it is, and a saved
    /// one is not overwritten for the rest of the run.</summary>
    UNREADABLE,
}

/// <summary>What one read gave: the bytes when read, else why not.</summary>
public readonly record struct FileReadResult(eFileReadOutcome Outcome, byte[] Bytes, string Reason)
{
    public bool IsRead => Outcome == eFileReadOutcome.READ;

    /// <summary>The bytes as text: a byte order mark decides the encoding, else UTF-8.</summary>
    public string Text => BoundedFileReader.DecodeText(Bytes);
}

/// <summary>
/// The one way the app reads a file from its data folder or its packaged assets. Only a regular file is read, and
/// only up to the largest its kind can be; a device, a pipe or a socket is never opened for reading, so nothing can
/// make a read wait or fill the memory. A refused saved file is set aside as "*.corrupt"; a saved file that exists
/// but cannot be read is left as it is and remembered, so that no save of this run writes over it. Every refusal and
/// failure is one log line.
/// </summary>
public static class BoundedFileReader
{
    private static readonly ConcurrentDictionary<string, byte> kept = new(StringComparer.Ordinal);
    // Files found unreadable and reported, so a file read again and again is reported once.
    private static readonly ConcurrentDictionary<string, byte> unreadable = new(StringComparer.Ordinal);

    /// <summary>Paths that read as unreadable whatever their permissions (tests run as a user who can read
    /// anything).</summary>
    public static Func<string, bool>? DenyForTests { get; set; }

    /// <summary>Reads the file. A file that cannot be read is reported the first time only, until it reads again;
    /// <paramref name="zLog"/> false leaves that line out too, and the line of a refused file that is not set aside
    /// (for a reader that reads again and again and reports each file once).</summary>
    public static FileReadResult Read(string zPath, FileKind zKind, bool zLog = true)
    {
        var full = Path.GetFullPath(zPath);
        var result = ReadUnlogged(full, zKind, WHOLE);
        if (result.Outcome != eFileReadOutcome.UNREADABLE)
        {
            unreadable.TryRemove(full, out _);
            kept.TryRemove(full, out _);
        }
        switch (result.Outcome)
        {
            case eFileReadOutcome.REFUSED:
                if (zKind.IsSaved)
                    EngineLog.LogWarning($"The {zKind} file {zPath} is refused ({result.Reason}); set aside as {CorruptFileKeeper.SetAside(zPath)}, using defaults");
                else if (zLog)
                    EngineLog.LogWarning($"The {zKind} file {zPath} is refused ({result.Reason}); it is not used");
                break;
            case eFileReadOutcome.UNREADABLE:
                if (zKind.IsSaved) kept[full] = 0;
                // Said the first time only, until the file reads again.
                if (!unreadable.TryAdd(full, 0) || !zLog) break;
                if (zKind.IsSaved)
                    EngineLog.LogWarning($"The {zKind} file {zPath} cannot be read ({result.Reason}); it is kept as it is and not overwritten, using defaults");
                else
                    EngineLog.LogWarning($"The {zKind} file {zPath} cannot be read ({result.Reason}); it is not used");
                break;
        }
        return result;
    }

    /// <summary>As <see cref="Read"/> with no log line of its own and nothing set aside, for a reader read again and
    /// again that says what went wrong once, its own way.</summary>
    public static FileReadResult ReadQuietly(string zPath, FileKind zKind) => ReadUnlogged(Path.GetFullPath(zPath), zKind, WHOLE);

    /// <summary>Only the first bytes, at most <paramref name="zBytes"/>, after the same checks of the type and of the
    /// size the kind allows; no log line. For a large file whose head says whether the rest is worth reading.</summary>
    public static FileReadResult ReadHead(string zPath, FileKind zKind, int zBytes) =>
        ReadUnlogged(Path.GetFullPath(zPath), zKind, Math.Max(zBytes, 1));

    /// <summary>The checks alone, with no read and no log line: READ (with no bytes) for a regular file within the
    /// kind's size, else why not. For a file that a library opens by its path: a pipe or a device is never handed on.</summary>
    public static FileReadResult Check(string zPath, FileKind zKind) => ReadUnlogged(Path.GetFullPath(zPath), zKind, CHECK_ONLY);

    /// <summary>Whether a save may replace the file: not when this run found it there and could not read it.</summary>
    public static bool MayOverwrite(string zPath) => !kept.ContainsKey(Path.GetFullPath(zPath));

    public static string DecodeText(byte[] zBytes)
    {
        if (zBytes.Length == 0) return "";
        using var reader = new StreamReader(new MemoryStream(zBytes, false), new UTF8Encoding(false), true);
        return reader.ReadToEnd();
    }

    private static FileReadResult Missing => new(eFileReadOutcome.MISSING, Array.Empty<byte>(), "no file");
    private static FileReadResult Refused(string zReason) => new(eFileReadOutcome.REFUSED, Array.Empty<byte>(), zReason);
    private static FileReadResult Unreadable(string zReason) => new(eFileReadOutcome.UNREADABLE, Array.Empty<byte>(), zReason);

    // How much of the file a read takes: all of it, none (the checks only) or the first N bytes.
    private const int WHOLE = -1;
    private const int CHECK_ONLY = 0;

    private static FileReadResult ReadUnlogged(string zPath, FileKind zKind, int zTake)
    {
        if (OperatingSystem.IsLinux())
        {
            try { return ReadOnLinux(zPath, zKind, zTake); }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
        }
        return ReadPortably(zPath, zKind, zTake);
    }

    // ---- Linux: the type is looked at before opening, and again on the opened file ------------------------

    private const int AT_FDCWD = -100;
    private const int AT_EMPTY_PATH = 0x1000;
    private const uint STATX_TYPE = 0x1;
    private const uint STATX_SIZE = 0x200;
    private const int STATX_BUFFER = 256;
    private const int STATX_MODE_OFFSET = 28;
    private const int STATX_SIZE_OFFSET = 40;
    private const int O_RDONLY = 0;
    private const int O_NOCTTY = 0x100;
    private const int O_NONBLOCK = 0x800;
    private const int O_CLOEXEC = 0x80000;
    private const int ENOENT = 2;
    private const int ENOTDIR = 20;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int zDirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string zPath, int zFlags, uint zMask, byte[] zBuffer);

    [DllImport("libc", SetLastError = true, EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string zPath, int zFlags);

    private static FileReadResult ReadOnLinux(string zPath, FileKind zKind, int zTake)
    {
        var facts = new byte[STATX_BUFFER];
        if (statx(AT_FDCWD, zPath, 0, STATX_TYPE | STATX_SIZE, facts) != 0) return FromErrno(Marshal.GetLastPInvokeError());
        if (Check(facts, zKind) is { } refusal) return refusal;
        if (DenyForTests?.Invoke(zPath) == true) return Unreadable("Permission denied");
        // Non-blocking, so a file swapped for a pipe after the look above still cannot hold the open.
        int fd = Open(zPath, O_RDONLY | O_NOCTTY | O_NONBLOCK | O_CLOEXEC);
        if (fd < 0) return FromErrno(Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle((IntPtr)fd, true);
        if (statx(fd, "", AT_EMPTY_PATH, STATX_TYPE | STATX_SIZE, facts) != 0) return FromErrno(Marshal.GetLastPInvokeError());
        if (Check(facts, zKind) is { } late) return late;
        return ReadAll(handle, zKind, zTake);
    }

    private static FileReadResult FromErrno(int zErrno)
    {
        if (zErrno is ENOENT or ENOTDIR) return Missing;
        return Unreadable(Marshal.GetPInvokeErrorMessage(zErrno));
    }

    private static FileReadResult? Check(byte[] zFacts, FileKind zKind)
    {
        int type = BitConverter.ToUInt16(zFacts, STATX_MODE_OFFSET) & 0xF000;
        if (type != 0x8000) return Refused("it is " + TypeName(type) + ", not a regular file");
        long size = (long)BitConverter.ToUInt64(zFacts, STATX_SIZE_OFFSET);
        return size > zKind.MaxBytes ? TooLarge(size, zKind) : null;
    }

    private static string TypeName(int zType) => zType switch
    {
        0x4000 => "a folder",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0x1000 => "a pipe",
        0xC000 => "a socket",
        _ => "a special file",
    };

    private static FileReadResult TooLarge(long zSize, FileKind zKind)
        => Refused($"{zSize} bytes, more than the {zKind.MaxBytes} a {zKind} file can be");

    // ---- elsewhere: the platform's own checks --------------------------------------------------------------

    private static FileReadResult ReadPortably(string zPath, FileKind zKind, int zTake)
    {
        try
        {
            var info = new FileInfo(zPath);
            if (!info.Exists) return Directory.Exists(zPath) ? Refused("it is a folder, not a regular file") : Missing;
            if (info.Length > zKind.MaxBytes) return TooLarge(info.Length, zKind);
            if (DenyForTests?.Invoke(zPath) == true) return Unreadable("Permission denied");
            using var handle = File.OpenHandle(zPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return ReadAll(handle, zKind, zTake);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return Missing; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException) { return Unreadable(e.Message); }
    }

    /// <summary>Reads to the end, stopping one byte past the limit: a file that grows while it is read is refused too.</summary>
    private static FileReadResult ReadAll(SafeFileHandle zHandle, FileKind zKind, int zTake)
    {
        if (zTake == CHECK_ONLY) return new FileReadResult(eFileReadOutcome.READ, Array.Empty<byte>(), "");
        if (zTake > 0) return ReadHead(zHandle, zTake);
        try
        {
            long declared = RandomAccess.GetLength(zHandle);
            var buffer = new byte[(int)Math.Min(Math.Max(declared, 0) + 1, zKind.MaxBytes + 1)];
            long offset = 0;
            while (true)
            {
                if (offset == buffer.Length)
                {
                    if (offset > zKind.MaxBytes) return TooLarge(offset, zKind);
                    Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, zKind.MaxBytes + 1));
                }
                int read = RandomAccess.Read(zHandle, buffer.AsSpan((int)offset), offset);
                if (read == 0) break;
                offset += read;
            }
            if (offset > zKind.MaxBytes) return TooLarge(offset, zKind);
            Array.Resize(ref buffer, (int)offset);
            return new FileReadResult(eFileReadOutcome.READ, buffer, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return Unreadable(e.Message);
        }
    }

    private static FileReadResult ReadHead(SafeFileHandle zHandle, int zBytes)
    {
        try
        {
            var buffer = new byte[zBytes];
            int offset = 0;
            while (offset < buffer.Length)
            {
                int read = RandomAccess.Read(zHandle, buffer.AsSpan(offset), offset);
                if (read == 0) break;
                offset += read;
            }
            Array.Resize(ref buffer, offset);
            return new FileReadResult(eFileReadOutcome.READ, buffer, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return Unreadable(e.Message);
        }
    }
}
