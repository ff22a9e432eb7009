using System.Reflection;

namespace ZephParty.Engine.Scenes;

/// <summary>Field-by-field copy used when a subtree is cloned.</summary>
internal static class ComponentCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static void CopyFields(Component zSource, Component zTarget, Func<object?, object?> zRemap)
    {
        foreach (var f in FieldsOf(zSource.GetType()))
        {
            object? v = f.GetValue(zSource);
            if (v is SceneObject || v is Component || v is Transform)
                v = zRemap(v);
            f.SetValue(zTarget, v);
        }
    }

    private static FieldInfo[] FieldsOf(Type zType)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(zType, out var cached)) return cached;
            var list = new List<FieldInfo>();
            for (var t = zType; t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly || f.IsLiteral) continue;
                    list.Add(f);
                }
            }
            var arr = list.ToArray();
            s_fields[zType] = arr;
            return arr;
        }
    }
}
