/*
 * Holds the ordered root objects of one scene, which the engine world walks to find, move and
 * destroy them.
 */
namespace ZephParty.Engine.Scenes;

/// <summary>A named set of root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    public Scene(string zName) { Name = zName; }

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> RootObjects => roots;

    internal void AddRoot(SceneObject zObject) { if (!roots.Contains(zObject)) roots.Add(zObject); }
    internal void RemoveRoot(SceneObject zObject) => roots.Remove(zObject);
    internal int RootIndexOf(SceneObject zObject) => roots.IndexOf(zObject);

    /// <summary>
    /// An object that is not a root is ignored. The index is clamped after removal: with three
    /// roots, 5 becomes 2, the end.
    /// </summary>
    internal void SetRootIndex(SceneObject zObject, int zIndex)
    {
        if (!roots.Remove(zObject)) return;
        roots.Insert(Math.Clamp(zIndex, 0, roots.Count), zObject);
    }

    public override string ToString() => Name;
}
