/*
 * Finds the repository root by climbing from the test output folder to the one holding
 * ZephParty.slnx, then reads the lists under tools/house. Entries builds on Lines and Lines on
 * RepositoryRoot, so the tests must run from inside the repository.
 */
namespace ZephParty.Tests.House;

// The hand-kept lists of tools/house: one entry a line, # comments and blank lines aside.
public static class HouseFiles
{
    public static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ZephParty.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("no ZephParty.slnx above " + AppContext.BaseDirectory);
    }

    public static IEnumerable<string> Lines(string zName)
        => File.ReadLines(Path.Combine(RepositoryRoot(), "tools", "house", zName))
            .Select(zL => zL.Trim())
            .Where(zL => zL.Length > 0 && !zL.StartsWith('#'));

    // "entry: why" lines; an entry without its reason is refused.
    public static Dictionary<string, string> Entries(string zName)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in Lines(zName))
        {
            // The first ": " splits the line, so "A -> B: why: more" has the key "A -> B". A
            // position of -1 (no separator) or 0 (no entry) is refused.
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            Assert.True(colon > 0 && line[(colon + 2)..].Trim().Length > 0, $"{zName}: every entry gives its reason after ': ' ({line})");
            Assert.True(entries.TryAdd(line[..colon], line[(colon + 2)..]), $"{zName}: listed twice: {line[..colon]}");
        }
        return entries;
    }
}
