/*
 * Finds components on an object, its direct children, its ancestors or its whole subtree, and
 * fills cached references on demand. The overloads on a component forward to its scene object,
 * where the search happens. A search without a match gives null or an empty array, so callers test
 * the result rather than catch an exception.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>Component lookups by type or by interface along the hierarchy.</summary>
public static class ZephGetComponentExtensions
{
    /// <summary>The object first, then its descendants depth first in child order.</summary>
    public static T? GetComponentInChildren<T>(Component zComponent, bool zIncludeInactive) where T : class
        => zComponent.SceneObject.GetComponentInChildren<T>(zIncludeInactive);

    public static T? GetComponentInterface<T>(this Component zComponent) where T : class
        => zComponent.SceneObject.GetComponentInterface<T>();

    /// <summary>
    /// A T that is a class gives null without a search, even when the object carries such a
    /// component.
    /// </summary>
    public static T? GetComponentInterface<T>(this SceneObject zObject) where T : class
        => typeof(T).IsInterface ? zObject.GetComponent<T>() : null;

    public static T[] GetComponentInterfaces<T>(this SceneObject zObject) where T : class
        => typeof(T).IsInterface ? zObject.GetComponents<T>().ToArray() : Array.Empty<T>();

    public static T[] GetComponentsInImmediateChildren<T>(this Component zComponent, bool zIncludeInactive) where T : class
        => zComponent.SceneObject.GetComponentsInImmediateChildren<T>(zIncludeInactive);

    /// <summary>
    /// Looks one level down only, in child order; the object's own components and its grandchildren
    /// are left out.
    /// </summary>
    public static T[] GetComponentsInImmediateChildren<T>(this SceneObject zObject, bool zIncludeInactive) where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < zObject.ChildCount; i++)
        {
            var child = zObject.GetChild(i);
            // ActiveInHierarchy also depends on the ancestors, so under an inactive parent nothing
            // is found unless inactive children are included.
            if (zIncludeInactive || child.ActiveInHierarchy) AddComponents(child, list);
        }
        return list.ToArray();
    }

    public static T[] GetComponentInterfacesInImmediateChildren<T>(this Component zComponent, bool zIncludeInactive) where T : class
        => typeof(T).IsInterface ? zComponent.GetComponentsInImmediateChildren<T>(zIncludeInactive) : Array.Empty<T>();

    /// <summary>Walks up from the component's parent; the component's own object is never asked.</summary>
    public static T? GetComponentOnParent<T>(this Component zComponent, bool zImmediateParentOnly) where T : class
    {
        for (var o = zComponent.SceneObject.Parent; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            // With the immediate-parent flag the first pass returns whatever it found, null
            // included, so the walk never reaches the grandparent.
            if (found != null || zImmediateParentOnly) return found;
        }
        return null;
    }

    /// <summary>
    /// Searches only while the reference is null, inactive objects included; when nothing matches
    /// it stays null and the next call searches again.
    /// </summary>
    public static void EnsureChildFound<T>(this Component zComponent, ref T? zReference) where T : class
    {
        zReference ??= GetComponentInChildren<T>(zComponent, true);
    }

    /// <summary>Refills the array with the whole subtree's components when it is missing, or when a count is
    /// expected (not -1) and the array's length differs.</summary>
    public static void EnsureChildrenFound<T>(this Component zComponent, ref T[]? zReference, int zNumToFind) where T : class
    {
        // The count is compared, not enforced: with 3 expected and 2 in the subtree, the array of
        // 2 is kept and each call searches again.
        if (zReference != null && (zNumToFind == -1 || zReference.Length == zNumToFind)) return;
        zReference = zComponent.SceneObject.GetComponentsInChildren<T>(true).ToArray();
    }

    private static void AddComponents<T>(SceneObject zObject, List<T> zList) where T : class
    {
        // One object can add several entries, since each live component that matches T is taken.
        foreach (var c in zObject.Components)
            if (!c.IsDestroyed && c is T t) zList.Add(t);
    }
}
