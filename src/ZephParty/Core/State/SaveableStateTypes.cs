namespace ZephParty.Core.State;

/// <summary>The closed list of classes a saved state file may name in its "$type" tags. A file naming any other
/// type is refused as corrupt, so a file can never make the app construct a class it did not expect.</summary>
public static partial class SaveableStateTypes
{
    /// <summary>The module name written after each type name; it must not change between versions.</summary>
    public const string MODULE_NAME = "ZephParty";

    private static readonly Type[] known = [.. TelemetryStateTypes(), .. PermissionsStateTypes(), .. StandaloneServerStateTypes()];

    private static readonly Type[] shortTagged = ShortTaggedTypes();

    private static readonly Dictionary<string, Type> byTag = BuildTags();

    public static IReadOnlyList<Type> Known => known;

    public static string TagOf(Type zType)
        => (Array.IndexOf(shortTagged, zType) >= 0 ? zType.Name : zType.FullName) + ", " + MODULE_NAME;

    /// <summary>The listed type that a tag names, or none.</summary>
    public static Type? Resolve(string? zTag)
        => zTag != null && byTag.TryGetValue(zTag, out var t) ? t : null;

    private static Dictionary<string, Type> BuildTags()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in known)
        {
            map[TagOf(t)] = t;
            map[t.FullName + ", " + MODULE_NAME] = t;
        }
        return map;
    }

    // Each feature lists the classes its saved file may name, in this order.
    private static partial Type[] TelemetryStateTypes();
    private static partial Type[] PermissionsStateTypes();
    private static partial Type[] StandaloneServerStateTypes();

    // The classes tagged with their own name alone.
    private static partial Type[] ShortTaggedTypes();
}
