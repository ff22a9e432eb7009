using System.Numerics;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>
/// Builds the tracking render under the root's visuals: the head rig (a perspective camera over the feed, the head
/// node with its landmark markers and attachments, and the prop templates), the face and morph rigs (overlay and
/// shift images, empty by default: no overlay, no warp), the feed rig that mixes the feed with the overlay and the
/// warp, and the final rig that lays the head render over that into the 512 x 512 picture.
/// </summary>
public static class FaceRenderSceneBuilder
{
    public const int HEAD_LAYER = 20, FACE_LAYER = 21, MORPH_LAYER = 22, FINAL_LAYER = 23, FEED_LAYER = 24;
    public const int FINAL_SIZE = 512, RIG_SIZE = 512;
    public const float HEAD_FIELD_OF_VIEW = 40f, FEED_QUAD_DISTANCE = 50f;
    /// <summary>Puts the head far enough away that the tracked face measures about the props' face in rig units.</summary>
    public const float FACE_SIZE_SCALE = 0.55f;
    public const string HEAD_CROP_SHADER = "Custom/FaceTracking/Detection Crop";

    /// <summary>Where the markers start: a front-on face about 2.4 units high, the bridge of the nose at the origin.
    /// The attachments measure their rest lengths from here.</summary>
    public static readonly (eLandmark Landmark, Vector2 Position)[] MARKERS =
    {
        (eLandmark.JAW_RIGHT_SEVEN, new(0.95f, -0.15f)), (eLandmark.JAW_CHIN, new(0f, -1.45f)), (eLandmark.JAW_LEFT_SEVEN, new(-0.95f, -0.15f)),
        (eLandmark.JAW_RIGHT_THREE, new(0.82f, -0.95f)), (eLandmark.JAW_LEFT_THREE, new(-0.82f, -0.95f)),
        (eLandmark.EYEBROW_RIGHT_THREE, new(0.5f, 0.35f)), (eLandmark.EYEBROW_LEFT_THREE, new(-0.5f, 0.35f)),
        (eLandmark.NOSE_BRIDGE, new(0f, 0f)), (eLandmark.NOSE_TIP, new(0f, -0.55f)), (eLandmark.NOSE_BASE_MIDDLE, new(0f, -0.7f)),
        (eLandmark.RIGHT_EYE_OUTER, new(0.78f, -0.05f)), (eLandmark.RIGHT_EYE_INNER, new(0.2f, -0.05f)),
        (eLandmark.RIGHT_EYE_UPPER_OUTSIDE, new(0.6f, 0.05f)), (eLandmark.RIGHT_EYE_UPPER_INSIDE, new(0.38f, 0.05f)),
        (eLandmark.RIGHT_EYE_LOWER_INSIDE, new(0.38f, -0.15f)), (eLandmark.RIGHT_EYE_LOWER_OUTSIDE, new(0.6f, -0.15f)),
        (eLandmark.LEFT_EYE_INNER, new(-0.2f, -0.05f)), (eLandmark.LEFT_EYE_OUTER, new(-0.78f, -0.05f)),
        (eLandmark.LEFT_EYE_UPPER_INSIDE, new(-0.38f, 0.05f)), (eLandmark.LEFT_EYE_UPPER_OUTSIDE, new(-0.6f, 0.05f)),
        (eLandmark.LEFT_EYE_LOWER_OUTSIDE, new(-0.6f, -0.15f)), (eLandmark.LEFT_EYE_LOWER_INSIDE, new(-0.38f, -0.15f)),
        (eLandmark.MOUTH_RIGHT_OUTER, new(0.4f, -1.0f)), (eLandmark.MOUTH_MIDDLE_UPPER_OUTER, new(0f, -0.9f)),
        (eLandmark.MOUTH_LEFT_OUTER, new(-0.4f, -1.0f)), (eLandmark.MOUTH_MIDDLE_LOWER_OUTER, new(0f, -1.1f)),
    };

