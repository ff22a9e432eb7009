/*
 * Drives zoomable images with scripted touches and checks the zoom, the visible area and the
 * reset. Two views are covered: one zooms by shrinking the UV rectangle of a fixed-size texture,
 * the other by scaling and moving the widget itself. Each test builds a 600 by 600 image with a
 * collider of the same size, runs one frame, then plays finger movements through the touch scene.
 * Scripts within a test continue from the zoom and the fingers left by the one before, so their
 * order matters.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class ZoomableImageTests : IDisposable
{
    private readonly TouchFrameScene scene = new();
    private readonly GuiTextureZoomableImageView view;

    public ZoomableImageTests()
    {
        var o = new SceneObject("image", scene.Host.World);
        o.SetParent(scene.Panel, false);
        var texture = o.AddComponent<TextureWidget>();
        texture.Width = 600;
        texture.Height = 600;
        o.AddComponent<BoxCollider>().Size = new Vector3(600f, 600f, 0f);
        view = o.AddComponent<GuiTextureZoomableImageView>();
        view.imageTexture = texture;
        // Runs a frame with the image already assigned, before any finger goes down.
        scene.Host.Step();
    }

    public void Dispose() => scene.Dispose();

    private Rect UV => view.imageTexture!.UVRect;

    [Fact]
    public void SpreadingTwoFingersZoomsBetweenTheLimits()
    {
        // The fingers go from 40 apart to 80 apart, which doubles the zoom from 1 to 2.
        scene.Play("d1@-20,0 d2@20,0;m1@-40,0 m2@40,0");
        Assert.Equal(2f, view.DisplayedZoom, 2);
        Assert.Equal(eZoomStatus.ZOOMING_IN, view.Status);
        // The point under the fingers' centre stays under it.
        Assert.Equal(0.5f, UV.Center.X, 2);
        // Doubling the gap again would give 4, but the zoom is held at 3. Closing it from 160 to
        // 10 would fall far below 1 and is held at 1.
        scene.Play("m1@-80,0 m2@80,0");
        Assert.Equal(3f, view.DisplayedZoom, 2);
        scene.Play("m1@-5,0 m2@5,0");
        Assert.Equal(1f, view.DisplayedZoom, 2);
        scene.Play("u1 u2;");
        Assert.Equal(eZoomStatus.NOT_ZOOMING, view.Status);
    }

    [Fact]
    public void PanningStopsAtTheAllowedAreaOnEachAxis()
    {
        scene.Play("d1@-20,0 d2@20,0;m1@-40,0 m2@40,0;u1 u2;");
        // At zoom 2 half of the texture is visible on each axis, so the centred window runs from
        // 0.25 to 0.75.
        Assert.Equal(0.5f, UV.Width, 2);
        // Dragging right moves the window left until its edge meets 0. The last move also goes 10
        // down, and the window still rises on Y although X is already stopped.
        scene.Play("d1@0,0;m1@30,0;m1@60,0;m1@300,-10");
        Assert.Equal(0f, UV.XMin, 3);
        Assert.True(UV.YMin > 0.25f);
        Assert.True(UV.YMax <= 1.0001f);
    }

    [Fact]
    public void ZoomAndPanMathsFollowTheFingers()
    {
        var a = new List<GuiAbstractPinchableElementView.Pin> { new(1, new Vector2(0f, 0f)), new(2, new Vector2(2f, 0f)) };
        var b = new List<GuiAbstractPinchableElementView.Pin> { new(1, new Vector2(1f, 1f)), new(2, new Vector2(1f, 1f)) };
        // The second pair of pins coincides, so its spread is zero; the multiplier is then 1,
        // which leaves the zoom alone.
        Assert.Equal(1f, view.CalculateZoomMultiplierFromPinMovement(a, b));
        // The pins move by (1, 1) and (-1, 1), on average (0, 1). The window moves the opposite
        // way, which makes the picture follow the fingers.
        Assert.Equal(new Vector2(0f, -1f), GuiZoomableImageView.CalculateTextureUVMovementFromPinMovement(a, b));
        // Lists of different length cannot be paired, so a finger joining or leaving gives no
        // movement.
        Assert.Equal(Vector2.Zero, GuiZoomableImageView.CalculateTextureUVMovementFromPinMovement(a, b.Take(1).ToList()));
    }
}

public sealed class WidgetZoomTests : IDisposable
{
    private readonly TouchFrameScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TwoFingersScaleTheWidgetAndDisablingPutsItBack()
    {
        var frame = scene.Widget("frame", Vector2.Zero, 600, 600);
        var o = new SceneObject("image", scene.Host.World);
        o.SetParent(frame, false);
        // An offset from the centre tells a return to the starting position apart from a reset to
        // zero.
        o.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var texture = o.AddComponent<TextureWidget>();
        texture.Width = 600;
        texture.Height = 600;
        o.AddComponent<BoxCollider>().Size = new Vector3(600f, 600f, 0f);
        var view = o.AddComponent<GuiWidgetZoomableImageView>();
        view.imageTexture = texture;
        view.imageWidget = texture;
        view.panningConstraintWidget = frame.GetComponent<Sprite>();
        scene.Host.Step();
        scene.Play("d1@-20,0 d2@20,0;m1@-40,0 m2@40,0");
        Assert.InRange(view.DisplayedZoom, 1.5f, 3f);
        scene.Play("m1@-200,0 m2@200,0");
        Assert.Equal(3f, view.DisplayedZoom, 3);
        // Panning never lets the scaled image uncover the frame: 600 x 3 / 2 - 300 either side.
        Assert.InRange(o.Transform.LocalPosition.X, -600.01f, 600.01f);
        // Disabling the object in mid-gesture must restore both scale and position, though no
        // finger was lifted.
        o.SetActive(false);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(new Vector3(10f, 0f, 0f), o.Transform.LocalPosition);
    }
}
