namespace ZephParty.Shell.Devices;

/// <summary>Reads and builds key=value pairs of a link's query text. Values are taken as they stand, undecoded.</summary>
public static class DeepLinkQueryParameter
{
    private static readonly char paramSeparator = '&';
    private static readonly char keyValueSeparator = '=';

    /// <summary>The value of the first piece that is exactly key=value; none when there is no such piece.</summary>
    public static string? GetQueryParameter(string? zQuery, string zKey)
    {
        if (zQuery == null) return null;
        foreach (var piece in zQuery.Split(paramSeparator))
        {
            var parts = piece.Split(keyValueSeparator);
            if (parts.Length == 2 && string.Equals(parts[0], zKey, StringComparison.Ordinal)) return parts[1];
        }
        return null;
    }

    public static string? GetParameter(string? zQuery, string zKey) => GetQueryParameter(zQuery, zKey);

    public static bool HasParameter(string? zQuery, string zKey) => GetQueryParameter(zQuery, zKey) != null;

    public static string BuildParameter(string zKey, string zValue) => zKey + keyValueSeparator + zValue;
}
