using System.Reflection;

namespace ZephParty.Telemetry;

/// <summary>Puts a schema object's public fields back to the values a new object of its class has, so a pooled
/// object starts every event from its defaults whatever the last event wrote.</summary>
internal static class TesselSchemaDefaults
{
    private static readonly Dictionary<Type, (FieldInfo[] Fields, object Template)> templates = new();

    public static void Restore(object zTarget)
    {
        var type = zTarget.GetType();
        if (!templates.TryGetValue(type, out var entry))
        {
            var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            entry = (fields, Activator.CreateInstance(type)!);
            templates[type] = entry;
        }
        foreach (var field in entry.Fields)
            if (!field.IsInitOnly) field.SetValue(zTarget, field.GetValue(entry.Template));
    }
}
