namespace ZephParty.Engine.Platform;

/// <summary>Moves an unreadable saved file aside as "*.corrupt" before defaults replace it, so what was there can
/// still be looked at. One copy is kept: a later corrupt file replaces an earlier one.</summary>
public static class CorruptFileKeeper
{
    public const string SUFFIX = ".corrupt";

    /// <summary>The path the file now has, or a note saying it could not be moved (the file then stays).</summary>
    public static string SetAside(string zPath)
    {
        var aside = zPath + SUFFIX;
        try
        {
            File.Move(zPath, aside, true);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "(could not be moved: " + e.Message + ")";
        }
    }
}
