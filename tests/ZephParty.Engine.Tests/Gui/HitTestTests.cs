/*
 * Checks what GuiCamera finds under a point of the screen. Each test builds its own GuiFixture,
 * places widgets or bare colliders in GUI units, and turns the probed point into screen
 * coordinates with ToScreen. Raycast then picks the front-most of everything there, while
 * ScreenPointOverlapsCollider answers for one given collider only.
 */
using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Engine.Tests.Gui;

public class HitTestTests
{
    [Theory]
    [InlineData(0, 1, 0, 2, "b")]   // same panel: the higher widget depth is in front
    [InlineData(0, 5, 0, 2, "a")]
    [InlineData(3, 1, 0, 9, "a")]   // a higher panel depth beats any widget depth in a lower panel
    [InlineData(0, 9, 3, 1, "b")]
    public void TheFrontMostOfOverlappingCollidersIsHit(int zPanelA, int zDepthA, int zPanelB, int zDepthB, string zExpected)
    {
        var f = new GuiFixture();
        var pa = GuiFixture.Child(f.Root, "pa");
        pa.AddComponent<Panel>().Depth = zPanelA;
        var pb = GuiFixture.Child(f.Root, "pb");
        pb.AddComponent<Panel>().Depth = zPanelB;
        f.AddWidget<Widget>(pa, "a", Vector2.Zero, 300, 300, zDepthA);
        f.AddWidget<Widget>(pb, "b", new Vector2(100f, 0f), 300, 300, zDepthB);
        // Widget a spans x -150 to 150 and b spans -50 to 250, so x = 50 lies in both and depth
        // alone decides.
        var hit = GuiCamera.Raycast(GuiFixture.ToScreen(new Vector2(50f, 0f)));
        Assert.Equal(zExpected, hit?.Name);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(140f, 0f, true)]
    [InlineData(0f, 160f, false)]
    [InlineData(110f, 110f, false)]  // inside the square around the sphere, outside the sphere
    public void ScreenPointsAreTestedAgainstOneColliderThroughItsLayersCamera(float zX, float zY, bool zHits)
    {
        // The point (110, 110) is 155.6 from the centre, just beyond the radius of 150, though
        // each coordinate alone is within it.
        var f = new GuiFixture();
        var o = GuiFixture.Child(f.PanelObject, "circle");
        o.AddComponent<SphereCollider>().Radius = 150f;
        Assert.Equal(zHits, GuiCamera.ScreenPointOverlapsCollider(o.GetComponent<SphereCollider>(), GuiFixture.ToScreen(new Vector2(zX, zY))));
    }

    [Fact]
    public void ACollidersBoxFollowsItsObjectsTransform()
    {
        var f = new GuiFixture();
        var o = GuiFixture.Child(f.PanelObject, "box");
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(100f, 100f, 0f);
        o.Transform.LocalPosition = new Vector3(600f, 0f, 0f);
        // Scaling doubles the width to 200, so around x = 600 the box reaches from 500 to 700: 690
        // hits and 710 misses. A null collider counts as a miss and must not throw.
        o.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        Assert.True(GuiCamera.ScreenPointOverlapsCollider(box, GuiFixture.ToScreen(new Vector2(690f, 0f))));
        Assert.False(GuiCamera.ScreenPointOverlapsCollider(box, GuiFixture.ToScreen(new Vector2(710f, 0f))));
        Assert.False(GuiCamera.ScreenPointOverlapsCollider(null, Vector2.Zero));
    }

    [Fact]
    public void AColliderOnALayerNoCameraDrawsIsNeverHit()
    {
        var f = new GuiFixture();
        // Mask 1 has only bit 0 set, which leaves out layer 5. The probed point is the middle of
        // the box, so only the layer can cause the miss.
        f.Camera.CullingMask = 1;
        var o = GuiFixture.Child(f.PanelObject, "box");
        o.Layer = 5;
        var box = o.AddComponent<BoxCollider>();
        Assert.False(GuiCamera.ScreenPointOverlapsCollider(box, GuiFixture.ToScreen(Vector2.Zero)));
    }

    [Fact]
    public void AColliderScrolledOutOfAClippingPanelIsNotHit()
    {
        var f = new GuiFixture();
        f.Panel.Clipping = Clipping.SoftClip;
        f.Panel.BaseClipRegion = new Vector4(0f, 0f, 400f, 400f);
        f.AddWidget<Widget>(f.PanelObject, "inside", Vector2.Zero, 100, 100, 0);
        // This widget covers x 550 to 650, wholly outside the 400 wide clip region, so it must be
        // missed even at its centre.
        f.AddWidget<Widget>(f.PanelObject, "outside", new Vector2(600f, 0f), 100, 100, 0);
        Assert.Equal("inside", GuiCamera.Raycast(GuiFixture.ToScreen(Vector2.Zero))?.Name);
        Assert.Null(GuiCamera.Raycast(GuiFixture.ToScreen(new Vector2(600f, 0f))));
    }
}
