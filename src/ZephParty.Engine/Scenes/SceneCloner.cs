/*
 * Clones a subtree in passes that must keep their order. CopyObjects first builds the whole tree
 * of objects and blank components, filling a map from each source to its copy. Clone then attaches
 * the root to its parent, copies component state through that map, and last hands the tree to the
 * world, which registers and wakes it.
 */
namespace ZephParty.Engine.Scenes;

/// <summary>Deep copy of a subtree: objects first, then components, then their state with references remapped;
/// the copies wake only once all of that is done, under their new parent.</summary>
internal static class SceneCloner
{
    public static SceneObject Clone(SceneObject zSource, SceneObject? zParent, string? zName)
    {
        var world = zSource.World ?? EngineWorld.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyObjects(zSource, world, map);
        copy.Name = zName ?? zSource.Name + "(Clone)";
        if (zParent != null)
        {
            // A copy that has a scene leaves its root list first, so it is not both a root and a
            // child.
            copy.Scene?.RemoveRoot(copy);
            zParent.AddChildRaw(copy);
            copy.SetSceneRecursive(zParent.Scene);
        }
        object? Remap(object? zValue)
        {
            if (zValue == null) return null;
            // What is not in the map lies outside the subtree and is kept as it is.
            return map.TryGetValue(zValue, out var mapped) ? mapped : zValue;
        }
        // Needs the full map, since a component may refer to one that comes later in the tree.
        foreach (var pair in map)
            if (pair.Key is Component src) src.CopyStateTo((Component)pair.Value, Remap);
        world?.OnSubtreeCreated(copy);
        return copy;
    }

    private static SceneObject CopyObjects(SceneObject zSource, EngineWorld? zWorld, Dictionary<object, object> zMap)
    {
        var copy = new SceneObject(zSource.Name, zWorld)
        {
            Layer = zSource.Layer,
            Tag = zSource.Tag,
        };
        copy.SetActiveRaw(zSource.ActiveSelf);
        copy.Transform.SetLocalsSilently(zSource.Transform.LocalPosition, zSource.Transform.LocalRotation, zSource.Transform.LocalScale);
        zMap[zSource] = copy;
        zMap[zSource.Transform] = copy.Transform;
        foreach (var c in zSource.Components)
        {
            // Destroyed components get no map entry, so references to them stay on the source's.
            if (c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType(), true)!;
            copy.AddComponentRaw(cc);
            cc.SetEnabledRaw(c.Enabled);
            zMap[c] = cc;
        }
        foreach (var child in zSource.Children)
        {
            if (child.IsDestroyed) continue;
            var cchild = CopyObjects(child, zWorld, zMap);
            cchild.Scene?.RemoveRoot(cchild);
            copy.AddChildRaw(cchild);
        }
        return copy;
    }
}
