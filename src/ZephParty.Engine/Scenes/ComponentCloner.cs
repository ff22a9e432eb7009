/*
 * Carries field values from one component to another of the same type by reflection, so that the
 * target ends up with its own data. CopyFields walks the component's fields and passes each value
 * to CopyValue, which calls itself for array elements, list items and the fields of data objects.
 * Engine objects go through the caller's remap function instead of being descended into. The field
 * lists come from CollectFields and are cached per type for the life of the process.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ZephParty.Engine.Scenes;

/// <summary>
/// Field-by-field copy used when a subtree is cloned, as a phone engine copies a component's saved state:
/// references into the cloned subtree are remapped to the clone, others (assets, objects outside) are kept;
/// arrays, lists and instances of the app's own [Serializable] classes are copied, not shared (ten levels deep at
/// most); delegates and [NonSerialized] fields keep the new component's own values.
/// </summary>
internal static class ComponentCloner
{
    private const int MAX_DEPTH = 10;

    private static readonly Dictionary<Type, FieldInfo[]> componentFields = new();
    /// <summary>
    /// Kept apart from componentFields because these lists also hold readonly fields and run down
    /// to object.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> dataFields = new();

    public static void CopyFields(Component zSource, Component zTarget, Func<object?, object?> zRemap)
    {
        // Keyed by reference and made anew for each call: two fields of one component that share
        // an object share its copy too, while another component's call makes its own.
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var f in ComponentFields(zSource.GetType()))
            f.SetValue(zTarget, CopyValue(f.GetValue(zSource), zRemap, copies, 0));
    }

    private static object? CopyValue(object? zValue, Func<object?, object?> zRemap, Dictionary<object, object> zCopies, int zDepth)
    {
        switch (zValue)
        {
            case null:
                return null;
            case SceneObject or Component or Transform:
                return zRemap(zValue);
            case string or Delegate:
                return zValue;
        }
        var type = zValue.GetType();
        // Containers at depths 0 to 9 are copied; at depth 10 the source's own reference is
        // returned. A struct is carried over whole, without a look at its fields.
        if (type.IsValueType || zDepth >= MAX_DEPTH) return zValue;
        if (zCopies.TryGetValue(zValue, out var done)) return done;
        if (zValue is Array array && array.Rank == 1)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Recorded before it is filled, so an element that leads back here finds this copy
            // instead of recursing again.
            zCopies[zValue] = copy;
            for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), zRemap, zCopies, zDepth + 1), i);
            return copy;
        }
        // Only List<> itself matches; a class derived from it goes on to the checks below.
        if (zValue is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            zCopies[zValue] = copy;
            foreach (var item in list) copy.Add(CopyValue(item, zRemap, zCopies, zDepth + 1));
            return copy;
        }
        if (IsOwnSerializable(type))
        {
            var copy = NewInstance(type);
            zCopies[zValue] = copy;
            foreach (var f in DataFields(type)) f.SetValue(copy, CopyValue(f.GetValue(zValue), zRemap, zCopies, zDepth + 1));
            return copy;
        }
        // What is left is shared with the source, such as dictionaries, multi-dimensional arrays
        // and framework objects.
        return zValue;
    }

    /// <summary>Marked [Serializable] and not a framework type (whose insides are not ours to copy).</summary>
    private static bool IsOwnSerializable(Type zType)
        => zType.IsDefined(typeof(SerializableAttribute), false)
           && !(zType.Namespace ?? "").StartsWith("System", StringComparison.Ordinal)
           && !typeof(Delegate).IsAssignableFrom(zType);

    private static object NewInstance(Type zType)
    {
        if (zType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null)
            return Activator.CreateInstance(zType, true)!;
        // Runs no constructor or field initializer, so fields that DataFields leaves out stay at
        // their defaults.
        return RuntimeHelpers.GetUninitializedObject(zType);
    }

    private static FieldInfo[] ComponentFields(Type zType)
    {
        lock (componentFields)
        {
            if (componentFields.TryGetValue(zType, out var cached)) return cached;
            // Stopping at Component leaves the base's own state out of the copy.
            var arr = CollectFields(zType, typeof(Component), zIncludeReadOnly: false);
            componentFields[zType] = arr;
            return arr;
        }
    }

    private static FieldInfo[] DataFields(Type zType)
    {
        lock (dataFields)
        {
            if (dataFields.TryGetValue(zType, out var cached)) return cached;
            var arr = CollectFields(zType, typeof(object), zIncludeReadOnly: true);
            dataFields[zType] = arr;
            return arr;
        }
    }

    private static FieldInfo[] CollectFields(Type zType, Type zStopAt, bool zIncludeReadOnly)
    {
        var list = new List<FieldInfo>();
        for (var t = zType; t != null && t != zStopAt; t = t.BaseType)
        {
            // Reflection on a derived type does not return private fields of its bases, so each
            // level is asked for its declared fields.
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A component's readonly fields keep what its constructor made.
                if (f.IsLiteral || (f.IsInitOnly && !zIncludeReadOnly)) continue;
                if (f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    }
}
