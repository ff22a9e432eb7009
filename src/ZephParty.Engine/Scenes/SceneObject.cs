/*
 * Keeps the scene tree: an object sits in its parent's child list or, with no parent, in its
 * scene's root list, and SetParent keeps those lists, Parent and Scene in step. Component
 * lifecycle work is handed to World, which is told when a component is added, when effective
 * activity flips and when an object is destroyed; with no World those steps are skipped. Lookups
 * walk the live lists and pass over destroyed components, while the passes that run
 * OnTransformParentChanged and Update walk array copies, since callbacks may change the tree. The
 * Raw methods link without telling World.
 */
namespace ZephParty.Engine.Scenes;

/// <summary>A named node of a scene: active flag, parent and ordered children, and components in the order added.</summary>
public sealed class SceneObject
{
    private static int nextInstanceId = 1;

    private readonly List<Component> components = new();
    private readonly List<SceneObject> children = new();
    private bool activeSelf = true;

    /// <summary>Creates an object in the world's active scene.</summary>
    public SceneObject(string zName = "SceneObject") : this(zName, EngineWorld.Current) { }

    /// <summary>
    /// Starts the object as an active root of the world's active scene. AddRoot comes last, so the
    /// scene receives an object whose name, id, transform and world are set. A null world gives an
    /// object with no scene.
    /// </summary>
    public SceneObject(string zName, EngineWorld? zWorld)
    {
        Name = zName;
        // Increment returns the raised value, so the first object gets id 2; being atomic, it
        // gives no two threads the same id.
        InstanceId = Interlocked.Increment(ref nextInstanceId);
        Transform = new Transform(this);
        World = zWorld;
        Scene = zWorld?.ActiveScene;
        Scene?.AddRoot(this);
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int InstanceId { get; }
    public Transform Transform { get; }
    public EngineWorld? World { get; internal set; }
    public Scene? Scene { get; internal set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>Kept when another scene is loaded over the one it belongs to.</summary>
    public bool KeepAcrossSceneLoad { get; set; }

    public bool IsDestroyed { get; private set; }
    /// <summary>
    /// Set once by Destroy so an object is queued only once. It does not affect ActiveInHierarchy,
    /// so the object stays active until the queued destruction runs.
    /// </summary>
    internal bool DestroyPending;

    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Needs this flag and that of each ancestor. Turning a parent off makes a child inactive
    /// though its ActiveSelf stays true, so turning the parent on again restores the child.
    /// </summary>
    public bool ActiveInHierarchy => !IsDestroyed && activeSelf && (Parent == null || Parent.ActiveInHierarchy);

    public int ChildCount => children.Count;
    public SceneObject GetChild(int zIndex) => children[zIndex];
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent == null ? this : Parent.Root;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type zType)
    {
        // Checked first so a wrong type fails with a clear message; the type also needs a public
        // parameterless constructor for Activator.
        if (!typeof(Component).IsAssignableFrom(zType)) throw new ArgumentException($"{zType} is not a component");
        return AddComponent((Component)Activator.CreateInstance(zType)!);
    }

    /// <summary>Attaches a constructed component; Awake runs inside this call (and OnEnable when active).</summary>
    public Component AddComponent(Component zComponent)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}");
        zComponent.SceneObject = this;
        components.Add(zComponent);
        // Owner and list entry are set before this call, so Awake can read SceneObject and find
        // the component by lookup. With no World, Awake does not run here.
        if (World != null) World.OnComponentAdded(zComponent);
        return zComponent;
    }

    /// <summary>Attaches a constructed component and hands it back as its own type.</summary>
    public T AddComponent<T>(T zComponent) where T : Component => (T)AddComponent((Component)zComponent);

    internal void RemoveComponentRecord(Component zComponent) => components.Remove(zComponent);

    public void SetActive(bool zActive)
    {
        if (activeSelf == zActive) return;
        // Only a change of the effective state is reported. Under an inactive parent the value is
        // false before and after, so the flag is stored and World is not called.
        bool was = ActiveInHierarchy;
        activeSelf = zActive;
        if (was != ActiveInHierarchy) World?.OnHierarchyActiveChanged(this);
    }

    public void SetParent(SceneObject? zParent, bool zWorldPositionStays = true)
    {
        if (zParent == Parent) return;
        // The walk starts at the new parent itself, so an object cannot become its own parent
        // either. A cycle would make Root and ActiveInHierarchy recurse without end. Throwing here
        // leaves the tree untouched.
        for (var p = zParent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("Cannot parent an object under its own child");
        // World values are computed through Parent, so they must be read before the links change.
        var worldPos = Transform.Position;
        var worldRot = Transform.Rotation;
        var worldScale = Transform.LossyScale;
        bool was = ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = zParent;
        if (zParent != null)
        {
            zParent.children.Add(this);
            // The whole subtree takes the new parent's scene. Unparenting with null keeps Scene
            // and makes the object a root there.
            if (zParent.Scene != Scene) SetSceneRecursive(zParent.Scene);
        }
        else Scene?.AddRoot(this);
        // When local values are kept they are still written back, because that write bumps
        // Transform.Version and so drops world matrices cached under the old parent.
        if (zWorldPositionStays)
        {
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
            // Local scale is world scale divided by the parent's: 6 under a parent of 2 gives 3.
            // An axis where the parent's scale is 0 gets 0, avoiding a division by zero.
            var ps = zParent?.Transform.LossyScale ?? System.Numerics.Vector3.One;
            Transform.LocalScale = new System.Numerics.Vector3(
                ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y, ps.Z == 0 ? 0 : worldScale.Z / ps.Z);
        }
        else Transform.SetLocalsSilently(Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        // Callbacks come last, so they see the final links and pose.
        if (was != ActiveInHierarchy) World?.OnHierarchyActiveChanged(this);
        NotifyParentChanged(this);
    }

    public void SetSiblingIndex(int zIndex)
    {
        var list = Parent?.children;
        if (list == null) { Scene?.SetRootIndex(this, zIndex); return; }
        list.Remove(this);
        // The count is taken after the removal, so the largest index means last: moving A in A, B,
        // C to 5 clamps to 2 and gives B, C, A.
        list.Insert(Math.Clamp(zIndex, 0, list.Count), this);
    }

    /// <summary>
    /// Uses the parent's list, else the scene's root list, else 0 when there is neither.
    /// </summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;

    private static void NotifyParentChanged(SceneObject zObject)
    {
        // Components that have not run Awake get no notice. The copies let a callback add or
        // remove components and children without breaking the loop.
        foreach (var c in zObject.components.ToArray())
            if (!c.IsDestroyed && c.Awoken) EngineWorld.SafeCall(c, static zX => zX.OnTransformParentChanged());
        foreach (var child in zObject.children.ToArray()) NotifyParentChanged(child);
    }

    /// <summary>Moves this subtree to a scene's bookkeeping (roots are the caller's to add or remove).</summary>
    internal void SetSceneRecursive(Scene? zScene)
    {
        Scene = zScene;
        foreach (var c in children) c.SetSceneRecursive(zScene);
    }

    // ---- lookup -------------------------------------------------------------------------------------------

    public T? GetComponent<T>() where T : class
    {
        // T may be an interface or base class; the earliest added match wins, and null means none.
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? zComponent) where T : class
    {
        zComponent = GetComponent<T>();
        return zComponent != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        return list;
    }

    /// <summary>Depth-first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool zIncludeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, as nothing below it can be
        // active.
        if (!zIncludeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(zIncludeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool zIncludeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, zIncludeInactive);
        return list;
    }

    /// <summary>Fills a caller's list (cleared first), so a per-frame lookup need not allocate.</summary>
    public void GetComponentsInChildren<T>(List<T> zResults, bool zIncludeInactive = false) where T : class
    {
        zResults.Clear();
        CollectInChildren(zResults, zIncludeInactive);
    }

    private void CollectInChildren<T>(List<T> zList, bool zIncludeInactive) where T : class
    {
        if (!zIncludeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) zList.Add(t);
        foreach (var child in children) child.CollectInChildren(zList, zIncludeInactive);
    }

    /// <summary>Runs the per-frame update of every running component on this object and below at once, outside the
    /// frame's own order: for a layout that must be complete within the frame it is shown in. A component that
    /// throws is logged and the rest still run.</summary>
    public void UpdateComponentsNow()
    {
        if (!ActiveInHierarchy) return;
        // Activity is tested at each component's turn, so one switched off by an earlier Update in
        // this pass is skipped.
        foreach (var c in components.ToArray())
            if (c.Awoken && c.IsActiveAndEnabled) EngineWorld.SafeCall(c, static zX => zX.Update());
        foreach (var child in children.ToArray()) child.UpdateComponentsNow();
    }

    /// <summary>This object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>(bool zIncludeInactive = false) where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            // Skips the object but keeps climbing: a switched-off child may still have an active
            // parent.
            if (!zIncludeInactive && !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInParent<T>(bool zIncludeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var o = this; o != null; o = o.Parent)
        {
            if (!zIncludeInactive && !o.ActiveInHierarchy) continue;
            list.AddRange(o.GetComponents<T>());
        }
        return list;
    }

    /// <summary>The first direct or indirect child with this name, depth first.</summary>
    public SceneObject? FindChild(string zName)
    {
        foreach (var c in children)
        {
            if (c.Name == zName) return c;
            // A child's whole subtree is searched before its next sibling, so a deep match under
            // the first child beats a second child of that name. Inactive objects count; this
            // object itself is not tested.
            var f = c.FindChild(zName);
            if (f != null) return f;
        }
        return null;
    }

    // ---- destruction --------------------------------------------------------------------------------------

    /// <summary>Destroys this object and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        // With no World there is no end-of-frame queue, so destruction happens at once.
        if (World == null) { DestroyImmediate(); return; }
        DestroyPending = true;
        World.ScheduleDestroy(this);
    }

    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        // Read before teardown, so each component is destroyed with the activity the object had at
        // the start.
        bool wasActive = ActiveInHierarchy;
        // Children go first, and each removes itself from this list, hence the copy.
        foreach (var child in children.ToArray()) child.DestroyImmediate();
        // Last added goes first, so a component is torn down before those it was added after.
        for (int i = components.Count - 1; i >= 0; i--)
        {
            var c = components[i];
            World?.DestroyComponentNow(c, wasActive);
        }
        components.Clear();
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        IsDestroyed = true;
        World?.ForgetObject(this);
    }

    /// <summary>Copies this subtree, components and their state included; the copy's Awake steps run on creation.</summary>
    public SceneObject Clone(SceneObject? zParent = null, string? zName = null)
        => SceneCloner.Clone(this, zParent, zName);

    /// <summary>
    /// Expects a child that is in no other list: the old parent, root lists and Scene are not
    /// updated. MarkChanged is needed because the child's world matrix now depends on this parent.
    /// </summary>
    internal void AddChildRaw(SceneObject zChild)
    {
        zChild.Parent = this;
        children.Add(zChild);
        zChild.Transform.MarkChanged();
    }

    internal void SetActiveRaw(bool zActive) => activeSelf = zActive;

    /// <summary>
    /// Skips World.OnComponentAdded, so Awake does not run here.
    /// </summary>
    internal void AddComponentRaw(Component zComponent)
    {
        zComponent.SceneObject = this;
        components.Add(zComponent);
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
