/*
 * Checks the rotation convention of EngineMath and how transforms combine through parents. The
 * theories feed Euler angles to the maths directly; the other tests build small hierarchies in a
 * HeadlessHost world and compare local and world values without running a frame, so each change
 * must show at the next read. Comparisons go through Near, which allows for float rounding.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Scenes;

public class TransformTests
{
    private static void Near(Vector3 zExpected, Vector3 zActual, float zTolerance = 1e-3f)
        => Assert.True(Vector3.Distance(zExpected, zActual) < zTolerance, $"expected {zExpected}, got {zActual}");

    /// <summary>
    /// The last two rows tell the orders apart. With X before Z, the first of them would end at up
    /// (0, 1, 0), since X leaves right alone. With Y before Z, the second would end at (0, 0, -1).
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]   // about X: forward tips down
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]    // about Y: forward turns to right
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]    // about Z: right turns to up
    // Z first, then X: right goes up (Z), then up tips toward forward (X 90).
    [InlineData(90f, 0f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]
    // Z first, then Y: right goes up (Z), and Y leaves up alone.
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    public void EulerAnglesApplyZThenXThenY(float zX, float zY, float zZ, float zVx, float zVy, float zVz, float zEx, float zEy, float zEz)
    {
        var rotated = Vector3.Transform(new Vector3(zVx, zVy, zVz), EngineMath.Euler(zX, zY, zZ));
        Near(new Vector3(zEx, zEy, zEz), rotated);
    }

    /// <summary>
    /// Compares the angles themselves, not just the rotation, so ToEuler has to answer in the range
    /// from 0 to 360: 350 must not come back as -10. The rows keep X away from 90 degrees, where Y
    /// and Z turn about the same axis and cannot be told apart.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 300f, 120f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(350f, 10f, 0f)]
    public void EulerAnglesRoundTrip(float zX, float zY, float zZ)
    {
        var back = EngineMath.ToEuler(EngineMath.Euler(zX, zY, zZ));
        Near(new Vector3(zX, zY, zZ), back, 1e-2f);
    }

    [Fact]
    public void WorldAndLocalMapBothWaysThroughANestedHierarchy()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("root", host.World);
        root.Transform.LocalPosition = new Vector3(10, 5, 0);
        root.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        root.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", host.World);
        child.SetParent(root, false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scaled by 2, turned 90 degrees about Z, moved by (10, 5).
        Near(new Vector3(10, 7, 0), child.Transform.Position);
        Near(new Vector3(0, 1, 0), child.Transform.Right);

        var point = new Vector3(3, -4, 6);
        Near(point, child.Transform.InverseTransformPoint(child.Transform.TransformPoint(point)));
        Near(point, child.Transform.TransformPoint(child.Transform.InverseTransformPoint(point)));

        // Setting the world position works back through the parent: (10, 9) less (10, 5) is (0,
        // 4), turned back by 90 degrees it is (4, 0), and halved it is (2, 0).
        child.Transform.Position = new Vector3(10, 9, 0);
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);

        var dir = Vector3.Normalize(new Vector3(1, 2, 3));
        Near(dir, child.Transform.InverseTransformDirection(child.Transform.TransformDirection(dir)));
    }

    [Fact]
    public void MovingAnAncestorMovesEveryDescendantAtOnce()
    {
        var host = new HeadlessHost();
        var top = new SceneObject("top", host.World);
        var mid = new SceneObject("mid", host.World);
        var leaf = new SceneObject("leaf", host.World);
        mid.SetParent(top, false);
        leaf.SetParent(mid, false);
        leaf.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Reading the world position before and between the changes matters: a value kept from an
        // earlier read would show up as a wrong result below.
        Near(new Vector3(1, 0, 0), leaf.Transform.Position);

        top.Transform.LocalPosition = new Vector3(0, 10, 0);
        Near(new Vector3(1, 10, 0), leaf.Transform.Position);
        mid.Transform.LocalScale = new Vector3(3, 3, 3);
        Near(new Vector3(3, 10, 0), leaf.Transform.Position);
        var other = new SceneObject("other", host.World);
        other.Transform.LocalPosition = new Vector3(-5, 0, 0);
        mid.SetParent(other, false);
        // The leaf's offset of 1 is scaled by 3 under mid, and -5 + 3 is -2. The height of 10 is
        // gone because top is no longer an ancestor.
        Near(new Vector3(-2, 0, 0), leaf.Transform.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementUnlessAskedNotTo()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("parent", host.World);
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var o = new SceneObject("o", host.World);
        o.Transform.LocalPosition = new Vector3(1, 2, 3);

        o.SetParent(parent);
        Near(new Vector3(1, 2, 3), o.Transform.Position);
        // The parent is turned by 90 degrees, so the object's local rotation must have taken up
        // the opposite turn.
        Near(Vector3.Zero, o.Transform.EulerAngles, 1e-2f);

        o.SetParent(null);
        o.Transform.LocalPosition = new Vector3(1, 0, 0);
        o.SetParent(parent, false);
        Near(new Vector3(1, 0, 0), o.Transform.LocalPosition);
        // Here the local values are kept, so the parent's turn about Y takes (1, 0, 0) to (0, 0,
        // -1) before 100 is added.
        Near(new Vector3(100, 0, -1), o.Transform.Position);
    }
}
