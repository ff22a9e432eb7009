namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>A test that needs the installed face data files named; skipped with a message where one is missing, so a
/// run without them says what it left out instead of counting it as passed.</summary>
public sealed class FaceDataFactAttribute : FactAttribute
{
    public FaceDataFactAttribute(params string[] zFiles) => Skip = FaceDataSkip.ReasonFor(zFiles);
}

/// <summary>The theory form of <see cref="FaceDataFactAttribute"/>.</summary>
public sealed class FaceDataTheoryAttribute : TheoryAttribute
{
    public FaceDataTheoryAttribute(params string[] zFiles) => Skip = FaceDataSkip.ReasonFor(zFiles);
}

internal static class FaceDataSkip
{
    public static string? ReasonFor(string[] zFiles)
    {
        var missing = zFiles.Where(zFile => !File.Exists(zFile)).ToList();
        return missing.Count == 0 ? null : "face data not installed: " + string.Join(", ", missing) + " (Debian's opencv-data and libdlib-data)";
    }
}
