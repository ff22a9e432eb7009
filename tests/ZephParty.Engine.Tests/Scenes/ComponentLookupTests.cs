/*
 * Checks how components and objects are found: on one object, down through children, up through
 * parents, and across the loaded scenes. Each test builds a small tree in a new HeadlessHost world
 * and compares results by identity and order, since callers that take the first match depend on
 * that order. Inactive objects are skipped by default, and an object also counts as inactive when
 * one of its parents is.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Scenes;

public class ComponentLookupTests
{
    /// <summary>
    /// Shared by two otherwise unrelated components, so lookups by interface can be told apart from
    /// lookups by class.
    /// </summary>
    private interface IMarker { }
    private class Base : Component { }
    private sealed class Derived : Base, IMarker { }
    private sealed class Other : Component, IMarker { }

    [Fact]
    public void LookupOnAnObjectFollowsTheOrderComponentsWereAdded()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("o", host.World);
        var other = o.AddComponent<Other>();
        var derived = o.AddComponent<Derived>();
        // Both components carry the marker, and the one added first wins.
        Assert.Same(other, o.GetComponent<IMarker>());
        // A lookup by base class also finds a derived component.
        Assert.Same(derived, o.GetComponent<Base>());
        Assert.Equal(new IMarker[] { other, derived }, o.GetComponents<IMarker>());
        Assert.Null(o.GetComponent<CloneTestsMissing>());
    }

    private sealed class CloneTestsMissing : Component { }

    [Fact]
    public void ChildrenAreSearchedDepthFirstAndInactiveOnesOnlyWhenAsked()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("root", host.World);
        var hidden = new SceneObject("hidden", host.World);
        hidden.SetParent(root);
        // Only this object is switched off. The one below it keeps its own flag but is hidden
        // along with it.
        hidden.SetActive(false);
        var deep = new SceneObject("deep", host.World);
        deep.SetParent(hidden);
        var shown = new SceneObject("shown", host.World);
        shown.SetParent(root);
        var inDeep = deep.AddComponent<Other>();
        var inShown = shown.AddComponent<Other>();

        Assert.Same(inShown, root.GetComponentInChildren<Other>());
        // The match two levels down comes before the one directly under the root, because the
        // hidden branch was attached first and is searched to its end. A search level by level
        // would give the other result.
        Assert.Same(inDeep, root.GetComponentInChildren<Other>(true));
        Assert.Equal(new[] { inDeep, inShown }, root.GetComponentsInChildren<Other>(true));
        Assert.Equal(new[] { inShown }, root.GetComponentsInChildren<Other>());
    }

    [Fact]
    public void ChildrenFillACallersListAfresh()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("root", host.World);
        var hidden = new SceneObject("hidden", host.World);
        hidden.SetParent(root);
        hidden.SetActive(false);
        var inHidden = hidden.AddComponent<Other>();
        var inRoot = root.AddComponent<Other>();
        var stale = new SceneObject("elsewhere", host.World).AddComponent<Other>();

        // The list starts with two entries from an unrelated object, so a lookup that appended
        // instead of clearing would be caught.
        var list = new List<Other> { stale, stale };
        root.GetComponentsInChildren(list);
        Assert.Equal(new[] { inRoot }, list);
        // The same search can start from a component, and the starting object's own match comes
        // before those of its children.
        inRoot.GetComponentsInChildren(list, true);
        Assert.Equal(new[] { inRoot, inHidden }, list);
        // With the root inactive, its own component is skipped too, and the list is emptied even
        // though nothing is found.
        root.SetActive(false);
        root.GetComponentsInChildren(list);
        Assert.Empty(list);
    }

    [Fact]
    public void ParentsAreSearchedFromTheObjectUp()
    {
        var host = new HeadlessHost();
        var top = new SceneObject("top", host.World);
        var mid = new SceneObject("mid", host.World);
        var leaf = new SceneObject("leaf", host.World);
        mid.SetParent(top);
        leaf.SetParent(mid);
        var atTop = top.AddComponent<Other>();
        var atMid = mid.AddComponent<Derived>();
        // The leaf has no component of its own, so the nearest parent with a match answers. The
        // next lookup passes over the middle object because its component is of another type.
        Assert.Same(atMid, leaf.GetComponentInParent<IMarker>());
        Assert.Same(atTop, leaf.GetComponentInParent<Other>());
        Assert.Equal(new IMarker[] { atMid, atTop }, leaf.GetComponentsInParent<IMarker>());
    }

    [Fact]
    public void FirstLiveComponentInTheLoadedScenesSkipsDestroyedAndInactive()
    {
        var host = new HeadlessHost();
        var gone = new SceneObject("gone", host.World);
        var first = gone.AddComponent<Other>();
        var off = new SceneObject("off", host.World);
        var second = off.AddComponent<Other>();
        off.SetActive(false);
        var third = new SceneObject("third", host.World).AddComponent<Other>();

        Assert.Same(first, host.World.FindFirst<Other>());
        // Takes effect within the call: the lookup below must skip the object without a frame
        // being run.
        gone.DestroyImmediate();
        Assert.True(first.IsDestroyed);
        Assert.Same(third, host.World.FindFirst<Other>());
        // Including inactive objects brings back the second, which comes before the third because
        // it was created earlier.
        Assert.Same(second, host.World.FindFirst<Other>(true));
    }

    [Fact]
    public void ObjectsAreFoundByNameOrPathAmongActiveOnes()
    {
        var host = new HeadlessHost();
        var app = new SceneObject("App", host.World);
        var gui = new SceneObject("Gui", host.World);
        gui.SetParent(app);
        var hidden = new SceneObject("Hidden", host.World);
        hidden.SetParent(app);
        hidden.SetActive(false);
        // Has the same name as the visible object but sits under an inactive parent, so a lookup
        // by name must not return it.
        var inner = new SceneObject("Gui", host.World);
        inner.SetParent(hidden);

        Assert.Same(app, host.World.FindObject("App"));
        Assert.Same(gui, host.World.FindObject("Gui"));
        Assert.Same(gui, host.World.FindObject("App/Gui"));
        // The full path is right, yet the inactive parent in the middle makes the lookup give
        // null, just like a name that does not exist.
        Assert.Null(host.World.FindObject("App/Hidden/Gui"));
        Assert.Null(host.World.FindObject("Hidden"));
        Assert.Null(host.World.FindObject("Nothing"));
    }
}
