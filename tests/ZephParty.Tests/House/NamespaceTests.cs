using System.Text.RegularExpressions;
using ZephParty.Core.State;
using static ZephParty.Tests.House.DeclaringFiles;

namespace ZephParty.Tests.House;

// Every file of the app and its tests declares its folder's namespace, save a part of a partial type that keeps its
// type's namespace: every type the file declares is of that namespace and declared in another file too, one that
// sits in that namespace's folder (the hub's per-feature parts beside each feature). The build holds every file to
// one file-scoped namespace; the test reads block-scoped ones too.
public sealed partial class NamespaceTests
{
    private static readonly string[] PROJECTS = { "src/ZephParty", "tests/ZephParty.Tests" };

    [GeneratedRegex(@"^[ \t]*namespace[ \t]+([A-Za-z0-9_.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    internal static IReadOnlyList<string> DeclaredNamespaces(string zText)
        => NamespaceLine().Matches(zText).Select(zM => zM.Groups[1].Value).ToList();

    // The namespace a file's folder asks for, or none for a path outside the projects (or in their build output).
    internal static string? FolderNamespace(string zPath)
    {
        foreach (var project in PROJECTS)
        {
            if (!zPath.StartsWith(project + "/", StringComparison.Ordinal)) continue;
            var segments = zPath[(project.Length + 1)..].Split('/');
            if (segments[0] is "bin" or "obj") return null;
            return string.Join('.', new[] { Path.GetFileName(project) }.Concat(segments[..^1]));
        }
        return null;
    }

    // A file astray is a part of a partial type kept in its type's namespace when it declares a type, every type it
    // declares is of that namespace, and each is declared in another file that sits in that namespace's folder.
    internal static bool KeepsItsTypesNamespace(string zPath, string zNamespace, IEnumerable<(Declared Type, HashSet<string> Files)> zDeclared)
    {
        var types = zDeclared.ToList();
        return types.Count > 0 && types.All(zT => zT.Type.Namespace == zNamespace
            && zT.Files.Any(zF => zF != zPath && FolderNamespace(zF) == zNamespace));
    }

    // Repository path → the types declared in that file, each with every file (repository paths) that declares it.
    private static ILookup<string, (Declared Type, HashSet<string> Files)> TypesByFile(string zRoot)
    {
        string? InRepository(string zDocument)
        {
            if (zDocument.StartsWith("/_/", StringComparison.Ordinal)) return zDocument[3..];
            var rel = Path.GetRelativePath(zRoot, zDocument).Replace('\\', '/');
            return rel.StartsWith("../", StringComparison.Ordinal) || Path.IsPathRooted(rel) ? null : rel;
        }

        var declared = new[] { typeof(AppState).Assembly, typeof(NamespaceTests).Assembly }
            .SelectMany(zA => DeclaringFiles.Read(zA))
            .Select(zE => (Type: zE.Key, Files: zE.Value.Select(InRepository).OfType<string>().ToHashSet(StringComparer.Ordinal)))
            .ToList();
        return declared.SelectMany(zD => zD.Files.Select(zF => (File: zF, Declared: zD))).ToLookup(zE => zE.File, zE => zE.Declared);
    }

    // "path namespace" for every file whose namespace is not its folder's and that is not a part kept in its type's.
    private static SortedSet<string> Astray(string zRoot)
    {
        var types = TypesByFile(zRoot);
        var astray = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var project in PROJECTS)
        {
            var folder = Path.Combine(zRoot, project);
            foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            {
                var rel = project + "/" + Path.GetRelativePath(folder, file).Replace('\\', '/');
                var want = FolderNamespace(rel);
                if (want == null) continue;
                foreach (var ns in DeclaredNamespaces(File.ReadAllText(file)).Distinct())
                {
                    if (ns != want && !KeepsItsTypesNamespace(rel, ns, types[rel])) astray.Add($"{rel} {ns}");
                }
            }
        }
        return astray;
    }

    [Fact]
    public void EveryFileDeclaresItsFoldersNamespaceSaveThePartsOfPartialTypes()
    {
        var astray = Astray(HouseFiles.RepositoryRoot());
        Assert.True(astray.Count == 0, "Files whose namespace is not their folder's:\n" + string.Concat(astray.Select(zF => "  " + zF + "\n"))
            + "Mend: give the file its folder's namespace, or move it to the folder its namespace names. A part of a partial\n"
            + "type may keep its type's namespace when it declares nothing else and the type is declared in that namespace's folder too.");
    }

    [Theory]
    [InlineData("namespace ZephParty.Party;\n\npublic class A { }\n", "ZephParty.Party")]
    [InlineData("using System;\nnamespace ZephParty.Party\n{\n    public class A { }\n}\n", "ZephParty.Party")]
    [InlineData("namespace ZephParty.Core.State { }\nnamespace ZephParty.Party{ }\n", "ZephParty.Core.State ZephParty.Party")]
    [InlineData("// no namespace here\npublic class A { }\n", "")]
    public void TheReadingFindsFileAndBlockScopedNamespaces(string zText, string zNamespaces)
        => Assert.Equal(zNamespaces, string.Join(' ', DeclaredNamespaces(zText)));

    private const string PART = "src/ZephParty/Party/AppState.Party.cs";
    private const string MAIN = "src/ZephParty/Core/State/AppState.cs";

    // A part counts only when everything it declares is of its namespace and declared in that namespace's folder too.
    [Theory]
    [InlineData(true, MAIN, null)]
    [InlineData(false, null, null)]
    [InlineData(false, "src/ZephParty/PassPlay/AppState.PassPlay.cs", null)]
    [InlineData(false, "src/ZephParty/obj/Debug/AppState.g.cs", null)]
    [InlineData(false, MAIN, "ZephParty.Core.State.PartyOnly")]
    [InlineData(false, MAIN, "ZephParty.Party.PartyOnly")]
    public void APartKeepsItsTypesNamespaceOnlyWhenItDeclaresNothingElseAndItsTypeIsInThatFolder(bool zKept, string? zOtherFile, string? zAlsoDeclared)
    {
        var declared = new List<(Declared, HashSet<string>)>
        {
            (new Declared("ZephParty.Core.State", "AppState"), new[] { PART, zOtherFile }.OfType<string>().ToHashSet()),
        };
        if (zAlsoDeclared != null)
        {
            var dot = zAlsoDeclared.LastIndexOf('.');
            declared.Add((new Declared(zAlsoDeclared[..dot], zAlsoDeclared[(dot + 1)..]), new HashSet<string> { PART }));
        }
        Assert.Equal(zKept, KeepsItsTypesNamespace(PART, "ZephParty.Core.State", declared));
    }

    [Fact]
    public void TheSymbolsNameTheFilesOfEveryPartAndOfATypeWithoutBodies()
    {
        var declared = DeclaringFiles.Read(typeof(AppState).Assembly);
        var appState = declared[new Declared("ZephParty.Core.State", "AppState")].Select(zF => Path.GetFileName(zF)).ToList();
        Assert.Contains("AppState.cs", appState);
        Assert.Contains("AppState.Party.cs", appState);
        Assert.Contains("eWordDirection.cs", declared[new Declared("ZephParty.Core.Localisation", "eWordDirection")].Select(zF => Path.GetFileName(zF)));
    }
}
