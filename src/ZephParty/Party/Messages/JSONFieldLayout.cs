using System.Collections.Concurrent;
using System.Reflection;

namespace ZephParty.Party.Messages;

/// <summary>
/// The public instance fields of a class in the order its JSON text lists them: a base class's fields before its
/// subclass's, each class's fields in declaration order.
/// </summary>
internal static class JSONFieldLayout
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> byName = new();

    public static FieldInfo[] FieldsOf(Type zType) => fields.GetOrAdd(zType, Build);

    /// <summary>Keys are case-sensitive, as the console writes them.</summary>
    public static Dictionary<string, FieldInfo> FieldsByName(Type zType)
        => byName.GetOrAdd(zType, static zT =>
        {
            var map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
            foreach (FieldInfo field in FieldsOf(zT)) map[field.Name] = field;
            return map;
        });

    private static FieldInfo[] Build(Type zType)
    {
        var chain = new List<Type>();
        for (Type? t = zType; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();

        var fields = new List<FieldInfo>();
        foreach (Type t in chain)
        {
            FieldInfo[] declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            // metadata order is declaration order; reflection does not promise it otherwise
            Array.Sort(declared, static (zA, zB) => zA.MetadataToken.CompareTo(zB.MetadataToken));
            fields.AddRange(declared);
        }
        return fields.ToArray();
    }
}
