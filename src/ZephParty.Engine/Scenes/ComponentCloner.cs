using System.Collections;
using System.Reflection;

namespace ZephParty.Engine.Scenes;

/// <summary>Field-by-field copy used when a subtree is cloned. Arrays and lists are copied, not shared; references
/// into the cloned subtree are remapped to the clone; delegates and [NonSerialized] fields are left at the new
/// component's own values, as a phone engine copies only a component's saved state.</summary>
internal static class ComponentCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static void CopyFields(Component zSource, Component zTarget, Func<object?, object?> zRemap)
    {
        foreach (var f in FieldsOf(zSource.GetType()))
            f.SetValue(zTarget, CopyValue(f.GetValue(zSource), zRemap));
    }

    private static object? CopyValue(object? zValue, Func<object?, object?> zRemap)
    {
        switch (zValue)
        {
            case null:
                return null;
            case SceneObject or Component or Transform:
                return zRemap(zValue);
            case Array array when array.Rank == 1:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++) copy.SetValue(CopyElement(array.GetValue(i), zRemap), i);
                return copy;
            }
            case IList list when IsGenericList(list.GetType()):
            {
                var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(CopyElement(item, zRemap));
                return copy;
            }
            default:
                return zValue;
        }
    }

    private static object? CopyElement(object? zItem, Func<object?, object?> zRemap)
        => zItem is SceneObject or Component or Transform ? zRemap(zItem) : zItem;

    private static bool IsGenericList(Type zType) => zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>);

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
                    if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                    if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                    list.Add(f);
                }
            }
            var arr = list.ToArray();
            s_fields[zType] = arr;
            return arr;
        }
    }
}
