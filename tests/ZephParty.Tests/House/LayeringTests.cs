using System.ComponentModel;
using System.Text;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;

namespace ZephParty.Tests.House;

// The layers, read from the built assembly: the core (ZephParty.Core.*) and the GUI toolkit (ZephParty.Gui.*)
// name no game feature, and the transport (ZephParty.Link.Transport) names nothing of the app above it but the
// core's logging, utilities and infrastructure. Only the hub's double-dispatch surface (hub-surface.txt) and the
// crossings listed with their reason (listed-crossings.txt) may cross.
public sealed class LayeringTests
{
    private enum eLayer { OUTSIDE, ENGINE, CORE, GUI, TRANSPORT, FEATURE }

    private static readonly string[] TRANSPORT_MAY_NAME =
        { "ZephParty.Link.Transport", "ZephParty.Core.Logging", "ZephParty.Core.Util", "ZephParty.Core.Infrastructure" };

    private static bool Within(string? zNamespace, string zRoot)
        => zNamespace != null && (zNamespace == zRoot || zNamespace.StartsWith(zRoot + ".", StringComparison.Ordinal));

    private static eLayer Layer(string? zNamespace)
    {
        if (Within(zNamespace, "ZephParty.Engine")) return eLayer.ENGINE;
        if (Within(zNamespace, "ZephParty.Core")) return eLayer.CORE;
        if (Within(zNamespace, "ZephParty.Gui")) return eLayer.GUI;
        if (Within(zNamespace, "ZephParty.Link.Transport")) return eLayer.TRANSPORT;
        return Within(zNamespace, "ZephParty") ? eLayer.FEATURE : eLayer.OUTSIDE;
    }

