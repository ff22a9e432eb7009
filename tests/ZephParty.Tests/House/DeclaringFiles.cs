using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace ZephParty.Tests.House;

// The source files that declare each type of a built assembly, read from its debug symbols as the compiler wrote
// them: the files of its methods' bodies and, for the parts that hold no body, the type's own document record.
// A type declared in more than one file is a partial type.
public static class DeclaringFiles
{
    // The compiler's record of the files a type is declared in that none of its method bodies names.
    private static readonly Guid TYPE_DEFINITION_DOCUMENTS = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    public sealed record Declared(string Namespace, string Name);

    // Outermost type (its nested and compiler-made types counted for it) → the full paths of the files declaring it.
    public static Dictionary<Declared, HashSet<string>> Read(Assembly zAssembly)
    {
        var symbols = Path.ChangeExtension(zAssembly.Location, ".pdb");
        Assert.True(File.Exists(symbols), "the house tests read which file declares which type from the debug symbols, and there are none: " + symbols);
        using var pe = new PEReader(File.OpenRead(zAssembly.Location));
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols));
        var metadata = pe.GetMetadataReader();
        var pdb = provider.GetMetadataReader();

        var result = new Dictionary<Declared, HashSet<string>>();
        void Add(TypeDefinitionHandle zType, DocumentHandle zDocument)
        {
            if (zDocument.IsNil) return;
            var type = metadata.GetTypeDefinition(zType);
            while (type.IsNested) type = metadata.GetTypeDefinition(type.GetDeclaringType());
            var key = new Declared(metadata.GetString(type.Namespace), metadata.GetString(type.Name));
            if (!result.TryGetValue(key, out var files)) result[key] = files = new HashSet<string>(StringComparer.Ordinal);
            files.Add(pdb.GetString(pdb.GetDocument(zDocument).Name));
        }

        foreach (var method in metadata.MethodDefinitions)
        {
            var info = pdb.GetMethodDebugInformation(method);
            var owner = metadata.GetMethodDefinition(method).GetDeclaringType();
            Add(owner, info.Document);
            if (info.SequencePointsBlob.IsNil) continue;
            foreach (var point in info.GetSequencePoints()) Add(owner, point.Document);
        }
        foreach (var handle in pdb.CustomDebugInformation)
        {
            var record = pdb.GetCustomDebugInformation(handle);
            if (record.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(record.Kind) != TYPE_DEFINITION_DOCUMENTS) continue;
            var blob = pdb.GetBlobReader(record.Value);
            while (blob.RemainingBytes > 0) Add((TypeDefinitionHandle)record.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
        }
        return result;
    }
}
