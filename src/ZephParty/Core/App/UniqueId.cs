namespace ZephParty.Core.App;

public static class UniqueId
{
    /// <summary>A new random GUID in its 36-character text form.</summary>
    public static string Generate() => Guid.NewGuid().ToString("D");
}
