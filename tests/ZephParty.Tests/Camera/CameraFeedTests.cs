using System.Numerics;
using ZephParty.Camera;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera;

public class CameraFeedTests
{
    [Theory]
    [InlineData(640, 480, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 0.21875f, 0.78125f, 0f, 1f)]
    [InlineData(640, 480, eCameraFXFeedUsage.SQUARE_IN_CENTER, 0.125f, 0.875f, 0f, 1f)]
    [InlineData(640, 480, eCameraFXFeedUsage.FULL_FEED, 0f, 1f, 0f, 1f)]
    [InlineData(480, 640, eCameraFXFeedUsage.SQUARE_IN_CENTER, 0f, 1f, 0.125f, 0.875f)]
    [InlineData(480, 640, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 0f, 1f, 0f, 1f)]
    public void The_feed_quad_is_a_centred_crop_and_the_front_camera_swaps_its_sides(int zW, int zH, eCameraFXFeedUsage zUsage,
        float zLeft, float zRight, float zBottom, float zTop)
    {
        var rear = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, false, zUsage, new Vector2(zW, zH));
        AssertQuad(rear, new(zLeft, zBottom), new(zRight, zBottom), new(zLeft, zTop), new(zRight, zTop));
        var front = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, true, zUsage, new Vector2(zW, zH));
        AssertQuad(front, new(zRight, zBottom), new(zLeft, zBottom), new(zRight, zTop), new(zLeft, zTop));
    }

    private static void AssertQuad(QuadUV zQuad, Vector2 zBL, Vector2 zBR, Vector2 zTL, Vector2 zTR)
    {
        foreach (var (actual, expected) in new[] { (zQuad.BottomLeft, zBL), (zQuad.BottomRight, zBR), (zQuad.TopLeft, zTL), (zQuad.TopRight, zTR) })
        {
            Assert.Equal(expected.X, actual.X, 5);
            Assert.Equal(expected.Y, actual.Y, 5);
        }
    }

    [Theory]
    [InlineData(4, "0,0 1,0 0,1 1,1")]
    [InlineData(-1, "0,0 1,0 0,1 1,1")]
    [InlineData(1, "1,0 1,1 0,0 0,1")]
    [InlineData(2, "1,1 0,1 1,0 0,0")]
    [InlineData(3, "0,1 0,0 1,1 1,0")]
    public void Right_angle_turns_move_the_corners_and_whole_turns_or_negative_counts_do_nothing(int zTurns, string zCorners)
    {
        var quad = new QuadUV();
        quad.RotateClockwise(zTurns);
        string Corner(Vector2 v) => $"{v.X},{v.Y}";
        Assert.Equal(zCorners, string.Join(" ", Corner(quad.BottomLeft), Corner(quad.BottomRight), Corner(quad.TopLeft), Corner(quad.TopRight)));
    }

    [Theory]
    [InlineData(0, eClockwiseWebCamRotation.ZERO)]
    [InlineData(89, eClockwiseWebCamRotation.ZERO)]
    [InlineData(90, eClockwiseWebCamRotation.NINETY)]
    [InlineData(179, eClockwiseWebCamRotation.NINETY)]
    [InlineData(180, eClockwiseWebCamRotation.ONE_EIGHTY)]
    [InlineData(-90, eClockwiseWebCamRotation.TWO_SEVENTY)]
    [InlineData(450, eClockwiseWebCamRotation.NINETY)]
    public void Video_rotation_snaps_to_right_angles(int zAngle, eClockwiseWebCamRotation zExpected)
        => Assert.Equal(zExpected, WebCamHelper.CalculateSnappedVideoRotation(zAngle));

    [Fact]
    public void The_materials_show_the_placeholder_while_the_preview_starts_then_the_live_preview_then_blank_when_off()
    {
        using var run = new CameraRun(true);
        var materials = CameraFeedMaterialManager.Instance!;
        var plain = materials.GetMaterial(eCameraEffect.NONE)!;
        Assert.EndsWith(" (Instance)", plain.Name);
        var noFeed = materials.noFeedTexture;
        Assert.Same(noFeed, plain.MainTexture);

        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        run.Step(2);
        Assert.Equal(CameraManager.DUMMY_TEXTURE_NAME, plain.MainTexture!.Name);
        // 640 x 480 placeholder, front camera: the 3:4 crop, mirrored.
        Assert.Equal(new Vector4(0.78125f, 0f, 0.21875f, 0f), plain.GetVector(CameraFeedMaterialManager.FEED_UV_BOTTOM));

        run.Package.Deliver();
        run.Step();
        Assert.Same(run.Package.Texture, plain.MainTexture);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, materials.CameraDisplayedOnMaterials);

        run.Send(new CameraShutdownTurnOffRequest());
        run.Step();
        Assert.Same(noFeed, plain.MainTexture);
        Assert.Null(materials.CameraDisplayedOnMaterials);
    }

    [Fact]
    public void The_display_puts_the_current_effect_material_on_its_widgets()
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
        Assert.Equal((int)eCameraEffect.TWIST, widget.Material.GetInt(CameraFeedMaterialManager.EFFECT_PROPERTY));
    }

    [Fact]
    public void A_flash_fades_over_its_length_and_a_new_activation_while_it_plays_does_not_restart_it()
    {
        using var run = new CameraRun(true);
        var holder = new SceneObject("flash", run.Flow.App.World);
        var owner = holder.AddComponent<Widget>();
        var flash = holder.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = owner;
        flash.speed = 0.2f;
        flash.BeforeFirstRefresh();
        Assert.False(holder.ActiveSelf);
        flash.RefreshView(true);
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
        Assert.True(holder.ActiveSelf);
        float first = owner.Alpha;
        run.Step(3);
        flash.RefreshView(false);
        float later = owner.Alpha;
        Assert.True(later < first);
        flash.RefreshView(true);
        Assert.True(owner.Alpha <= later);
        for (int i = 0; i < 20 && flash.State == PhotoFlashEffect.eState.PLAYING; i++)
        {
            run.Step();
            flash.RefreshView(false);
        }
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
        Assert.False(holder.ActiveSelf);
    }
}
