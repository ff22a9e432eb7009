/*
 * Checks that turning the device makes the material manager prepare its materials again within one
 * frame. The test brings up the effects screen in a running app, removes one texture from the
 * morph material, changes the static device orientation and looks for the texture to be back.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using static ZephParty.Camera.FaceTracking.FaceDetectionTextureSampleHelper;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>
/// The device orientation is static and so shared between tests; the named collection keeps its
/// test classes from running in parallel with one another.
/// </summary>
[Collection(FaceTrackingStaticsCollection.NAME)]
public class FaceMaterialPreparationTests
{
    [Fact]
    public void ATurnOfTheDevicePreparesTheMaterialsAgainInTheNextLateFrameAndLeavesThemReady()
    {
        using var run = new CameraRun(true);
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.AR_EFFECTS, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.Step(30);
        var manager = FaceDetectionRootObject.Instance!.MaterialManager!;
        var feed = manager.SourceTex!;
        Assert.Equal(feed.Width, manager.webcamTexWidth);
        Assert.Equal(eOrientation.PORTRAIT, manager.ongoingDeviceOrientation);
        // The head camera takes the feed's aspect, so the props stay in proportion.
        Assert.Equal((float)feed.Width / feed.Height, manager.feedFrame!.feedCamera!.Aspect, 4);
        // Clearing the overlay texture leaves a mark: finding it set again after the turn proves a
        // new preparation, which the READY state alone would not.
        manager.morphRenderMaterial!.SetTexture(FaceDetectionMaterialManager.OVERLAY_TEX, null);
        try
        {
            deviceOrientation = eOrientation.LANDSCAPE_LEFT;
            run.Step(1);
            Assert.Equal(eOrientation.LANDSCAPE_LEFT, manager.ongoingDeviceOrientation);
            Assert.NotNull(manager.morphRenderMaterial.GetTexture(FaceDetectionMaterialManager.OVERLAY_TEX));
            Assert.Equal(FaceDetectionMaterialManager.eState.READY, manager.state);
        }
        finally
        {
            // Restored even when an assertion fails, because the static value outlives this test.
            deviceOrientation = eOrientation.PORTRAIT;
        }
    }
}