    // "Owner.Full.Name -> Named.Namespace" for every name that crosses a layer.
    internal static SortedSet<string> Crossings()
    {
        var surface = HouseFiles.Lines("hub-surface.txt").ToHashSet(StringComparer.Ordinal);
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (owner, named) in AssemblyReferences.Read(typeof(AppState).Assembly))
        {
            var own = Layer(owner.Namespace);
            foreach (var n in named)
            {
                var theirs = Layer(n.Namespace);
                var crosses = own switch
                {
                    eLayer.CORE or eLayer.GUI => (theirs is eLayer.FEATURE or eLayer.TRANSPORT) && !surface.Contains(owner.Name),
                    eLayer.TRANSPORT => theirs is not (eLayer.OUTSIDE or eLayer.ENGINE)
                        && !TRANSPORT_MAY_NAME.Any(zRoot => Within(n.Namespace, zRoot)),
                    _ => false,
                };
                if (crosses) found.Add($"{owner.FullName} -> {n.Namespace}");
            }
        }
        return found;
    }

    [Fact]
    public void NoTypeNamesALayerAboveItsOwnSaveTheListedCrossings()
    {
        var listed = HouseFiles.Entries("listed-crossings.txt");
        var found = Crossings();
        var report = new StringBuilder();
        var fresh = found.Where(zC => !listed.ContainsKey(zC)).ToList();
        if (fresh.Count > 0)
        {
            report.AppendLine("Names across a layer (the core or the GUI toolkit naming a feature, or the transport naming the app above it):");
            foreach (var c in fresh) report.AppendLine("  " + c);
            report.AppendLine("Mend: move the code that needs the feature into the feature's namespace, and let the lower layer reach it");
            report.AppendLine("through an interface or an event it declares. If the crossing is the design, list it, with why, in");
            report.AppendLine("tools/house/listed-crossings.txt.");
        }
        var gone = listed.Keys.Where(zC => !found.Contains(zC)).ToList();
        if (gone.Count > 0)
        {
            report.AppendLine("Listed crossings that no longer stand (take them out of tools/house/listed-crossings.txt):");
            foreach (var c in gone) report.AppendLine("  " + c);
        }
        Assert.True(report.Length == 0, report.ToString());
    }

    [Fact]
    public void TheHubSurfaceNamesTypesOfTheCoreOrTheToolkit()
    {
        var lowTypes = typeof(AppState).Assembly.GetTypes()
            .Where(zT => zT.DeclaringType == null && Layer(zT.Namespace) is eLayer.CORE or eLayer.GUI)
            .Select(zT => zT.Name).ToHashSet(StringComparer.Ordinal);
        var unknown = HouseFiles.Lines("hub-surface.txt").Where(zName => !lowTypes.Contains(zName)).ToList();
        Assert.True(unknown.Count == 0, "hub-surface.txt names no type of the core or the toolkit: " + string.Join(", ", unknown));
    }

    // The check reads what the compiler resolved, so a name written relative to an enclosing namespace or brought
    // in by a global using counts as the fully qualified one does.
    [Fact]
    public void TheReadingSeesNamesTheCompilerResolved()
    {
        var named = AssemblyReferences.Read(typeof(LayeringTests).Assembly);
        Assert.Contains(typeof(AppState), named[typeof(CrossingSample)]);
        Assert.Contains(typeof(System.Text.StringBuilder), named[typeof(CrossingSample)]);
        Assert.Contains(typeof(AppState), named[typeof(LayeringTests)]);
    }

    // A declaration names a type without any body: in an attribute (on the type, a member, a parameter, a return
    // value or a generic parameter; as typeof, an enumeration value, an array item or a named argument) or a constraint.
    [Theory]
    [InlineData(typeof(PropertyAttributeSample), typeof(AppState))]
    [InlineData(typeof(FieldAttributeArraySample), typeof(AppState))]
    [InlineData(typeof(NamedArgumentSample), typeof(AppState))]
    [InlineData(typeof(EnumerationArgumentSample), typeof(eWordDirection))]
    [InlineData(typeof(ParameterAttributeSample), typeof(AppState))]
    [InlineData(typeof(ReturnValueAttributeSample), typeof(AppState))]
    [InlineData(typeof(GenericParameterAttributeSample<>), typeof(AppState))]
    [InlineData(typeof(TypeConstraintSample<>), typeof(IWritableAppState))]
    [InlineData(typeof(MethodConstraintSample), typeof(IWritableAppState))]
    public void TheReadingSeesTypesNamedInAttributesAndConstraints(Type zSample, Type zNamed)
        => Assert.Contains(zNamed, s_testAssemblyNames.Value[zSample]);

    private static readonly Lazy<Dictionary<Type, HashSet<Type>>> s_testAssemblyNames = new(() => AssemblyReferences.Read(typeof(LayeringTests).Assembly));
}

// A name used only inside a lambda (a type the compiler makes) counts for the type the lambda is written in.
internal static class CrossingSample
{
    public static Func<int> Make() => () => new System.Text.StringBuilder().Append(typeof(AppState).Name).Length;
}

[AttributeUsage(AttributeTargets.All)]
internal sealed class NamesAttribute : Attribute
{
    public NamesAttribute(params Type[] zTypes) => Types = zTypes;

    public Type[] Types { get; }
    public Type? Named { get; set; }
    public object? Value { get; set; }
}

internal sealed class PropertyAttributeSample
{
    [TypeConverter(typeof(AppState))] public int Value { get; set; }
}

internal sealed class FieldAttributeArraySample
{
    [Names(typeof(int), typeof(AppState))] public int value = 1;
}

internal sealed class NamedArgumentSample
{
    [Names(Named = typeof(AppState))] public void Act() { }
}

internal sealed class EnumerationArgumentSample
{
    [Names(Value = eWordDirection.LEFT_RIGHT)] public event Action? Acted;

    public void Act() => Acted?.Invoke();
}

internal sealed class ParameterAttributeSample
{
    public void Act([Names(typeof(AppState))] int zValue) { }
}

internal sealed class ReturnValueAttributeSample
{
    [return: Names(typeof(AppState))]
    public int Act() => 0;
}

internal sealed class GenericParameterAttributeSample<[Names(typeof(AppState))] T>
{
}

internal sealed class TypeConstraintSample<T> where T : IWritableAppState
{
}

internal sealed class MethodConstraintSample
{
    public void Act<T>() where T : IWritableAppState { }
}
