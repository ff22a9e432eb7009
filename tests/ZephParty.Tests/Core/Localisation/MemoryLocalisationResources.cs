using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Packaged resources held in memory: localisation files by path, other paths served from the real assets
/// unless hidden.</summary>
internal sealed class MemoryLocalisationResources : IPackagedResources
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly IPackagedResources assets = FolderPackagedResources.NextToProgram();
    private readonly List<string> hidden = new();

    public MemoryLocalisationResources With(string zPath, string zText)
    {
        texts[zPath] = zText;
        return this;
    }

    /// <summary>A packaged file, named with or without its extension, treated as missing (a picture a locale lacks).</summary>
    public MemoryLocalisationResources Hiding(string zPath)
    {
        hidden.Add(zPath);
        return this;
    }

    private bool IsHidden(string zPath) => hidden.Exists(zName => zPath == zName || zPath.StartsWith(zName + ".", StringComparison.Ordinal));

    public bool TryLoadText(string zPath, out string zText)
    {
        if (texts.TryGetValue(zPath, out var text)) { zText = text; return true; }
        if (zPath.StartsWith("Localisation/", StringComparison.Ordinal)) { zText = ""; return false; }
        return assets.TryLoadText(zPath, out zText);
    }

    public bool TryLoadBytes(string zPath, out byte[] zBytes)
    {
        if (IsHidden(zPath)) { zBytes = Array.Empty<byte>(); return false; }
        return assets.TryLoadBytes(zPath, out zBytes);
    }

    public IReadOnlyList<string> List(string zFolder) => assets.List(zFolder);
}
