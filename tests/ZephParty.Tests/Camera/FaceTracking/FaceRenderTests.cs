/*
 * Covers how a detected face turns into pictures: sub-texture rectangles, cameras that follow the
 * face, the order of the renders, morph materials, props, and the clip of the head quad. The
 * smaller tests build their parts in a private EngineWorld and step them by hand, with Details
 * supplying a fixed face and RenderOrder a logged set of cameras. The larger ones start the app
 * with CameraRun, open the effects screen through ShowScreen and then read the rigs from
 * FaceDetectionRootObject.Instance. There, render counts before and after a change show which
 * cameras drew.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using static ZephParty.Camera.FaceTracking.FaceDetectionFaceSubTextureUVGet;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceRenderTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so objects left in this world
    /// do not reach another test.
    /// </summary>
    private readonly EngineWorld world = new();

    /// <summary>Face details harvested from a face box given in centred feed coordinates.</summary>
    private static HybridFaceDetails Details(float zX, float zY, float zWidth, float zHeight)
    {
        float w = FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH, h = FaceDetectionTextureManager.DEFAULT_TEXTURE_HEIGHT;
        // Centred coordinates have their origin in the middle of the feed with y up, while the
        // plugin takes pixels from the top left with y down. A box at (-0.25, 0.25) sized 0.5 by
        // 0.5 therefore starts a quarter of the way in from the left and the top, and covers 0.25
        // to 0.75 both ways.
        var details = new HybridFaceDetails { plugin = FixedFacePlugin.WithFace((zX + 0.5f) * w, (0.5f - zY) * h, zWidth * w, zHeight * h) };
        details.HarvestFaceDetails();
        return details;
    }

    /// <summary>
    /// Rectangles are x min, x max, y min, y max. In the JUST_RECT row, x runs from 0.2 to 0.4 with
    /// its centre at 0.3; doubling the half width of 0.1 gives 0.1 to 0.5. The second FULL_FACE row
    /// expects 0 to 1 from a scene rectangle of 0.3 throughout, so that type does not start from
    /// the scene's value.
    /// </summary>
    public static TheoryData<eType, Vector4, float, float, Vector4> Rects() => new()
    {
        // The doubled face box is the whole face space.
        { eType.FULL_FACE, new Vector4(0f, 1f, 0f, 1f), 1.5f, 1f, new Vector4(-0.25f, 1.25f, 0f, 1f) },
        { eType.FULL_FACE, new Vector4(0.3f, 0.3f, 0.3f, 0.3f), 1f, 1f, new Vector4(0f, 1f, 0f, 1f) },
        { eType.JUST_RECT, new Vector4(0.2f, 0.4f, 0.3f, 0.5f), 2f, 2f, new Vector4(0.1f, 0.5f, 0.2f, 0.6f) },
        { eType.FULL_FEED, new Vector4(0f, 1f, 0f, 1f), 0.5f, 1f, new Vector4(0.25f, 0.75f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void SubTextureRectanglesAreScaledAboutTheirCentre(eType zType, Vector4 zSceneRect, float zScaleX, float zScaleY, Vector4 zExpected)
    {
        var uv = new FaceDetectionFaceSubTextureUVGet { type = zType, uvRect = zSceneRect, scaleX = zScaleX, scaleY = zScaleY };
        var details = Details(-0.25f, 0.25f, 0.5f, 0.5f);
        // Repeated because the scale must not build up from frame to frame. Were the scaled
        // JUST_RECT result fed back in, its width of 0.4 would become 0.8 on the second pass.
        for (int frame = 0; frame < 3; frame++)
        {
            var rect = uv.Compute(details, null);
            Assert.Equal(zExpected.X, rect.X, 5);
            Assert.Equal(zExpected.Y, rect.Y, 5);
            Assert.Equal(zExpected.Z, rect.Z, 5);
            Assert.Equal(zExpected.W, rect.W, 5);
        }
        // For these two types uvRect is input set in the scene, so Compute has to leave it alone.
        if (zType is eType.JUST_RECT or eType.FULL_FEED) Assert.Equal(zSceneRect, uv.uvRect);
    }

    [Fact]
    public void TheMouthRectangleIsItsLandmarkBoundsAsAFractionOfTheDoubledFaceBox()
    {
        // Face box (0.25..0.75 both ways), doubled: 0..1, so feed and face space agree.
        var details = Details(-0.25f, 0.25f, 0.5f, 0.5f);
        // The points span -0.1 to 0.1 across and -0.25 to -0.15 up, in centred coordinates. Adding
        // 0.5 gives 0.4 to 0.6 and 0.25 to 0.35, the rectangle expected below.
        var landmarks = LandmarkAttachmentTests.Landmarks((54, 0.1f, -0.2f), (48, -0.1f, -0.2f), (56, 0.05f, -0.25f), (52, 0.05f, -0.15f),
            (58, -0.05f, -0.25f), (50, -0.05f, -0.15f));
        var uv = new FaceDetectionFaceSubTextureUVGet { type = eType.MOUTH };
        var rect = uv.Compute(details, landmarks);
        Assert.Equal(0.4f, rect.X, 2);
        Assert.Equal(0.6f, rect.Y, 2);
        Assert.Equal(0.25f, rect.Z, 2);
        Assert.Equal(0.35f, rect.W, 2);
        // For the mouth the result is written back to uvRect, unlike the types whose rectangle
        // comes from the scene.
        Assert.Equal(rect, uv.uvRect);
    }

    [Fact]
    public void TheNoseBridgeCameraCentresOnTheBridgeInTheQuadsSpace()
    {
        var quad = new SceneObject("Quad", world);
        // The uneven scale matters: in the quad's local space one unit is 16 wide but 9 high, so a
        // mistake in the aspect shows up in x.
        quad.Transform.LocalScale = new Vector3(16f, 9f, 1f);
        var cam = new SceneObject("Cam", world).AddComponent<SceneCamera>();
        var bridge = new FaceDetectionNoseBridgeSubTextureCamera { cam = cam, targetQuad = quad };
        bridge.Step(new Vector2(0.2f, 0.1f), 0.4f);
        // The x offset counts in quad heights: 0.2 x 9 = 1.8 world units, which is 1.8 / 16 =
        // 0.1125 in local x. The y offset changes sign, and z is -1.
        Assert.Equal(new Vector3(0.2f * 9f / 16f, -0.1f, -1f), bridge.localPos);
        Assert.Equal(quad.Transform.TransformPoint(bridge.localPos), cam.Transform.Position);
        Assert.Equal(0.4f, cam.OrthographicSize);
        // Without a face the last place stays.
        bridge.Step(null, 0f);
        Assert.Equal(new Vector3(0.2f * 9f / 16f, -0.1f, -1f), bridge.localPos);

        var face = new FaceDetectionFaceSubTextureCamera { cam = cam, targetQuad = quad };
        // The rectangle is left, top, width and height with y up. Its centre is -0.2 + 0.4 / 2 = 0
        // across and 0.3 - 0.5 / 2 = 0.05 up, which becomes -0.05 once y is flipped. The height
        // becomes the orthographic size.
        face.Step(new Vector4(-0.2f, 0.3f, 0.4f, 0.5f));
        Assert.Equal(0f, face.localPos.X, 5);
        Assert.Equal(-0.05f, face.localPos.Y, 5);
        Assert.Equal(0.5f, cam.OrthographicSize);
    }

    [Fact]
    public void TheTrackingCameraEasesTowardTheFaceRectangleAndBackToTheWholeFeed()
    {
        var o = new SceneObject("Cam", world);
        var cam = o.AddComponent<SceneCamera>();
        var tracking = o.AddComponent<FaceTrackingCamera>();
        // With the factor at zero the target is the bare face box, so the expected height is
        // exactly the 0.5 given to Details.
        tracking.rectAdjustFactor.SetValue(0f);
        var details = new FrontFace(Details(-0.25f, 0.25f, 0.5f, 0.5f));
        // The camera eases, so one call gets it only part of the way; 200 calls bring it within
        // the three decimals compared below.
        for (int i = 0; i < 200; i++) tracking.UpdateFace(details, 0.1f);
        Assert.Equal(0.5f, tracking.faceRect.Height, 3);
        Assert.Equal(0.5f, cam.OrthographicSize, 3);
        // Centred on the face (0.25..0.75), not drifting by half a size each frame.
        Assert.Equal(0.5f, o.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, o.Transform.LocalPosition.Y, 3);
        // These details have no plugin and have harvested nothing, so they stand for a lost face,
        // and the rectangle has to grow back to the full height of 1.
        var lost = new HybridFaceDetails();
        for (int i = 0; i < 400; i++) tracking.UpdateFace(lost, 0.1f);
        Assert.Equal(1f, tracking.faceRect.Height, 3);
        Assert.Equal(0.5f, o.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, o.Transform.LocalPosition.Y, 3);
    }

    /// <summary>The values of other details, seen from the front.</summary>
    private sealed class FrontFace : FaceDetails
    {
        /// <summary>
        /// Position and size are read once, here; the result is fixed to FRONT, whatever the source
        /// details report.
        /// </summary>
        public FrontFace(FaceDetails zFrom) => Current = new Values(true, 0f, 0f, 0f, 0f, eFaceDetectionResult.FRONT, zFrom.FacePos, zFrom.FaceWidth, zFrom.FaceHeight);
    }

    /// <summary>
    /// Builds an order manager with the given number of landmark cameras, L0 upwards, plus Feed and
    /// Final. The returned log receives a camera's name each time it finishes a render.
    /// </summary>
    private (FaceDetectionRenderOrderManager Order, List<string> Log) RenderOrder(int zLandmarkCameras)
    {
        var log = new List<string>();
        SceneCamera Cam(string zName)
        {
            var o = new SceneObject(zName, world);
            var camera = o.AddComponent<SceneCamera>();
            // Logged before the after-render component hears of it, so the log shows the order of the renders.
            camera.PostRender += zC => log.Add(zC.Name);
            o.AddComponent<CameraPostRender>();
            return camera;
        }
        var order = new SceneObject("Order", world).AddComponent<FaceDetectionRenderOrderManager>();
        for (int i = 0; i < zLandmarkCameras; i++) order.onLandmarkResultsCameras.Add(Cam("L" + i));
        order.feedCamera = Cam("Feed");
        order.postGeometryCamera = Cam("Final");
        // Called after the cameras are assigned, because it works on them: with the order override
        // on, they come out of it disabled.
        order.Initialise();
        return (order, log);
    }

    [Fact]
    public void TheLandmarkCamerasRenderInListOrderThenTheComposingCameraAndTheOrderEndsReady()
    {
        var (order, log) = RenderOrder(2);
        // The cameras must be off between calls, or the engine's own frame would render them as
        // well, outside the fixed order.
        Assert.All(order.onLandmarkResultsCameras, zC => Assert.False(zC.Enabled));
        Assert.False(order.postGeometryCamera!.Enabled);
        Assert.False(order.feedCamera!.Enabled);
        order.EnsureAllCamerasActive();
        order.RenderPostLandmarks();
        // Feed reads what the landmark cameras drew and Final composes last, so any other order
        // would show a picture that is one render old.
        Assert.Equal(new[] { "L0", "L1", "Feed", "Final" }, log);
        Assert.True(order.Ready);
        // One count for each landmark camera; the feed and final renders are not included.
        Assert.Equal(2, order.landmarkPostRenderCount);
        Assert.All(order.onLandmarkResultsCameras, zC => Assert.False(zC.Enabled));
        Assert.False(order.feedCamera.Enabled);
        // What the feed camera sees is unchanged: it keeps its picture.
        log.Clear();
        order.RenderPostLandmarks();
        Assert.Equal(new[] { "L0", "L1", "Final" }, log);
        log.Clear();
        // The initial render draws the feed camera too, even though nothing it sees has changed
        // since the last time.
        order.InitialRender();
        Assert.Equal(new[] { "L0", "L1", "Feed", "Final" }, log);
    }

    [Fact]
    public void WithoutTheOrderOverrideTheCamerasAreLeftOnAndNothingIsRenderedByTheCall()
    {
        var (order, log) = RenderOrder(2);
        // RenderOrder has already initialised with the override on and so switched the cameras
        // off. The second Initialise must therefore turn them back on, not just leave them as they
        // are.
        order.overrideRenderOrder.SetValue(false);
        order.Initialise();
        order.RenderPostLandmarks();
        Assert.Empty(log);
        Assert.True(order.Ready);
        Assert.All(order.onLandmarkResultsCameras, zC => Assert.True(zC.Enabled));
    }

    [Fact]
    public void MorphSettingsSwitchTheShaderAndSetTheMultiplierOnlyWhereTheMaterialHasOne()
    {
        var manager = new FaceDetectionMaterialManager { morphRenderMaterial = new Material("x") };
        // The new material has no multiplier, so the 2 passed here must be dropped and not added
        // as a new property.
        manager.SetMorphType(false, 2f);
        Assert.Equal(FaceDetectionMaterialManager.MORPH_ABSOLUTE_SHADER, manager.morphRenderMaterial.ShaderName);
        Assert.False(manager.morphRenderMaterial.HasProperty(FaceDetectionMaterialManager.MORPH_MULTIPLIER));
        // Setting the value by hand gives the material the property, so the next SetMorphType has
        // something to overwrite: 1 becomes 0.5.
        manager.morphRenderMaterial.SetFloat(FaceDetectionMaterialManager.MORPH_MULTIPLIER, 1f);
        manager.SetMorphType(true, 0.5f);
        manager.SetOverlayOpacity(0.3f);
        Assert.Equal(FaceDetectionMaterialManager.MORPH_RELATIVE_SHADER, manager.morphRenderMaterial.ShaderName);
        Assert.Equal(0.5f, manager.morphRenderMaterial.GetFloat(FaceDetectionMaterialManager.MORPH_MULTIPLIER));
        Assert.Equal(0.3f, manager.morphRenderMaterial.GetFloat(FaceDetectionMaterialManager.OPAQUE_OVERLAY));
    }

    [Fact]
    public void EveryPropTypeHasOneNamedSetOfInactiveTemplatesThatCloneWithTheirAnchors()
    {
        var holder = new SceneObject("Templates", world);
        SceneObject P(string zName) => new(zName, world);
        var parents = new FacePropContent.Parents { head = P("Head"), eyes = P("Eyes"), nose = P("Nose"), chin = P("Chin"), camera = P("Camera") };
        var sets = FacePropContent.Build(holder, parents);
        // Comparing the two sorted lists catches a missing type and a duplicated one alike.
        Assert.Equal(Enum.GetValues<ePropType>().OrderBy(zT => zT), sets.Select(zS => zS.propType).OrderBy(zT => zT));
        Assert.All(sets, zS => Assert.False(string.IsNullOrWhiteSpace(zS.readableName)));
        Assert.Equal(sets.Count, sets.Select(zS => zS.readableName).Distinct().Count());
        // INVALID still gets a set, but an empty one, which is why the loop below leaves it out.
        Assert.Empty(sets.Single(zS => zS.propType == ePropType.INVALID).props);
        foreach (var set in sets.Where(zS => zS.propType != ePropType.INVALID))
        {
            Assert.NotEmpty(set.props);
            foreach (var t in set.props.Concat(set.effects))
            {
                // Templates stay inactive so that they are not drawn themselves; a clone has to be
                // switched on after it is made, as below.
                Assert.False(t.visualTemplate!.ActiveSelf);
                // What a put-away set releases: every material below the template, pictures included.
                var materials = t.visualTemplate.GetComponent<FacePropMaterials>()!.SharedMaterials;
                Assert.NotEmpty(materials);
                foreach (var picture in t.visualTemplate.GetComponentsInChildren<BillboardRenderer>(true))
                    Assert.Contains(picture.SharedMaterial, materials);
                Assert.NotNull(t.parent);
                Assert.NotEmpty(t.visualTemplate.GetComponentsInChildren<MeshRenderer>(true));
                var clone = t.visualTemplate.InstantiateClone(t.parent);
                clone.SetActive(true);
                // Springs are stepped through the anchors, so a spring always has one above it.
                foreach (var spring in clone.GetComponentsInChildren<IFacePropsUpdate>(true))
                    Assert.NotNull(((Component)spring).SceneObject.GetComponentInParent<FaceAnchorer>(true));
                // Removed at once, so that clones of earlier templates do not pile up under the
                // shared parents.
                clone.DestroyImmediate();
            }
        }
    }

    /// <summary>Every prop on the face, hats, clouds and sparkles, tops out below the headroom a close photo shows
    /// above the face, so no costume is cut off at the top of a photo.</summary>
    [Fact]
    public void EveryPropStaysWithinThePhotosHeadroomAboveTheFace()
    {
        var holder = new SceneObject("Templates", world);
        SceneObject P(string zName, float zY)
        {
            var o = new SceneObject(zName, world);
            o.Transform.LocalPosition = new Vector3(0f, zY, 0f);
            return o;
        }
        // Where the rig's default face puts the anchors: the eye line, the nose tip and the chin below the bridge.
        var parents = new FacePropContent.Parents { head = P("Head", 0f), eyes = P("Eyes", -0.05f), nose = P("Nose", -0.55f), chin = P("Chin", -1.45f), camera = P("Camera", 0f) };
        // Offenders are gathered as text with type, part and height, so one failing run names them
        // all. The props of each set are measured, not its effects.
        var tops = new List<string>();
        foreach (var set in FacePropContent.Build(holder, parents))
            foreach (var t in set.props)
            {
                var clone = t.visualTemplate!.InstantiateClone(t.parent);
                clone.SetActive(true);
                foreach (var part in clone.GetComponentsInChildren<MeshRenderer>(true))
                {
                    // A billboard's top is its centre plus half its height, so a picture 0.8 high
                    // centred at 1.2 tops out at 1.6. For other renderers it is the highest mesh
                    // vertex in world space, which takes in the rotation and scale of the parents.
                    float top = part is BillboardRenderer picture
                        ? part.Transform.Position.Y + picture.Size.Y * 0.5f
                        : part.mesh!.Vertices.Max(zV => part.Transform.TransformPoint(zV).Y);
                    if (top > FacePropContent.PHOTO_HEADROOM) tops.Add($"{set.propType} {part.SceneObject.Name} {top:F2}");
                }
                clone.DestroyImmediate();
            }
        Assert.Empty(tops);
    }

    /// <summary>The eye points of one frame, corners high above the lids' middle as a detector may put them on a
    /// drawn face: the eye line the glasses, goggles and heart lenses hang on follows the middle of each eye's six
    /// points, not the corners, and is scaled by how far apart the two middles are.</summary>
    [Fact]
    public void EyewearHangsOnTheMiddleOfEachEyesSixPointsNotOnTheCorners()
    {
        using var run = new CameraRun(true);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        var root = FaceDetectionRootObject.Instance!;
        var placer = root.LandmarkAttachmentObject!;
        // Single makes the test fail if the rig ever holds a second rotation attachment, as it
        // would then be unclear which object is the eye line.
        var eyes = placer.SceneObject.GetComponentsInChildren<GormRotationAttachment>(true).Single().SceneObject;
        float scaleBefore = eyes.Transform.LocalScale.X;
        // Right eye (the person's own right, on the image's left) around x -0.12, left eye around 0.12, y 0.06.
        var points = new List<(int, float, float)>();
        foreach (var (first, cx) in new[] { (36, -0.12f), (42, 0.12f) })
        {
            // The x offsets of each ring sum to zero, so an eye's middle stays at -0.12 or 0.12.
            // Both rings run from the image's left to its right along the top and back below:
            // point 36 is an outer corner at -0.17, point 42 an inner corner at 0.07.
            float outward = first == 36 ? -1f : 1f;
            // Outer corner, two upper points, inner corner, two lower points, in the detector's order round the eye.
            var ring = first == 36
                ? new[] { (outward * 0.05f, 0.14f), (outward * 0.02f, 0.1f), (-outward * 0.02f, 0.1f), (-outward * 0.05f, 0.14f), (-outward * 0.02f, -0.1f), (outward * 0.02f, -0.1f) }
                : new[] { (-outward * 0.05f, 0.14f), (-outward * 0.02f, 0.1f), (outward * 0.02f, 0.1f), (outward * 0.05f, 0.14f), (outward * 0.02f, -0.1f), (-outward * 0.02f, -0.1f) };
            for (int k = 0; k < 6; k++) points.Add((first + k, cx + ring[k].Item1, 0.06f + ring[k].Item2 * 0.3f));
        }
        var landmarks = LandmarkAttachmentTests.Landmarks(points.ToArray());
        // The landmark objects have to be placed first, since the derived attachments updated next
        // take their position from them.
        placer.PlaceLandmarks(landmarks, null);
        root.derivedAttachments!.DoUpdate();
        var camera = placer.headRenderCamera!;
        var at = camera.WorldToViewportPoint(eyes.Transform.Position);
        // The corners lie at 0.06 + 0.042 = 0.102, the upper points at 0.09 and the lower ones at
        // 0.03, so the mean is 0.074. The gap of 0.028 is what lets the 0.02 check below tell the
        // two apart.
        float meanY = points.Average(zP => zP.Item3), cornerY = 0.06f + 0.14f * 0.3f;
        // Viewport coordinates run from 0 to 1, so centred values are compared after adding 0.5.
        Assert.Equal(0.5f, at.X, 2);
        Assert.Equal(meanY + 0.5f, at.Y, 2);
        Assert.True(MathF.Abs(at.Y - 0.5f - cornerY) > 0.02f, "the eye line is on the corners");
        var right = camera.WorldToViewportPoint(placer.SceneObject.GetComponentsInChildren<GormPositionAttachmentCombine>(true)
            .Single(zC => zC.SceneObject.Name == "RightEyeMiddle").Transform.Position);
        Assert.Equal(-0.12f + 0.5f, right.X, 2);
        Assert.NotEqual(scaleBefore, eyes.Transform.LocalScale.X);
    }

    /// <summary>A swap of camera shows another picture: the last pose and the smoothing of the old camera's face are
    /// dropped, so no prop eases over from where the old face was.</summary>
    [Fact]
    public void ASwapOfCameraDropsTheOldFacesPoseAndRestartsTheSmoothing()
    {
        using var run = new CameraRun(true, false);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        var root = FaceDetectionRootObject.Instance!;
        // A pose is fed in by hand so that there is something to lose; the non-null check after
        // the steps shows that it survives ordinary frames.
        root.headVisual!.UpdateAverageHeadInfo(new HeadInfo { facePosition = new Vector2(0.2f, 0.1f), faceSize = 0.3f });
        run.Step(3);
        Assert.NotNull(root.HeadInfo);
        run.Controller.ToggleCameraSource();
        run.Step(3);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, FaceDetectionTextureSampleHelper.PlayingFacing);
        Assert.Null(root.HeadInfo);
        Assert.False(root.FaceDetails!.FaceDetected);
        // Face and landmark values are smoothed separately, so both must be told to restart, or
        // one would still ease over from the old camera's face.
        Assert.True(root.HybridPlugin!.faceFloats!.RestartPending);
        Assert.True(root.HybridPlugin.landmarkFloats!.RestartPending);
    }

    private static void ShowScreen(CameraRun zRun, eGuiScreenType zScreen)
    {
        // The steps after the request give the screen change and the tracking time to settle
        // before anything is read.
        zRun.Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        zRun.Step(30);
    }

    [Fact]
    public void InTheAppRunningTrackingRendersTheRigsWhenACameraFrameOrWhatTheyDrawChangesAndPicturesComeFromTheFinal512Render()
    {
        using var run = new CameraRun(true);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        // A camera picture must have arrived before the rigs are read, and the steps let it pass
        // through them.
        run.Package.Deliver();
        run.Step(2);
        var root = FaceDetectionRootObject.Instance!;
        var manager = root.MaterialManager!;
        Assert.Same(run.Package.Texture, manager.SourceTex);
        Assert.True(manager.IsFaceDetectionReady());
        Assert.True(root.RenderOrderManager!.Ready);
        var final = root.FinalRenderTexture!;
        // The final texture is the rig's own target and not a copy, so a capture reads what the
        // final camera last drew.
        Assert.Same(manager.finalRenderRig!.RenderTarget, final);
        Assert.Equal(512, final.Width);
        Assert.Equal(512, final.Height);
        var finalCamera = root.RenderOrderManager.postGeometryCamera!;
        var headCamera = root.RenderOrderManager.onLandmarkResultsCameras[0];
        var feedCamera = root.RenderOrderManager.feedCamera!;
        // The final render starts from the morphed feed's picture.
        Assert.Same(manager.feedRenderRig!.RenderTarget, finalCamera.BackgroundTexture);
        Assert.Same(manager.morphRenderMesh!.SharedMaterial, manager.morphRenderMaterial);
        // The morph mesh belongs to the feed camera alone; the final camera gets it through its
        // background texture, and drawing its layer as well would show it twice.
        Assert.True(feedCamera.DrawsLayer(manager.morphRenderMesh.SceneObject.Layer));
        Assert.False(finalCamera.DrawsLayer(manager.morphRenderMesh.SceneObject.Layer));
        (int All, int Feed) Renders(Action zChange)
        {
            // Counts are taken before the change and compared after three frames, so a result of 1
            // means that one of those frames rendered and the others reused the picture.
            int before = finalCamera.RenderCount, headBefore = headCamera.RenderCount, feedBefore = feedCamera.RenderCount;
            zChange();
            run.Step(3);
            // The rigs render together or not at all; the feed only with them.
            Assert.Equal(finalCamera.RenderCount - before, headCamera.RenderCount - headBefore);
            Assert.True(feedCamera.RenderCount - feedBefore <= finalCamera.RenderCount - before);
            return (finalCamera.RenderCount - before, feedCamera.RenderCount - feedBefore);
        }

        // Nothing new (the frame sets the morph material's values again, alike): the targets keep their picture.
        Assert.Equal((0, 0), Renders(() => { }));
        // A new camera picture, a material value: one render each, the feed's too.
        Assert.Equal((1, 1), Renders(() => run.Package.Texture.Apply()));
        // Writing the colour the material already has must not count as a change; the
        // half-transparent white on the next line does.
        Assert.Equal((0, 0), Renders(() => manager.morphRenderMaterial!.Color = Engine.Mathx.Color.White));
        Assert.Equal((1, 1), Renders(() => manager.morphRenderMaterial!.Color = new Engine.Mathx.Color(1f, 1f, 1f, 0.5f)));
        // A drawn object on the head put on, moved and put away: one render each, the feed's picture kept.
        var prop = new SceneObject("Prop", run.Flow.App.World) { Layer = FaceRenderSceneBuilder.HEAD_LAYER };
        prop.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Engine.Mathx.Color32(255, 255, 255, 255)), sharedMaterial = new Material(FacePropContent.PROP_SHADER) });
        Assert.Equal((1, 0), Renders(() => { }));
        Assert.Equal((1, 0), Renders(() => prop.Transform.LocalPosition = new Vector3(0f, 0.1f, 9f)));
        // The same position is written again, so the comparison has to be by value and not by
        // whether something was assigned.
        Assert.Equal((0, 0), Renders(() => prop.Transform.LocalPosition = new Vector3(0f, 0.1f, 9f)));
        Assert.Equal((1, 0), Renders(() => prop.SetActive(false)));
        // Something drawn on the overlay rig changes what the feed camera reads.
        var overlay = new SceneObject("Overlay", run.Flow.App.World) { Layer = FaceRenderSceneBuilder.FACE_LAYER };
        overlay.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Engine.Mathx.Color32(255, 255, 255, 255)), sharedMaterial = new Material(FacePropContent.PROP_SHADER) });
        Assert.Equal((1, 1), Renders(() => { }));
        Assert.Equal((1, 1), Renders(() => overlay.SetActive(false)));

        // The morph material takes three inputs: the camera feed, the face rig's picture as
        // overlay and the morph rig's picture as shift.
        Assert.Same(manager.SourceTex, manager.morphRenderMaterial!.GetTexture(FaceDetectionMaterialManager.MAIN_TEX));
        Assert.Same(manager.faceRenderRig!.Texture, manager.morphRenderMaterial.GetTexture(FaceDetectionMaterialManager.OVERLAY_TEX));
        Assert.Same(manager.morphRenderRig!.Texture, manager.morphRenderMaterial.GetTexture(FaceDetectionMaterialManager.SHIFT_TEX));
        var picture = root.CaptureImage()!;
        Assert.Equal("FD_root_object_capture_512_x_512", picture.Name);
        // Off the tracking screens the cameras stop, new camera pictures or not.
        ShowScreen(run, eGuiScreenType.INITIAL);
        // Apply caused a render of each camera earlier in this test, so zero here shows that
        // leaving the screen stopped them.
        Assert.Equal((0, 0), Renders(() => run.Package.Texture.Apply()));
    }

    [Fact]
    public void TheHeadQuadOnTheFinalPictureIsClippedToWhereTheHeadCameraDrewThroughTheCropWithAMargin()
    {
        using var run = new CameraRun(true);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        run.Package.Deliver();
        run.Step(2);
        var manager = FaceDetectionRootObject.Instance!.MaterialManager!;
        var headCamera = manager.headRenderRig!.sceneCam!;
        var quad = manager.headRenderMesh!;
        // The crop is x min, y min, x max, y max in feed coordinates, as the differences Z - X and
        // W - Y below show.
        var crop = manager.headRigRenderMaterial!.GetVector(FaceDetectionMaterialManager.DETECTION_UV_RECT);
        Assert.True(crop.Z - crop.X < 1f, "a 4:3 feed is cropped to its middle square");
        Engine.Mathx.Rect? Clip(Engine.Mathx.Rect? zDrawn)
        {
            // The drawn bounds are set by hand, so the clip can be checked without rendering a
            // prop of a known size.
            headCamera.DrawnViewportBounds = zDrawn;
            manager.ClipHeadQuadToHeadRender();
            return quad.ViewportClip;
        }

        // Not known: the whole picture; nothing drawn: nothing.
        Assert.Null(Clip(null));
        Assert.Equal(0f, Clip(default(Engine.Mathx.Rect))!.Value.Width);
        // Drawn in the middle: the same place through the crop, a couple of texels and pixels wider all round.
        var clip = Clip(Engine.Mathx.Rect.MinMaxRect(0.5f, 0.25f, 0.6f, 0.5f))!.Value;
        // A position in the feed becomes one in the crop by subtracting its start and dividing by
        // its width. With a crop from 0.125 to 0.875, for instance, 0.6 would become 0.475 / 0.75,
        // about 0.633.
        float x0 = (0.5f - crop.X) / (crop.Z - crop.X), x1 = (0.6f - crop.X) / (crop.Z - crop.X);
        float y0 = (0.25f - crop.Y) / (crop.W - crop.Y), y1 = (0.5f - crop.Y) / (crop.W - crop.Y);
        const float ONE = 1f / 512f;
        // The margin may be 2 to 8 pixels of the 512 picture on each side, about 0.004 to 0.016.
        // Less could cut off edge pixels blended in by filtering, and more would give away what
        // the clip saves.
        Assert.InRange(clip.XMin, x0 - 8 * ONE, x0 - 2 * ONE);
        Assert.InRange(clip.XMax, x1 + 2 * ONE, x1 + 8 * ONE);
        Assert.InRange(clip.YMin, y0 - 8 * ONE, y0 - 2 * ONE);
        Assert.InRange(clip.YMax, y1 + 2 * ONE, y1 + 8 * ONE);
        // A head camera that clears to a colour is drawn whole.
        headCamera.BackgroundColor = Engine.Mathx.Color.Black;
        Assert.Null(Clip(Engine.Mathx.Rect.MinMaxRect(0.5f, 0.25f, 0.6f, 0.5f)));
    }
}
