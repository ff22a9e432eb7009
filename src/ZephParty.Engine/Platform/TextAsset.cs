namespace ZephParty.Engine.Platform;

/// <summary>A loaded packaged text resource with an identity, as resource caches keep them.</summary>
public sealed class TextAsset
{
    private static int s_nextInstanceId = 1;

    public TextAsset(string zName, string zText, byte[]? zBytes = null)
    {
        Name = zName;
        Text = zText;
        Bytes = zBytes ?? System.Text.Encoding.UTF8.GetBytes(zText);
        InstanceId = Interlocked.Increment(ref s_nextInstanceId);
    }

    /// <summary>The file name without folder or extension.</summary>
    public string Name { get; }
    public string Text { get; }
    public byte[] Bytes { get; }
    public int InstanceId { get; }

    /// <summary>The text resource at an extension-less path, or none.</summary>
    public static TextAsset? Load(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null || !res.TryLoadText(zPath, out var text)) return null;
        return new TextAsset(Path.GetFileName(zPath), text);
    }

    public override string ToString() => Name;
}
