/*
 * Checks what SceneObject.Clone copies, what it shares and which references it redirects. Private
 * component types hold fields of different kinds; a test fills them on a source object, clones it,
 * and then either compares the two or changes the copy and looks for leaks into the source.
 * References to objects inside the cloned subtree must lead to their copies, while those to
 * objects outside stay as they are.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Scenes;

public class CloneTests
{
    private sealed class Holder : Component
    {
        public int Count;
        public string Label = "";
        public List<int> Items = new();
        public int[] Slots = new int[2];
        public Holder? Partner;
        public SceneObject? Target;
        /// <summary>
        /// Records what Awake saw, which shows whether a clone's fields were filled before or after
        /// it woke.
        /// </summary>
        public int CountSeenInAwake = -1;
        /// <summary>
        /// Left out of cloning by its attribute: the source holds 4 while the copy keeps the
        /// default 0.
        /// </summary>
        [NonSerialized] public int Transient;
        protected internal override void Awake() => CountSeenInAwake = Count;
    }

    [Fact]
    public void CloneCopiesTheSubtreeWithStateAndRemapsInnerReferences()
    {
        var host = new HeadlessHost();
        var outside = new SceneObject("outside", host.World);
        var root = new SceneObject("card", host.World) { Layer = 5 };
        var inner = new SceneObject("inner", host.World);
        inner.SetParent(root);
        inner.SetActive(false);
        var a = root.AddComponent<Holder>();
        var b = inner.AddComponent<Holder>();
        // Partner lies inside the cloned subtree and Target outside it, so one assignment covers
        // both treatments of references.
        a.Count = 3; a.Label = "x"; a.Items.Add(1); a.Slots[1] = 9; a.Partner = b; a.Target = outside; a.Transient = 4;
        b.Enabled = false;

        var copy = root.Clone();
        var ca = copy.GetComponent<Holder>()!;
        var cinner = copy.FindChild("inner")!;
        var cb = cinner.GetComponent<Holder>()!;

        Assert.Equal("card(Clone)", copy.Name);
        Assert.Equal(5, copy.Layer);
        Assert.False(cinner.ActiveSelf);
        Assert.False(cb.Enabled);
        Assert.Equal(3, ca.Count);
        // Awake ran after the fields were copied; the other order would have recorded the default
        // count of 0.
        Assert.Equal(3, ca.CountSeenInAwake);
        Assert.Equal("x", ca.Label);
        Assert.Same(cb, ca.Partner);
        Assert.Same(outside, ca.Target);
        Assert.Equal(0, ca.Transient);

        // Collections are copied, not shared.
        ca.Items.Add(2);
        ca.Slots[0] = 1;
        Assert.Equal(new[] { 1 }, a.Items);
        Assert.Equal(new[] { 0, 9 }, a.Slots);
        Assert.NotSame(root, copy);
    }

    /// <summary>
    /// The attribute is what makes a clone receive its own copy of this data instead of a shared
    /// reference.
    /// </summary>
    [Serializable]
    private sealed class Entry
    {
        public float Duration = 1f;
        public List<int> Marks = new();
        public SceneObject? Target;
    }

    /// <summary>
    /// Without the serializable attribute, an instance is shared between source and clone.
    /// </summary>
    private sealed class NotSerializable { }

    private sealed class DataHolder : Component
    {
        public Entry Single = new();
        public List<Entry> Entries = new();
        public ZephParty.Engine.Mathx.AnimationCurve Curve = ZephParty.Engine.Mathx.AnimationCurve.Linear(0, 0, 1, 1);
        public NotSerializable Shared = new();
    }

    [Fact]
    public void SerializableDataIsCopiedPerCloneAndOtherObjectsAreShared()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("root", host.World);
        var source = root.AddComponent<DataHolder>();
        // Points at the cloned root from within nested data, so redirection has to reach deeper
        // than the component's own fields.
        source.Single.Target = root;
        source.Entries.Add(new Entry { Duration = 2f });

        var copy = root.Clone().GetComponent<DataHolder>()!;
        copy.Single.Duration = 5f;
        copy.Single.Marks.Add(1);
        copy.Entries[0].Duration = 7f;
        copy.Curve.AddKey(0.5f, 9f);

        Assert.Equal(1f, source.Single.Duration);
        Assert.Empty(source.Single.Marks);
        Assert.Equal(2f, source.Entries[0].Duration);
        // The linear curve starts with two keys, so a third here would mean the copy's added key
        // went into a shared curve.
        Assert.Equal(2, source.Curve.Length);
        Assert.Same(copy.SceneObject, copy.Single.Target);
        Assert.Same(source.Shared, copy.Shared);
    }

    [Fact]
    public void CloneUnderAParentWakesThereAndRunsFrames()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("parent", host.World);
        var source = new SceneObject("source", host.World);
        source.AddComponent<Holder>().Count = 2;
        var copy = source.Clone(parent, "copy");
        Assert.Same(parent, copy.Parent);
        Assert.Equal("copy", copy.Name);
        // A clone made under a parent must not be listed as a root of the scene as well.
        Assert.DoesNotContain(copy, host.World.ActiveScene.RootObjects);
        host.Step();
        // The two found are the source's component and the clone's.
        Assert.Equal(2, host.World.FindAll<Holder>().Count);
    }
}
