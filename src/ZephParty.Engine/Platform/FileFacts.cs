using System.Runtime.InteropServices;

namespace ZephParty.Engine.Platform;

/// <summary>What the system says of a name: its kind (a folder, a file, a device, a link) and the file system it
/// is on, read with statx, whose record is the same on every machine.</summary>
public static class FileFacts
{
    private const int AT_FDCWD = -100;
    private const int AT_SYMLINK_NOFOLLOW = 0x100;
    private const uint STATX_TYPE = 0x1;
    private const int STATX_BUFFER = 256;
    private const int STATX_MODE_OFFSET = 28;
    private const int STATX_DEV_MAJOR_OFFSET = 136;
    private const int STATX_DEV_MINOR_OFFSET = 140;
    private const int ENOENT = 2;
    private const int ENOTDIR = 20;
    private const int ELOOP = 40;
    private const int KIND_MASK = 0xF000, KIND_SOCKET = 0xC000, KIND_LINK = 0xA000, KIND_FILE = 0x8000, KIND_DISK = 0x6000, KIND_FOLDER = 0x4000, KIND_DEVICE = 0x2000, KIND_PIPE = 0x1000;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int zDirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string zPath, int zFlags, uint zMask, byte[] zBuffer);

    /// <summary>The record for the name (of the link itself, unless <paramref name="zFollow"/>); none, with the
    /// system's error number, when there is none.</summary>
    internal static byte[]? Stat(string zPath, bool zFollow, out int zError)
    {
        var facts = new byte[STATX_BUFFER];
        zError = 0;
        if (statx(AT_FDCWD, zPath, zFollow ? 0 : AT_SYMLINK_NOFOLLOW, STATX_TYPE, facts) == 0) return facts;
        zError = Marshal.GetLastPInvokeError();
        return null;
    }

    /// <summary>"major:minor" of the file system the record's file is on, as the mount table writes it.</summary>
    internal static (uint Major, uint Minor) Device(byte[] zFacts)
        => (BitConverter.ToUInt32(zFacts, STATX_DEV_MAJOR_OFFSET), BitConverter.ToUInt32(zFacts, STATX_DEV_MINOR_OFFSET));

    private static int Kind(byte[] zFacts) => BitConverter.ToUInt16(zFacts, STATX_MODE_OFFSET) & KIND_MASK;

    /// <summary>What stands at the name when it is not a folder, nor a link to one, in a few words ("a file, not
    /// a folder", "a link to nothing"); none when a folder is there or nothing is (or the system cannot tell).</summary>
    public static string? NotAFolder(string zPath)
    {
        if (!OperatingSystem.IsLinux()) return File.Exists(zPath) ? "a file, not a folder" : null;
        byte[]? own;
        try
        {
            own = Stat(zPath, false, out _);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return File.Exists(zPath) ? "a file, not a folder" : null;
        }
        if (own == null) return null;
        int kind = Kind(own);
        if (kind != KIND_LINK) return kind == KIND_FOLDER ? null : Named(kind) + ", not a folder";
        var followed = Stat(zPath, true, out int error);
        if (followed != null) return Kind(followed) == KIND_FOLDER ? null : "a link to " + Named(Kind(followed)) + ", not a folder";
        return error switch
        {
            ELOOP => "a link that loops (it leads back to itself)",
            ENOENT or ENOTDIR => "a link to nothing (" + LinkText(zPath) + " does not exist)",
            _ => "a link that cannot be followed (" + new System.ComponentModel.Win32Exception(error).Message + ")",
        };
    }

    private static string Named(int zKind) => zKind switch
    {
        KIND_FILE => "a file",
        KIND_DEVICE => "a device",
        KIND_DISK => "a disk device",
        KIND_PIPE => "a named pipe",
        KIND_SOCKET => "a socket",
        _ => "something other than a file",
    };

    private static string LinkText(string zPath)
    {
        try
        {
            return new FileInfo(zPath).LinkTarget ?? "its target";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "its target";
        }
    }
}
