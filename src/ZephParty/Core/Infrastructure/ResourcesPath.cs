namespace ZephParty.Core.Infrastructure;

/// <summary>Slash-separated paths inside the packaged resources.</summary>
public static class ResourcesPath
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const char DirectorySeparatorChar = '/';
    #pragma warning restore IDE1006

    /// <summary>A without its trailing slashes, one slash, B without its leading slashes.</summary>
    public static string Combine(string zPathA, string zPathB)
        => zPathA.TrimEnd(DirectorySeparatorChar) + DirectorySeparatorChar + zPathB.TrimStart(DirectorySeparatorChar);

    public static string ConvertToSystemPath(string zResourcesPath)
        => zResourcesPath.Replace(DirectorySeparatorChar, Path.DirectorySeparatorChar);
}
