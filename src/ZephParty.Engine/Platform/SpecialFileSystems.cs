using System.Globalization;

namespace ZephParty.Engine.Platform;

/// <summary>The file systems that show the system's own workings (devices, processes, kernel settings) rather than
/// hold a user's files. Root may write in some of them, and a file written there is a device's or the kernel's
/// business, so no data folder is taken in one.</summary>
public static class SpecialFileSystems
{
    private static readonly HashSet<string> SPECIAL = new(StringComparer.Ordinal)
    {
        "devtmpfs", "proc", "sysfs", "devpts", "cgroup", "cgroup2", "debugfs", "tracefs", "securityfs", "pstore", "bpf",
        "configfs", "fusectl", "mqueue", "hugetlbfs", "efivarfs", "binfmt_misc", "autofs", "rpc_pipefs", "selinuxfs", "nsfs",
    };

    private const string MOUNT_TABLE = "/proc/self/mountinfo";
    private const string DEVICES = "/dev";
    /// <summary>A mount table of thousands of mounts is well under this.</summary>
    private static readonly FileKind MOUNT_TABLE_KIND = FileKind.Packaged("mount table", 4 * FileKind.MB);

    /// <summary>The name of the special file system holding the path, or of the nearest folder above it that exists;
    /// none for an ordinary one, or where the system cannot tell.</summary>
    public static string? Holding(string zPath)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            for (var at = Path.GetFullPath(zPath); !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
            {
                if (!Directory.Exists(at)) continue;
                if (Device(at) is not { } device || MountOf(device) is not { } mount) return null;
                // The devices' folder is special whatever it is made of (a container mounts a plain tmpfs there).
                if (SPECIAL.Contains(mount.Type)) return mount.Type;
                return mount.Point == DEVICES ? mount.Type + " on " + DEVICES : null;
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException or IOException or ArgumentException) { }
        return null;
    }

    /// <summary>"major:minor" of the file system the folder is on, as the mount table writes it.</summary>
    private static string? Device(string zFolder)
    {
        if (FileFacts.Stat(zFolder, true, out _) is not { } facts) return null;
        var (major, minor) = FileFacts.Device(facts);
        return major.ToString(CultureInfo.InvariantCulture) + ":" + minor.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The type and mount point of a device's mount: each line of the table reads "id parent major:minor
    /// root point options ... - type source options".</summary>
    private static (string Type, string Point)? MountOf(string zDevice)
    {
        var read = BoundedFileReader.ReadQuietly(MOUNT_TABLE, MOUNT_TABLE_KIND);
        if (!read.IsRead) return null;
        foreach (var line in read.Text.Split('\n'))
        {
            var fields = line.Split(' ');
            if (fields.Length < 5 || fields[2] != zDevice) continue;
            int dash = Array.IndexOf(fields, "-", 5);
            if (dash > 0 && dash + 1 < fields.Length) return (fields[dash + 1], fields[4]);
        }
        return null;
    }
}
