namespace ZephParty.Engine.Scenes;

/// <summary>A named set of root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_roots = new();

    public Scene(string zName) { Name = zName; }

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> RootObjects => m_roots;

    internal void AddRoot(SceneObject zObject) { if (!m_roots.Contains(zObject)) m_roots.Add(zObject); }
    internal void RemoveRoot(SceneObject zObject) => m_roots.Remove(zObject);
    internal int RootIndexOf(SceneObject zObject) => m_roots.IndexOf(zObject);

    internal void SetRootIndex(SceneObject zObject, int zIndex)
    {
        if (!m_roots.Remove(zObject)) return;
        m_roots.Insert(Math.Clamp(zIndex, 0, m_roots.Count), zObject);
    }

    public override string ToString() => Name;
}