    public static void Build(FaceDetectionRootObject zRoot, SceneObject zVisuals, HeadVisual zHead)
    {
        var render = zVisuals.CreateNewChild("Render");
        var manager = (FaceDetectionMaterialManager)render.AddComponent(new FaceDetectionMaterialManager());
        manager.coreMaterialBrightnessControl = render.AddComponent<AdaptiveBrightnessContrastControl>();
        var order = render.AddComponent<FaceDetectionRenderOrderManager>();
        zRoot.materialManager = manager;
        zRoot.renderOrderManager = order;

        // Head rig: the camera at the rig's origin looking along +z, the feed quad filling its view far behind.
        var headRig = render.CreateNewChild("HeadRig");
        headRig.SetLayerRecursively(HEAD_LAYER);
        var headCamera = Camera(headRig, "HeadCamera", HEAD_LAYER, false, Color.Clear, out var headTarget);
        headCamera.FieldOfView = HEAD_FIELD_OF_VIEW;
        headCamera.FarClipPlane = FEED_QUAD_DISTANCE * 2f;
        headCamera.AspectOverride = 16f / 9f;
        var quad = headRig.CreateNewChild("FeedQuad");
        quad.Transform.LocalPosition = new Vector3(0f, 0f, FEED_QUAD_DISTANCE);
        var feedFrame = quad.AddComponent<FaceTrackingFeedFrame>();
        feedFrame.feedCamera = headCamera;
        feedFrame.Fit();
        var displayQuad = headRig.CreateNewChild("HeadDisplayQuad");
        var head = headRig.CreateNewChild("Head");
        head.Transform.LocalPosition = new Vector3(0f, 0f, 9f);
        head.Transform.LocalRotation = EngineMath.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        var cameraProps = headRig.CreateNewChild("CameraProps");
        zRoot.renderQuadTransform = quad.Transform;
        zRoot.cameraPropsContainer = cameraProps.Transform;

        var placer = head.AddComponent<GormLandmarkPlacer>();
        placer.headRenderCamera = headCamera;
        var markers = new Dictionary<eLandmark, Transform>();
        foreach (var (landmark, position) in MARKERS)
        {
            var marker = head.CreateNewChild("Marker_" + landmark);
            marker.Transform.LocalPosition = new Vector3(position, 0f);
            marker.AddComponent(new LandmarkPlace { place = landmark });
            markers[landmark] = marker.Transform;
        }
        placer.originAtNoseBridge = markers[eLandmark.NOSE_BRIDGE];
        zRoot.landmarkAttachmentObject = placer;
        zHead.headTransform = head.Transform;
        zHead.headDisplayQuad = displayQuad.Transform;
        zHead.perspectiveCamera = headCamera;
        zHead.faceSizeScaleFactor = FACE_SIZE_SCALE;
        zHead.landmarkPlacer = placer;
        zHead.faceDetectionParentTransform = quad.Transform;

        // Derived attachments: the middle of each eye (the average of its six points), the eye line (between the
        // two middles, scaled by their distance, turned up toward the middle of the brows), so eyewear sits on the
        // eyes whatever the corners do; direct ones: the nose tip, and the chin scaled by the jaw's width at the mouth,
        // so what hangs from the chin covers a wide jaw as well as a narrow one.
        var derived = head.CreateNewChild("DerivedAttachments");
        var derivedManager = derived.AddComponent<DerivedAttachmentManager>();
        var brows = derived.CreateNewChild("BrowCentre");
        brows.AddComponent(new GormPositionAttachmentCombine
        {
            orderPriority = 10,
            points = new Transform?[] { markers[eLandmark.EYEBROW_RIGHT_THREE], markers[eLandmark.EYEBROW_LEFT_THREE] },
            xDecision = GormPositionAttachmentCombine.eDecision.AVERAGE,
            yDecision = GormPositionAttachmentCombine.eDecision.MAX,
            zDecision = GormPositionAttachmentCombine.eDecision.AVERAGE,
        });
        Transform EyeMiddle(string zName, params eLandmark[] zPoints)
        {
            const GormPositionAttachmentCombine.eDecision AVERAGE = GormPositionAttachmentCombine.eDecision.AVERAGE;
            var points = zPoints.Select(zP => (Transform?)markers[zP]).ToArray();
            var middle = derived.CreateNewChild(zName);
            middle.AddComponent(new GormPositionAttachmentCombine { orderPriority = 10, points = points, xDecision = AVERAGE, yDecision = AVERAGE, zDecision = AVERAGE });
            // Set up where the rig's default face has it, so the eye line between the two starts half way.
            middle.Transform.LocalPosition = GormPositionAttachmentCombine.CombinePositions(points, AVERAGE, AVERAGE, AVERAGE);
            return middle.Transform;
        }
        var eyeA = EyeMiddle("RightEyeMiddle", eLandmark.RIGHT_EYE_OUTER, eLandmark.RIGHT_EYE_UPPER_OUTSIDE, eLandmark.RIGHT_EYE_UPPER_INSIDE,
            eLandmark.RIGHT_EYE_INNER, eLandmark.RIGHT_EYE_LOWER_INSIDE, eLandmark.RIGHT_EYE_LOWER_OUTSIDE);
        var eyeB = EyeMiddle("LeftEyeMiddle", eLandmark.LEFT_EYE_INNER, eLandmark.LEFT_EYE_UPPER_INSIDE, eLandmark.LEFT_EYE_UPPER_OUTSIDE,
            eLandmark.LEFT_EYE_OUTER, eLandmark.LEFT_EYE_LOWER_OUTSIDE, eLandmark.LEFT_EYE_LOWER_INSIDE);
        var eyes = derived.CreateNewChild("EyeLine");
        eyes.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
        eyes.AddComponent(new GormPositionAttachment1D { orderPriority = 5, linkA = eyeA, linkB = eyeB });
        eyes.AddComponent(new GormScaleAttachment1D { orderPriority = 5, scaleLinkA = eyeA, scaleLinkB = eyeB });
        eyes.AddComponent(new GormRotationAttachment { orderPriority = 1, pointUpVectorAt = brows.Transform });
        var direct = head.CreateNewChild("DirectAttachments");
        var directManager = direct.AddComponent<DerivedAttachmentManager>();
        var nose = direct.CreateNewChild("NoseTip");
        nose.AddComponent(new DirectLandmarkAttachment { landmark = eLandmark.NOSE_TIP, followRotation = false, followScale = false });
        var chin = direct.CreateNewChild("Chin");
        chin.AddComponent(new DirectLandmarkAttachment { landmark = eLandmark.JAW_CHIN, followRotation = false, followScale = false });
        chin.AddComponent(new GormScaleAttachment1D { scaleLinkA = markers[eLandmark.JAW_RIGHT_THREE], scaleLinkB = markers[eLandmark.JAW_LEFT_THREE] });
        zRoot.derivedAttachments = derivedManager;
        zRoot.directAttachments = directManager;

        BuildDebugRenders(headRig, markers.Values);

        var templates = render.CreateNewChild("PropTemplates");
        templates.Layer = HEAD_LAYER;
        zRoot.propSets = FacePropContent.Build(templates, new FacePropContent.Parents
        {
            head = head, eyes = eyes, nose = nose, chin = chin, camera = cameraProps,
        });
        templates.SetLayerRecursively(HEAD_LAYER);

        // Face and morph rigs: nothing drawn on them by default, so no overlay and no warp.
        var faceRig = render.CreateNewChild("FaceRig");
        faceRig.Transform.LocalPosition = new Vector3(1000f, 0f, 0f);
        var faceCamera = Camera(faceRig, "FaceCamera", FACE_LAYER, true, Color.Clear, out var faceTarget);
        var morphRig = render.CreateNewChild("MorphRig");
        morphRig.Transform.LocalPosition = new Vector3(2000f, 0f, 0f);
        var morphCamera = Camera(morphRig, "MorphCamera", MORPH_LAYER, true, new Color(0.5f, 0.5f, 0f, 0f), out var morphTarget);

        // Feed rig: the feed with the overlay and the warp. It changes with the camera's frames, while the springy
        // props move the head render every frame, so it is kept in a picture of its own that the final rig starts from.
        var feedRig = render.CreateNewChild("FeedRig");
        feedRig.Transform.LocalPosition = new Vector3(4000f, 0f, 0f);
        var feedCamera = Camera(feedRig, "FeedCamera", FEED_LAYER, true, Color.Black, out var feedTarget);
        feedTarget.textureWidth = feedTarget.textureHeight = FINAL_SIZE;
        var morphMaterial = new Material(FaceDetectionMaterialManager.MORPH_RELATIVE_SHADER) { Name = "FaceMorph", RenderQueue = 2000 };
        morphMaterial.SetFloat(FaceDetectionMaterialManager.MORPH_MULTIPLIER, 1f);
        morphMaterial.SetFloat(FaceDetectionMaterialManager.OPAQUE_OVERLAY, 0f);
        morphMaterial.SetVector(FaceDetectionMaterialManager.DETECTION_UV_RECT, new Vector4(0f, 0f, 1f, 1f));
        var morphQuad = Quad(feedRig, "MorphQuad", FEED_LAYER, morphMaterial, 2f);

        // Final rig: starts from the morphed feed's picture (the material manager hands it over), the head render
        // over it.
        var finalRig = render.CreateNewChild("FinalRig");
        finalRig.Transform.LocalPosition = new Vector3(3000f, 0f, 0f);
        var finalCamera = Camera(finalRig, "FinalCamera", FINAL_LAYER, true, Color.Black, out var finalTarget);
        finalCamera.OrthographicSize = 0.5f;
        finalTarget.textureWidth = finalTarget.textureHeight = FINAL_SIZE;
        var headMaterial = new Material(HEAD_CROP_SHADER) { Name = "HeadRender", RenderQueue = 3000 };
        headMaterial.SetVector(FaceDetectionMaterialManager.DETECTION_UV_RECT, new Vector4(0f, 0f, 1f, 1f));
        var headQuad = Quad(finalRig, "HeadQuad", FINAL_LAYER, headMaterial, 1f);

        manager.headRenderRig = headTarget;
        manager.headRenderMesh = headQuad;
        manager.faceRenderRig = faceTarget;
        manager.morphRenderRig = morphTarget;
        manager.morphRenderMesh = morphQuad;
        manager.feedRenderRig = feedTarget;
        manager.finalRenderRig = finalTarget;
        manager.finalMaterial = new Material("Gui/Default") { Name = "FaceTrackingFinal" };
        manager.finalMaterialMask = new Material("Custom/UI Masks/Circle") { Name = "FaceTrackingFinalMask" };
        manager.feedFrame = feedFrame;
        order.onLandmarkResultsCameras.AddRange(new[] { headCamera, faceCamera, morphCamera });
        order.feedCamera = feedCamera;
        order.feedInputCameras.AddRange(new[] { faceCamera, morphCamera });
        order.postGeometryCamera = finalCamera;
        order.beforePostGeometryRender = manager.ClipHeadQuadToHeadRender;
    }

