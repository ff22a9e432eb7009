namespace ZephParty.Engine.Platform;

/// <summary>Packaged resources read from a folder on disk (the assets/ folder copied next to the program).
/// Paths are extension-less and slash-separated; a path that would leave the folder finds nothing.</summary>
public sealed class FolderPackagedResources : IPackagedResources
{
    private static readonly string[] TEXT_EXTENSIONS = { ".txt", ".json", ".loc", ".tsv", ".bytes", ".csv", ".xml", "" };

    private readonly string m_root;

    public FolderPackagedResources(string zRoot)
    {
        m_root = Path.GetFullPath(zRoot);
    }

    /// <summary>The assets/ folder beside the running program.</summary>
    public static FolderPackagedResources NextToProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root => m_root;

    public bool TryLoadText(string zPath, out string zText)
        => TryRead(zPath, TEXT_EXTENSIONS, File.ReadAllText, "", out zText);

    public bool TryLoadBytes(string zPath, out byte[] zBytes)
        => TryRead(zPath, null, File.ReadAllBytes, Array.Empty<byte>(), out zBytes);

    private bool TryRead<T>(string zPath, string[]? zExtensions, Func<string, T> zRead, T zNone, out T zValue)
    {
        zValue = zNone;
        var file = FindFile(zPath, zExtensions);
        if (file == null) return false;
        try
        {
            zValue = zRead(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogWarning($"Resource {zPath} could not be read: {e.Message}");
            return false;
        }
    }

    public IReadOnlyList<string> List(string zFolder)
    {
        var dir = Resolve(zFolder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<string>();
        // Files that differ only by extension are one resource.
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(m_root, f).Replace(Path.DirectorySeparatorChar, '/');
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
        if (string.IsNullOrEmpty(zPath)) return m_root;
        var rel = zPath.Trim('/').Replace('/', Path.DirectorySeparatorChar);
        var full = Path.GetFullPath(Path.Combine(m_root, rel));
        if (full != m_root && !full.StartsWith(m_root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        return full;
    }
}
