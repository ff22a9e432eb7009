namespace ZephParty.Engine.Platform;

/// <summary>What a file read from the data folder or the packaged assets is, and the largest it can sensibly be.
/// A saved kind (one the app writes itself) is set aside as "*.corrupt" when it is refused; any other (packaged, or
/// written by the user) is only read, never moved or rewritten.</summary>
public sealed class FileKind
{
    public const long KB = 1024;
    public const long MB = 1024 * KB;

    public FileKind(string zName, long zMaxBytes, bool zIsSaved)
    {
        Name = zName;
        MaxBytes = zMaxBytes;
        IsSaved = zIsSaved;
    }

    public string Name { get; }
    public long MaxBytes { get; }
    public bool IsSaved { get; }

    public static FileKind Saved(string zName, long zMaxBytes) => new(zName, zMaxBytes, true);
    public static FileKind Packaged(string zName, long zMaxBytes) => new(zName, zMaxBytes, false);

    /// <summary>A file the user writes for the app to read: refused, it stays where it is.</summary>
    public static FileKind UserWritten(string zName, long zMaxBytes) => new(zName, zMaxBytes, false);

    public static readonly FileKind PREFERENCES = Saved("preferences", 1 * MB);
    public static readonly FileKind DEVICE_ID = Saved("device id", 4 * KB);

    /// <summary>Packaged texts and files with no kind of their own: the largest packaged text is tens of kilobytes,
    /// the largest picture or sound a few megabytes.</summary>
    public static readonly FileKind PACKAGED_TEXT = Packaged("packaged text", 4 * MB);
    public static readonly FileKind PACKAGED_FILE = Packaged("packaged file", 64 * MB);

    public override string ToString() => Name;
}
