namespace ZephParty.Engine.Platform;

/// <summary>Packaged resources read from a folder on disk (the assets/ folder copied next to the program).
/// Paths are extension-less and slash-separated; a path that would leave the folder finds nothing.</summary>
public sealed class FolderPackagedResources : IPackagedResources
{
    private static readonly string[] TEXT_EXTENSIONS = { ".txt", ".json", ".loc", ".tsv", ".bytes", ".csv", ".xml", "" };

    // The largest each kind of packaged text can sensibly be, by the folder it lives in; the rest are PACKAGED_TEXT.
    private static readonly (string Folder, FileKind Kind)[] TEXT_KINDS =
    {
        ("FaceTracking/", FileKind.Packaged("face tracking settings", 64 * FileKind.KB)),
        ("PassPlay/", FileKind.Packaged("pass-and-play question table", 8 * FileKind.MB)),
        ("GuesstimateVisualData/", FileKind.Packaged("guess picture", 1 * FileKind.MB)),
        ("Localisation/", FileKind.Packaged("localisation", 2 * FileKind.MB)),
    };

    private readonly string root;

    public FolderPackagedResources(string zRoot)
    {
        root = Path.GetFullPath(zRoot);
    }

    /// <summary>The assets/ folder beside the running program.</summary>
    public static FolderPackagedResources NextToProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root => root;

    public bool TryLoadText(string zPath, out string zText)
    {
        zText = "";
        var file = FindFile(zPath, TEXT_EXTENSIONS);
        if (file == null) return false;
        var read = BoundedFileReader.Read(file, TextKindOf(zPath));
        if (!read.IsRead) return false;
        zText = read.Text;
        return true;
    }

    public bool TryLoadBytes(string zPath, out byte[] zBytes)
    {
        zBytes = Array.Empty<byte>();
        var file = FindFile(zPath, null);
        if (file == null) return false;
        var read = BoundedFileReader.Read(file, FileKind.PACKAGED_FILE);
        if (!read.IsRead) return false;
        zBytes = read.Bytes;
        return true;
    }

    internal static FileKind TextKindOf(string zPath)
    {
        var path = zPath.TrimStart('/');
        foreach (var (folder, kind) in TEXT_KINDS)
            if (path.StartsWith(folder, StringComparison.Ordinal)) return kind;
        return FileKind.PACKAGED_TEXT;
    }

    public IReadOnlyList<string> List(string zFolder)
    {
        var dir = Resolve(zFolder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<string>();
        // Files that differ only by extension are one resource.
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/');
            int slash = rel.LastIndexOf('/');
            int dot = rel.LastIndexOf('.');
            if (dot > slash + 1) rel = rel[..dot];
            paths.Add(rel);
        }
        var list = new List<string>(paths);
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    /// <summary>The file at the path: the first listed extension that exists, or (none listed) any file whose
    /// name without its extension matches, in name order.</summary>
    private string? FindFile(string zPath, string[]? zExtensions)
    {
        var full = Resolve(zPath);
        if (full == null) return null;
        var dir = Path.GetDirectoryName(full);
        if (dir == null || !Directory.Exists(dir)) return null;
        if (zExtensions != null)
        {
            foreach (var ext in zExtensions)
                if (File.Exists(full + ext)) return full + ext;
            return null;
        }
        if (File.Exists(full)) return full;
        var name = Path.GetFileName(full);
        var matches = Directory.GetFiles(dir, name + ".*");
        Array.Sort(matches, StringComparer.Ordinal);
        foreach (var m in matches)
            if (Path.GetFileNameWithoutExtension(m) == name) return m;
        return null;
    }

    private string? Resolve(string zPath)
    {
        if (string.IsNullOrEmpty(zPath)) return root;
        var rel = zPath.Trim('/').Replace('/', Path.DirectorySeparatorChar);
        var full = Path.GetFullPath(Path.Combine(root, rel));
        if (full != root && !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        return full;
    }
}