    /// <summary>The debug drawings on the head rig: the face box and the 68 landmarks just in front of the feed quad,
    /// and a dot on each attachment marker. They show only while the visibility draws debug points.</summary>
    private static void BuildDebugRenders(SceneObject zHeadRig, IEnumerable<Transform> zMarkers)
    {
        var material = new Material(FacePropContent.PROP_SHADER) { Name = "FaceTrackingDebug" };
        var debug = zHeadRig.CreateNewChild("DebugRenders");
        var faceBox = debug.CreateNewChild("FaceDetails");
        faceBox.Transform.LocalPosition = new Vector3(0f, 0f, FEED_QUAD_DISTANCE - 2f);
        var box = faceBox.CreateNewChild("Box");
        // A frame of four bars around a unit square hanging right and down from its pivot, as the face position is the
        // box's top left corner; the render scales it to the face.
        foreach (var (x, y, w, h) in new[] { (0f, 0.5f, 1f, 0.03f), (0f, -0.5f, 1f, 0.03f), (0.5f, 0f, 0.03f, 1f), (-0.5f, 0f, 0.03f, 1f) })
        {
            var bar = box.CreateNewChild("Bar");
            bar.Transform.LocalPosition = new Vector3(x + 0.5f, y - 0.5f, 0f);
            bar.AddComponent(new MeshRenderer { mesh = MeshShapes.Box(new Vector3(w, h, 0.03f), new Color32(255, 255, 255, 255)), sharedMaterial = material, unlit = true });
        }
        faceBox.AddComponent(new DebugRenderFaceDetails
        {
            faceSizeMarker = box, mat = material, zOffset = 1f,
            detectedColour = new Color(0.2f, 1f, 0.3f, 1f), detectedColourLeft = new Color(1f, 0.85f, 0.2f, 1f),
            detectedColourRight = new Color(0.3f, 0.7f, 1f, 1f), noneColour = Color.Red,
        });
        var landmarks = debug.CreateNewChild("Landmarks");
        landmarks.Transform.LocalPosition = new Vector3(0f, 0f, FEED_QUAD_DISTANCE - 1.5f);
        var template = landmarks.CreateNewChild("MarkerTemplate");
        template.AddComponent(new MeshRenderer { mesh = MeshShapes.Sphere(new Vector3(0.18f), new Color32(255, 240, 60, 255), 4, 6), sharedMaterial = material, unlit = true });
        var marker = template.AddComponent<ZephParty.Debug.Tools.DebugLandmarkMarker>();
        landmarks.AddComponent(new DebugRenderLandmarks { markerTemplate = marker, zOffset = 0f });
        var points = debug.CreateNewChild("AttachmentPoints");
        var pointsRender = points.AddComponent<DebugRenderHeadAttachmentPoints>();
        foreach (var m in zMarkers)
        {
            var dot = m.SceneObject.CreateNewChild("DebugDot");
            dot.AddComponent(new MeshRenderer { mesh = MeshShapes.Sphere(new Vector3(0.07f), new Color32(255, 60, 220, 255), 4, 6), sharedMaterial = material, unlit = true });
            dot.AddComponent<DebugFaceAttachmentMarker>();
            dot.SetActive(false);
            pointsRender.attachmentPoints.Add(dot.GetComponent<DebugFaceAttachmentMarker>()!);
        }
        debug.SetLayerRecursively(HEAD_LAYER);
    }

    private static SceneCamera Camera(SceneObject zRig, string zName, int zLayer, bool zOrthographic, Color zBackground, out CreateRenderTarget zTarget)
    {
        var o = zRig.CreateNewChild(zName);
        var camera = o.AddComponent<SceneCamera>();
        camera.Orthographic = zOrthographic;
        camera.CullingMask = 1 << zLayer;
        camera.BackgroundColor = zBackground;
        camera.ClearTarget = true;
        if (zOrthographic) camera.OrthographicSize = 0.5f;
        o.AddComponent<CameraPostRender>();
        zTarget = (CreateRenderTarget)o.AddComponent(new CreateRenderTarget { textureWidth = RIG_SIZE, textureHeight = RIG_SIZE, sceneCam = camera });
        return camera;
    }

    private static MeshRenderer Quad(SceneObject zRig, string zName, int zLayer, Material zMaterial, float zDistance)
    {
        var o = zRig.CreateNewChild(zName);
        o.Layer = zLayer;
        o.Transform.LocalPosition = new Vector3(0f, 0f, zDistance);
        return (MeshRenderer)o.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Color32(255, 255, 255, 255)), sharedMaterial = zMaterial, unlit = true });
    }
}
