/*
 * Checks how the camera picture gets to the screen. The corner arithmetic (crop, mirroring,
 * right-angle turns, snapping of angles) is called directly, with corners compared in the order
 * bottom left, bottom right, top left, top right. The other tests use a running app:
 * CameraFeedMaterialManager keeps the materials whose texture follows the camera from off through
 * starting to live, a display view puts one of them on its widgets, and the photo flash fades a
 * widget over several refreshes.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera;

public class CameraFeedTests
{
    /// <summary>
    /// The crop keeps the full short side and is centred. For 640 x 480 the upright 3:4 crop is 480
    /// * 3 / 4 = 360 wide, which is 0.5625 of the width and leaves 0.21875 on each side; the square
    /// is 480 wide, 0.75, and leaves 0.125. A 480 x 640 picture already is 3:4 and stays whole.
    /// </summary>
    [Theory]
    [InlineData(640, 480, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 0.21875f, 0.78125f, 0f, 1f)]
    [InlineData(640, 480, eCameraFXFeedUsage.SQUARE_IN_CENTER, 0.125f, 0.875f, 0f, 1f)]
    [InlineData(640, 480, eCameraFXFeedUsage.FULL_FEED, 0f, 1f, 0f, 1f)]
    [InlineData(480, 640, eCameraFXFeedUsage.SQUARE_IN_CENTER, 0f, 1f, 0.125f, 0.875f)]
    [InlineData(480, 640, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 0f, 1f, 0f, 1f)]
    public void TheFeedQuadIsACentredCropAndTheFrontCameraSwapsItsSides(int zW, int zH, eCameraFXFeedUsage zUsage,
        float zLeft, float zRight, float zBottom, float zTop)
    {
        var rear = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, false, zUsage, new Vector2(zW, zH));
        AssertQuad(rear, new(zLeft, zBottom), new(zRight, zBottom), new(zLeft, zTop), new(zRight, zTop));
        // Just the front camera flag differs from the call above, so left and right change places
        // in both rows while bottom and top stay.
        var front = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, true, zUsage, new Vector2(zW, zH));
        AssertQuad(front, new(zRight, zBottom), new(zLeft, zBottom), new(zRight, zTop), new(zLeft, zTop));
    }

    private static void AssertQuad(QuadUV zQuad, Vector2 zBL, Vector2 zBR, Vector2 zTL, Vector2 zTR)
    {
        foreach (var (actual, expected) in new[] { (zQuad.BottomLeft, zBL), (zQuad.BottomRight, zBR), (zQuad.TopLeft, zTL), (zQuad.TopRight, zTR) })
        {
            // Compared to five decimals, since the crop is worked out in floating point.
            Assert.Equal(expected.X, actual.X, 5);
            Assert.Equal(expected.Y, actual.Y, 5);
        }
    }

    /// <summary>
    /// One clockwise turn moves the value of each corner on to the next: bottom left to top left,
    /// top left to top right, top right to bottom right, bottom right to bottom left. Two turns
    /// swap opposite corners. Four turns leave the quad as it was, and a negative count is ignored
    /// rather than turned the other way.
    /// </summary>
    [Theory]
    [InlineData(4, "0,0 1,0 0,1 1,1")]
    [InlineData(-1, "0,0 1,0 0,1 1,1")]
    [InlineData(1, "1,0 1,1 0,0 0,1")]
    [InlineData(2, "1,1 0,1 1,0 0,0")]
    [InlineData(3, "0,1 0,0 1,1 1,0")]
    public void RightAngleTurnsMoveTheCornersAndWholeTurnsOrNegativeCountsDoNothing(int zTurns, string zCorners)
    {
        var quad = new QuadUV();
        quad.RotateClockwise(zTurns);
        string Corner(Vector2 zV) => $"{zV.X},{zV.Y}";
        Assert.Equal(zCorners, string.Join(" ", Corner(quad.BottomLeft), Corner(quad.BottomRight), Corner(quad.TopLeft), Corner(quad.TopRight)));
    }

    /// <summary>
    /// Angles are rounded down to a quarter turn, not to the nearest: 89 gives 0 and 179 gives 90.
    /// Values outside one turn are wrapped first, so -90 becomes 270 and 450 becomes 90.
    /// </summary>
    [Theory]
    [InlineData(0, eClockwiseWebCamRotation.ZERO)]
    [InlineData(89, eClockwiseWebCamRotation.ZERO)]
    [InlineData(90, eClockwiseWebCamRotation.NINETY)]
    [InlineData(179, eClockwiseWebCamRotation.NINETY)]
    [InlineData(180, eClockwiseWebCamRotation.ONE_EIGHTY)]
    [InlineData(-90, eClockwiseWebCamRotation.TWO_SEVENTY)]
    [InlineData(450, eClockwiseWebCamRotation.NINETY)]
    public void VideoRotationSnapsToRightAngles(int zAngle, eClockwiseWebCamRotation zExpected)
        => Assert.Equal(zExpected, WebCamHelper.CalculateSnappedVideoRotation(zAngle));

    [Fact]
    public void TheMaterialsShowThePlaceholderWhileThePreviewStartsThenTheLivePreviewThenBlankWhenOff()
    {
        using var run = new CameraRun(true);
        var materials = CameraFeedMaterialManager.Instance!;
        var plain = materials.GetMaterial(eCameraEffect.NONE)!;
        Assert.EndsWith(" (Instance)", plain.Name);
        // Kept so that the same texture object can be recognised again after the camera has been
        // turned off.
        var noFeed = materials.noFeedTexture;
        Assert.Same(noFeed, plain.MainTexture);

        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        run.Step(2);
        // No frame has been delivered yet, so the material shows the dummy picture. The vector
        // checked next packs the bottom left corner and then the bottom right one, so a larger x
        // in the first pair than in the second means swapped sides.
        Assert.Equal(CameraManager.DUMMY_TEXTURE_NAME, plain.MainTexture!.Name);
        // 640 x 480 placeholder, front camera: the 3:4 crop, mirrored.
        Assert.Equal(new Vector4(0.78125f, 0f, 0.21875f, 0f), plain.GetVector(CameraFeedMaterialManager.FEED_UV_BOTTOM));

        run.Package.Deliver();
        run.Step();
        Assert.Same(run.Package.Texture, plain.MainTexture);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, materials.CameraDisplayedOnMaterials);

        // Turning off puts the blank texture back and clears the recorded facing, so the materials
        // do not keep the last live picture.
        run.Send(new CameraShutdownTurnOffRequest());
        run.Step();
        Assert.Same(noFeed, plain.MainTexture);
        Assert.Null(materials.CameraDisplayedOnMaterials);
    }

    [Fact]
    public void TheDisplayPutsTheCurrentEffectMaterialOnItsWidgets()
    {
        using var run = new CameraRun(true);
        var holder = new SceneObject("feed display", run.Flow.App.World);
        var widget = holder.AddComponent<TextureWidget>();
        var display = holder.AddComponent<CameraFeedDisplayView>();
        display.textureWidgets = new[] { widget };
        display.RefreshView(eCameraEffect.NONE);
        Assert.Same(CameraFeedMaterialManager.Instance!.GetMaterial(eCameraEffect.NONE), widget.Material);
        display.RefreshView(eCameraEffect.TWIST);
        Assert.Equal(CameraFeedMaterialManager.FEED_SHADER, widget.Material!.ShaderName);
        // The effect reaches the shader as the enum's integer value, so renumbering the enum
        // changes what the shader is told to draw.
        Assert.Equal((int)eCameraEffect.TWIST, widget.Material.GetInt(CameraFeedMaterialManager.EFFECT_PROPERTY));
    }

    [Fact]
    public void AFlashFadesOverItsLengthAndANewActivationWhileItPlaysDoesNotRestartIt()
    {
        using var run = new CameraRun(true);
        var holder = new SceneObject("flash", run.Flow.App.World);
        var owner = holder.AddComponent<Widget>();
        var flash = holder.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = owner;
        flash.speed = 0.2f;
        // Has to run before the first refresh: it hides the flash object, which the first
        // activation then shows.
        flash.BeforeFirstRefresh();
        Assert.False(holder.ActiveSelf);
        flash.RefreshView(true);
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
        Assert.True(holder.ActiveSelf);
        float first = owner.Alpha;
        run.Step(3);
        // False means "no new activation", not "stop": a flash that is playing goes on fading.
        flash.RefreshView(false);
        float later = owner.Alpha;
        Assert.True(later < first);
        // Asks for a flash while one is playing; a restart would lift the alpha above the value
        // just read.
        flash.RefreshView(true);
        Assert.True(owner.Alpha <= later);
        // The limit of 20 keeps the test from hanging if the flash does not end; the state check
        // below then fails instead.
        for (int i = 0; i < 20 && flash.State == PhotoFlashEffect.eState.PLAYING; i++)
        {
            run.Step();
            flash.RefreshView(false);
        }
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
        Assert.False(holder.ActiveSelf);
    }
}
