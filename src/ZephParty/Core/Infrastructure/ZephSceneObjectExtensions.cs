using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>Cloning, child creation and active-flag helpers on scene objects.</summary>
public static class ZephSceneObjectExtensions
{
    /// <summary>Clones the object; under <paramref name="zNewParent"/> the clone takes the parent's layer. The clone
    /// always starts at zero local position, identity rotation and unit scale.</summary>
    public static SceneObject InstantiateClone(this SceneObject zObject, SceneObject? zNewParent)
    {
        var clone = zObject.Clone(zNewParent, zObject.Name + "(Clone)");
        if (zNewParent != null) clone.Layer = zNewParent.Layer;
        ResetLocals(clone.Transform);
        return clone;
    }

    public static T? InstantiateClone<T>(this SceneObject zObject, SceneObject? zNewParent) where T : class
        => zObject.InstantiateClone(zNewParent).GetComponent<T>();

    /// <summary>Sets the object's own active flag only when it differs, so no needless enable or disable runs.</summary>
    public static void EnsureActive(this SceneObject zObject, bool zShouldBeActive)
        => zObject.EnsureActive(zShouldBeActive, out _);

    public static void EnsureActive(this SceneObject zObject, bool zShouldBeActive, out bool zDidChange)
    {
        zDidChange = zObject.ActiveSelf != zShouldBeActive;
        if (zDidChange) zObject.SetActive(zShouldBeActive);
    }

    public static void EnsureAllActive(this IReadOnlyList<SceneObject?> zObjects, bool zShouldBeActive)
    {
        for (int i = 0; i < zObjects.Count; i++)
            zObjects[i]?.EnsureActive(zShouldBeActive);
    }

    public static SceneObject CreateNewChild(this SceneObject zObject, string zName)
    {
        var child = new SceneObject(zName, zObject.World);
        child.SetParent(zObject, false);
        child.Layer = zObject.Layer;
        ResetLocals(child.Transform);
        return child;
    }

    public static void SetLayerRecursively(this SceneObject zObject, int zLayer)
    {
        zObject.Layer = zLayer;
        for (int i = 0; i < zObject.ChildCount; i++)
            zObject.GetChild(i).SetLayerRecursively(zLayer);
    }

    /// <summary>Reorders the direct children that carry a <typeparamref name="T"/>: they end up after the children
    /// without one, in sorted order. A comparison that throws leaves the order the sort had reached.</summary>
    public static void SortChildren<T>(this SceneObject zObject, Comparison<T> zCompare) where T : Component
    {
        var found = new List<T>();
        for (int i = 0; i < zObject.ChildCount; i++)
        {
            var c = zObject.GetChild(i).GetComponent<T>();
            if (c != null) found.Add(c);
        }
        var sorted = found.ToArray();
        try
        {
            Array.Sort(sorted, zCompare);
        }
        catch (InvalidOperationException)
        {
            // The sort works in place: what it reached stays in the array.
        }
        foreach (var c in sorted) c.SceneObject.SetParent(null, false);
        foreach (var c in sorted) c.SceneObject.SetParent(zObject, false);
    }

    private static void ResetLocals(Transform zTransform)
    {
        zTransform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        zTransform.LocalScale = Vector3.One;
    }
}
