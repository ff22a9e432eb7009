/*
 * Tests the extension methods for scene objects, components, transforms and renderers. Most tests
 * build a small tree with Make, call one extension and check the tree or the returned components.
 * Marker carries a sort order, and Probe implements an interface so that interface lookups can be
 * told apart from class lookups. The renderer test at the end uses a fake that counts writes to
 * its material array.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Infrastructure;

public sealed class ZephSceneExtensionsTests
{
    private sealed class Marker : Component { public int order; }
    private interface IProbe { }
    private sealed class Probe : Component, IProbe { }

    /// <summary>
    /// xUnit creates the class anew per test, so objects from one test never show up in another's
    /// world.
    /// </summary>
    private readonly EngineWorld world = new();

    private SceneObject Make(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, world);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    [Fact]
    public void EnsureActiveChangesOnlyTheOwnFlagAndReportsIt()
    {
        var parent = Make("parent");
        var child = Make("child", parent);
        parent.SetActive(false);

        // The child's own flag is still true although its parent is inactive. Nothing needs
        // changing, so changed is false and the child stays inactive in the hierarchy.
        child.EnsureActive(true, out bool changed);
        Assert.False(changed);
        Assert.False(child.ActiveInHierarchy);

        child.EnsureActive(false, out changed);
        Assert.True(changed);
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void CloneAndNewChildStartAtTheParentsOriginOnItsLayer()
    {
        var parent = Make("parent");
        parent.Layer = 5;
        var source = Make("source");
        source.AddComponent<Marker>();
        // Position, scale and rotation are all moved off their defaults, so a clone that copied
        // them from the source would fail the checks below.
        source.Transform.LocalPosition = new Vector3(3, 4, 5);
        source.Transform.LocalScale = new Vector3(2, 2, 2);
        source.Transform.LocalEulerAngles = new Vector3(0, 0, 30);

        // Returns the Marker on the clone rather than the clone itself, hence the step through
        // SceneObject in the loop.
        var marker = source.InstantiateClone<Marker>(parent);
        var child = parent.CreateNewChild("made");

        foreach (var o in new[] { marker!.SceneObject, child })
        {
            Assert.Same(parent, o.Parent);
            Assert.Equal(5, o.Layer);
            Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
            Assert.Equal(Quaternion.Identity, o.Transform.LocalRotation);
            Assert.Equal(Vector3.One, o.Transform.LocalScale);
        }
        Assert.Equal("made", child.Name);
    }

    [Fact]
    public void SortChildrenPutsSortedChildrenAfterTheOthers()
    {
        var root = Make("root");
        // An order of -1 means the child gets no Marker. Such children keep their relative order
        // and end up in front; the marked ones follow sorted 1, 2, 3.
        foreach (var (name, order) in new[] { ("c", 3), ("plain1", -1), ("a", 1), ("plain2", -1), ("b", 2) })
        {
            var o = Make(name, root);
            if (order >= 0) o.AddComponent<Marker>().order = order;
        }

        root.SortChildren<Marker>((zX, zY) => zX.order.CompareTo(zY.order));

        Assert.Equal(new[] { "plain1", "plain2", "a", "b", "c" }, root.Children.Select(zC => zC.Name));
    }

    [Fact]
    public void SortChildrenSurvivesAThrowingComparison()
    {
        var root = Make("root");
        for (int i = 0; i < 3; i++) Make("m" + i, root).AddComponent<Marker>();

        // The exception from the comparison must not reach the caller, and all three children must
        // still be there.
        root.SortChildren<Marker>((_, _) => throw new InvalidOperationException("bad compare"));

        Assert.Equal(3, root.ChildCount);
    }

    [Fact]
    public void ParentLookupNeverAnswersWithTheStartingObject()
    {
        var grand = Make("grand");
        grand.AddComponent<Marker>();
        var parent = Make("parent", grand);
        var self = Make("self", parent);
        var own = self.AddComponent<Marker>();

        // The search skips the Marker on the starting object, finds none on the parent and goes on
        // to the grandparent. With true it stops at the direct parent, so the answer is null.
        Assert.Same(grand.GetComponent<Marker>(), own.GetComponentOnParent<Marker>(false));
        Assert.Null(own.GetComponentOnParent<Marker>(true));
    }

    [Fact]
    public void InterfaceLookupsAnswerOnlyForInterfaces()
    {
        var root = Make("root");
        var probe = root.AddComponent<Probe>();
        var activeChild = Make("on", root);
        activeChild.AddComponent<Probe>();
        var inactiveChild = Make("off", root);
        inactiveChild.AddComponent<Probe>();
        inactiveChild.SetActive(false);

        Assert.Same(probe, root.GetComponentInterface<IProbe>());
        // Probe is present on the root, but it is a class and not an interface, so the lookup
        // answers null.
        Assert.Null(root.GetComponentInterface<Probe>());
        Assert.Empty(root.GetComponentInterfaces<Probe>());
        // With false only the active child counts; with true, on the next line, the inactive one
        // is included. The root's own Probe is in neither result.
        Assert.Single(probe.GetComponentInterfacesInImmediateChildren<IProbe>(false));
        Assert.Equal(2, probe.GetComponentsInImmediateChildren<Probe>(true).Length);
    }

    /// <summary>
    /// A wanted count of -1 accepts any array that is not null. Otherwise the length has to match,
    /// or the array is filled again, inactive children included.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]   // any array kept, whatever its length
    [InlineData(2, 0, 2)]    // wrong length: refilled from the whole subtree
    [InlineData(2, 2, 2)]
    public void EnsureChildrenFoundRefillsOnlyWhenAsked(int zNumToFind, int zStartLength, int zExpectedLength)
    {
        var root = Make("root");
        var host = root.AddComponent<Probe>();
        Make("a", root).AddComponent<Marker>();
        var hidden = Make("b", root);
        hidden.AddComponent<Marker>();
        hidden.SetActive(false);

        // The array starts with null slots: only its length is compared with the wanted count, not
        // its contents.
        Marker[]? found = new Marker[zStartLength];
        host.EnsureChildrenFound(ref found, zNumToFind);
        Assert.Equal(zExpectedLength, found!.Length);

        // Null always triggers a search, even with -1, and finds both markers.
        Marker[]? missing = null;
        host.EnsureChildrenFound(ref missing, -1);
        Assert.Equal(2, missing!.Length);
    }

    [Fact]
    public void TransformSettersKeepTheOtherCoordinates()
    {
        var o = Make("o");
        o.Transform.LocalPosition = new Vector3(1, 2, 3);
        o.Transform.LocalScale = new Vector3(4, 5, 6);
        o.Transform.LocalEulerAngles = new Vector3(10, 20, 0);

        o.Transform.SetLocalPositionY(9);
        o.Transform.SetLocalScaleX(7);
        o.Transform.SetLocalEulerZ(45);

        Assert.Equal(new Vector3(1, 9, 3), o.Transform.LocalPosition);
        Assert.Equal(new Vector3(7, 5, 6), o.Transform.LocalScale);
        var e = o.Transform.LocalEulerAngles;
        // Angles are compared to three decimals, since they may not come back exactly after the
        // change to Z.
        Assert.Equal(10f, e.X, 3);
        Assert.Equal(20f, e.Y, 3);
        Assert.Equal(45f, e.Z, 3);
    }

    [Fact]
    public void PositionRelativeToIsInTheOtherTransformsSpace()
    {
        var frame = Make("frame");
        // Offset 10 and scale 2 make the expected result easy to follow: x is (14 - 10) / 2 = 2
        // and y is 6 / 2 = 3.
        frame.Transform.LocalPosition = new Vector3(10, 0, 0);
        frame.Transform.LocalScale = new Vector3(2, 2, 2);
        var o = Make("o");
        o.Transform.LocalPosition = new Vector3(14, 6, 0);

        // With null as reference the world position comes back, here equal to the local one
        // because the object has no parent.
        Assert.Equal(new Vector3(14, 6, 0), o.Transform.GetPositionRelativeTo(null));
        var rel = o.Transform.GetPositionRelativeTo(frame.Transform);
        Assert.Equal(2f, rel.X, 4);
        Assert.Equal(3f, rel.Y, 4);
    }
}

public sealed class ZephRendererExtensionsTests
{
    /// <summary>
    /// The getter hands out a copy, so changing that array in place has no effect. New materials
    /// count only when a whole array is assigned, which Writes records.
    /// </summary>
    private sealed class FakeRenderer : ISharedMaterialRenderer
    {
        public int Writes;
        private Material?[] materials = Array.Empty<Material?>();
        public Material?[] SharedMaterials
        {
            get => (Material?[])materials.Clone();
            set { Writes++; materials = value; }
        }
    }

    [Fact]
    public void SettingBeyondTheSlotsGrowsThemWithEmptySlots()
    {
        var old = new ZephParty.Engine.Media.Material();
        var added = new ZephParty.Engine.Media.Material();
        var renderer = new FakeRenderer { SharedMaterials = new Material?[] { old } };

        // Slot 2 lies beyond the single existing one, so the array grows to three and the skipped
        // slot 1 stays null.
        renderer.SetSharedMaterial(2, added);
        Assert.Equal(new[] { old, null, added }, renderer.SharedMaterials);

        renderer.SetSharedMaterial(0, old);
        // One write from the initializer, one from growing, and one from setting slot 0 to the
        // material it already held: an equal value is still written.
        Assert.Equal(3, renderer.Writes);
    }
}
