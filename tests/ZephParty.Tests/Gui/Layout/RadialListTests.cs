/*
 * Checks a list that bends its children round an arc whose length is the length of its content.
 * The helper List makes a list with a given angle and Child registers boxes in order;
 * RefreshLayout then sets the content length, radius, bounds and the children's places and turns.
 * The circle passes through the list's origin, so a child at offset zero stays there unturned and
 * the others follow by their offset along the content. An angle of zero gives a plain straight
 * list.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Layout;

namespace ZephParty.Tests.Gui.Layout;

public sealed class RadialListTests : IDisposable
{
    /// <summary>
    /// Radius of a quarter circle whose arc is 100 long: 100 / (pi / 2).
    /// </summary>
    private const float R = 63.661976f;
    private readonly LayoutScene scene = new();

    public void Dispose() => scene.Dispose();

    private GuiAutomaticLayoutRadialList List(int zAngle)
    {
        var list = scene.Add<GuiAutomaticLayoutRadialList>("radial");
        list.radialAngle = zAngle;
        list.canRotateChildren = true;
        return list;
    }

    /// <summary>
    /// The pivot is at the bottom left, so a child's local position is its starting corner and can
    /// be compared directly with its offset. Registration order sets the order along the list.
    /// </summary>
    private WidgetLayoutElement Child(GuiAutomaticLayoutRadialList zList, int zWidth, int zHeight)
    {
        var c = scene.Box(zList.SceneObject, zWidth, zHeight, Pivot.BottomLeft);
        zList.RegisterChildElement(c);
        return c;
    }

    /// <summary>
    /// Compares by distance, since sines and cosines leave small rounding errors that exact
    /// equality would reject.
    /// </summary>
    private static void Near(Vector3 zExpected, Vector3 zActual)
    {
        Assert.True(Vector3.Distance(zExpected, zActual) < 0.01f, $"expected {zExpected}, got {zActual}");
    }

    /// <summary>
    /// Centring moves the single child's start back by half of 100, to offset -50, which is -45
    /// degrees. On the circle centred at (-R, 0) that is R cos 45 - R = -18.65 and -R sin 45 =
    /// -45.02.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(true, -18.6458f, -45.0158f, -45f)]
    public void QuarterArcOfOneChildSizesTheCircleByTheContentLength(bool zCentred, float zX, float zY, float zDegrees)
    {
        var list = List(90);
        list.centerElements = zCentred;
        var child = Child(list, 40, 100);
        list.RefreshLayout(false);
        Assert.Equal(100f, list.ContentLength);
        Assert.Equal(R, list.Radius, 3);
        Near(new Vector3(-R, 0f, 0f), list.contentCenter);
        Near(new Vector3(2f * R, 2f * R, 0f), list.contentSize);
        Assert.Equal(list.contentCenter, list.RadialBounds.Center);
        Near(new Vector3(zX, zY, 0f), child.Transform.LocalPosition);
        // An angle above 180 is folded by a full turn, so 315 compares as -45.
        Assert.Equal(zDegrees, EngineMath.ToEuler(child.Transform.LocalRotation).Z is var z && z > 180f ? z - 360f : z, 2);
    }

    [Fact]
    public void ChildsArcDistanceEqualsItsStraightOffset()
    {
        var list = List(90);
        var a = Child(list, 10, 50);
        var b = Child(list, 10, 50);
        list.RefreshLayout(false);
        // b's straight offset is 50 of 100: half the arc, 45 degrees round a circle through the origin.
        float r = 100f / (MathF.PI / 2f);
        Near(Vector3.Zero, a.Transform.LocalPosition);
        Near(new Vector3(r * MathF.Cos(MathF.PI / 4f) - r, r * MathF.Sin(MathF.PI / 4f), 0f), b.Transform.LocalPosition);
    }

    // A list laid out again (its children already turned by the first layout) must put them back where they were.
    [Theory]
    [InlineData(40, false)]
    [InlineData(40, true)]
    [InlineData(90, true)]
    public void LayingOutAgainKeepsEveryPlaceAndTurn(int zAngle, bool zCentred)
    {
        var list = List(zAngle);
        list.centerElements = zCentred;
        list.spaceBetweenElements = 30f;
        var children = Enumerable.Range(0, 4).Select(_ => Child(list, 440, 620)).ToList();
        list.RefreshLayout(false);
        var first = children.Select(zC => (zC.Transform.LocalPosition, zC.Transform.LocalRotation)).ToList();
        list.FlagAsDirtySinceLastLayout();
        list.RefreshLayout(false);
        for (int i = 0; i < children.Count; i++)
        {
            Near(first[i].LocalPosition, children[i].Transform.LocalPosition);
            // For unit quaternions the dot product is the cosine of half the angle between them,
            // so 0.9999 allows a turn of about 1.6 degrees.
            Assert.True(Quaternion.Dot(first[i].LocalRotation, children[i].Transform.LocalRotation) > 0.9999f, $"child {i} turned");
        }
    }

    [Fact]
    public void StraightRadialListPlacesAsTheListAndSizesByContentWidth()
    {
        var list = List(0);
        list.ContentWidth = 80f;
        list.spaceBetweenElements = 5f;
        var a = Child(list, 10, 20);
        var b = Child(list, 10, 30);
        list.RefreshLayout(false);
        // The second child starts after the first one's height and the gap, 20 + 5 = 25. The total
        // height is 20 + 5 + 30 = 55, and the centre lies at half of ContentWidth, 40.
        Assert.Equal((Vector2.Zero, new Vector2(0f, 25f)), (LayoutScene.Position(a), LayoutScene.Position(b)));
        Assert.Equal((new Vector3(40f, 0f, 0f), new Vector3(80f, 55f, 0f)), (list.contentCenter, list.contentSize));
        Assert.Equal(Quaternion.Identity, b.Transform.LocalRotation);
    }

    [Fact]
    public void ExcludedChildStillLengthensTheContent()
    {
        var list = List(90);
        Child(list, 10, 50);
        var off = Child(list, 10, 50);
        // Switching off the child's layout leaves its 50 in the length, so the radius does not
        // change with it.
        off.LayoutEnabled = false;
        list.RefreshLayout(false);
        Assert.Equal(100f, list.ContentLength);
    }

    /// <summary>
    /// C# gives a remainder the sign of its dividend. The rows fit adding one turn before taking
    /// it: -90 becomes 270, but -450 becomes -90, so callers can receive a negative value.
    /// </summary>
    [Theory]
    [InlineData(90, 90f)]
    [InlineData(-90, 270f)]
    [InlineData(-450, -90f)]
    [InlineData(450, 90f)]
    public void PositiveRadialAngleUsesATruncatingRemainder(int zAngle, float zExpected)
    {
        Assert.Equal(zExpected, List(zAngle).PositiveRadialAngle);
    }

    [Fact]
    public void NegativeAngleBendsToTheOtherSide()
    {
        var list = List(-90);
        Child(list, 10, 100);
        list.RefreshLayout(false);
        // With the sign reversed the centre lies at +R instead of -R, at the same radius.
        Near(new Vector3(R, 0f, 0f), list.contentCenter);
    }

    /// <summary>
    /// An arc of length zero has no usable radius or angle per unit. The layout leaves position and
    /// rotation untouched, and the values it exposes must stay finite rather than become NaN or
    /// infinity.
    /// </summary>
    [Fact]
    public void ArcOverContentOfLengthZeroLeavesTheChildrenWhereTheyAre()
    {
        var list = List(90);
        var child = Child(list, 10, 0);
        child.Transform.LocalPosition = new Vector3(3f, 4f, 0f);
        list.RefreshLayout(false);
        Assert.Equal(0f, list.ContentLength);
        Assert.Equal(new Vector3(3f, 4f, 0f), child.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, child.Transform.LocalRotation);
        Assert.True(float.IsFinite(list.Radius) && float.IsFinite(list.GetAngleForOffset(new Vector3(0f, 5f, 0f))));
    }
}
