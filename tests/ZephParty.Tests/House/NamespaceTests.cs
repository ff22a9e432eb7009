using System.Text;
using System.Text.RegularExpressions;

namespace ZephParty.Tests.House;

// Every file of the app and its tests declares its folder's namespace, save the files listed, each with its
// reason, in tools/house/namespace-exceptions.txt (the list is kept by hand).
public sealed partial class NamespaceTests
{
    private static readonly string[] PROJECTS = { "src/ZephParty", "tests/ZephParty.Tests" };

    [GeneratedRegex(@"^namespace ([A-Za-z0-9_.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // "path namespace" for every file whose namespace is not its folder's.
    private static SortedSet<string> Astray(string zRoot)
    {
        var astray = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var project in PROJECTS)
        {
            var folder = Path.Combine(zRoot, project);
            foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            {
                var rel = Path.GetRelativePath(folder, file).Replace('\\', '/');
                if (rel.StartsWith("bin/", StringComparison.Ordinal) || rel.StartsWith("obj/", StringComparison.Ordinal)) continue;
                var match = NamespaceLine().Match(File.ReadAllText(file));
                if (!match.Success) continue;
                var segments = rel.Split('/');
                var want = string.Join('.', new[] { Path.GetFileName(project) }.Concat(segments[..^1]));
                var ns = match.Groups[1].Value;
                if (ns != want) astray.Add($"{project}/{rel} {ns}");
            }
        }
        return astray;
    }

    [Fact]
    public void EveryFileDeclaresItsFoldersNamespaceSaveTheListedOnes()
    {
        var listed = HouseFiles.Entries("namespace-exceptions.txt");
        var astray = Astray(HouseFiles.RepositoryRoot());
        var report = new StringBuilder();
        var fresh = astray.Where(zF => !listed.ContainsKey(zF)).ToList();
        if (fresh.Count > 0)
        {
            report.AppendLine("Files whose namespace is not their folder's:");
            foreach (var f in fresh) report.AppendLine("  " + f);
            report.AppendLine("Mend: give the file its folder's namespace, or move it to the folder its namespace names. A part of a");
            report.AppendLine("partial class keeps its class's namespace; list such a file, and why, in tools/house/namespace-exceptions.txt.");
        }
        var gone = listed.Keys.Where(zF => !astray.Contains(zF)).ToList();
        if (gone.Count > 0)
        {
            report.AppendLine("Listed in tools/house/namespace-exceptions.txt but no longer astray (take them out):");
            foreach (var f in gone) report.AppendLine("  " + f);
        }
        Assert.True(report.Length == 0, report.ToString());
    }
}
