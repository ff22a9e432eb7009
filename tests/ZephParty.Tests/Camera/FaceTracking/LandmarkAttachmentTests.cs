/*
 * Tests the chain that puts a virtual head and its props onto a detected face, using small scenes
 * with positions that can be worked out by hand. HeadVisual smooths the head pose and places the
 * head before the camera, and GormLandmarkPlacer slides marker nodes onto the camera rays of their
 * landmarks. Attachments and mask binds then follow those markers or the distances between linked
 * nodes. The attachments share a two-step use: DoSetup records the starting layout, a test moves
 * the links, and DoUpdate applies the change, so the order of these calls matters in nearly every
 * scene here.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;
using static ZephParty.Camera.FaceTracking.Attachments.GormPositionAttachmentCombine;

namespace ZephParty.Tests.Camera.FaceTracking;

public class LandmarkAttachmentTests
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so nodes from one
    /// case are not present in another's world.
    /// </summary>
    private readonly EngineWorld world = new();

    private SceneObject Node(string zName, Vector3 zPosition, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, world);
        // Parenting comes before the position is set, so zPosition is read in the parent's space.
        // With no parent it is a world position.
        if (zParent != null) o.SetParent(zParent, false);
        o.Transform.LocalPosition = zPosition;
        return o;
    }

    private SceneCamera Camera(float zFieldOfView = 60f)
    {
        var camera = Node("Camera", Vector3.Zero).AddComponent<SceneCamera>();
        camera.FieldOfView = zFieldOfView;
        camera.AspectOverride = 16f / 9f;
        // Rays start on the near plane: at zero they start at the camera, so distances read plainly.
        camera.NearClipPlane = 0f;
        return camera;
    }

    /// <summary>Landmarks at centred feed coordinates, through the plug-in's detection-pixel arrays.</summary>
    internal static FaceLandmarks Landmarks(params (int Index, float X, float Y)[] zPoints)
    {
        var plugin = new FixedFacePlugin();
        // Centred coordinates have their origin in the middle and y pointing up, while pixels
        // count from the top left. So (0.1, 0.2) becomes 0.6 of the width and 0.3 of the height
        // from the top.
        foreach (var (i, x, y) in zPoints)
            plugin.Point(i, (x + 0.5f) * FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH, (0.5f - y) * FaceDetectionTextureManager.DEFAULT_TEXTURE_HEIGHT);
        var landmarks = new FaceLandmarks { plugin = plugin };
        // The points must be in the plug-in before this call, which turns its arrays into the
        // landmark list.
        landmarks.HarvestLandmarks();
        return landmarks;
    }

    [Fact]
    public void WithABiasOfAHalfTheAveragePoseMovesHalfWayToEachNewOneWrittenIntoTheSameObject()
    {
        var head = new HeadVisual { faceAverageBias = 0.5f };
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // The caller writes each new pose into the same object, as the rig does every frame.
        var latest = new HeadInfo { facePosition = Vector2.Zero, faceSize = 1f, rotation = Quaternion.Identity };
        // The first pose is taken over whole, not blended from an empty one. Otherwise the size
        // would go 0 to 0.5 to 1.75, not the 2 asserted below, which is halfway between 1 and 3.
        head.UpdateAverageHeadInfo(latest);
        (latest.facePosition, latest.faceSize, latest.rotation) = (new Vector2(1f, -0.5f), 3f, turned);
        head.UpdateAverageHeadInfo(latest);
        var average = head.AverageHeadInfo!;
        // The average must be its own object: if it kept the caller's, writing the second pose
        // would change the average too, and blending would then give the new pose instead of the
        // halfway one.
        Assert.NotSame(latest, average);
        Assert.Equal(new Vector2(0.5f, -0.25f), average.facePosition);
        Assert.Equal(2f, average.faceSize);
        // A unit quaternion's W is the cosine of half its angle, so W is about 0.924 for the 45
        // degrees halfway to the quarter turn.
        Assert.Equal(45f, 2f * MathF.Acos(average.rotation.W) * EngineMath.RAD2DEG, 3);
    }

    [Theory]
    [InlineData(60f, 0.5f)]
    [InlineData(40f, 0.25f)]
    public void TheHeadSitsAtOneOverTanHalfFovTimesSizeAndADoubledFaceComesTwiceAsNear(float zFieldOfView, float zSize)
    {
        var camera = Camera(zFieldOfView);
        var headNode = Node("Head", Vector3.Zero);
        var head = new HeadVisual { perspectiveCamera = camera, headTransform = headNode.Transform };
        head.averageHeadInfo = new HeadInfo { facePosition = new Vector2(0.1f, -0.05f), faceSize = zSize };
        head.PositionHead();
        float near = Vector3.Distance(camera.Transform.Position, headNode.Transform.Position);
        // For 60 degrees and size 0.5 this is 1 / (0.577 x 0.5), about 3.46. It is the straight
        // distance from the camera to the head, not the depth along the view axis.
        Assert.Equal(1f / (MathF.Tan(zFieldOfView * 0.5f * EngineMath.DEG2RAD) * zSize), near, 3);
        var viewport = camera.WorldToViewportPoint(headNode.Transform.Position);
        // Viewport coordinates start at a corner and the face position at the centre, so a half is
        // added: 0.1 becomes 0.6 and -0.05 becomes 0.45.
        Assert.Equal(0.6f, viewport.X, 4);
        Assert.Equal(0.45f, viewport.Y, 4);
        // The head faces the camera.
        Assert.True(Vector3.Dot(headNode.Transform.Forward, Vector3.Normalize(-headNode.Transform.Position)) > 0.999f);

        head.averageHeadInfo = new HeadInfo { facePosition = new Vector2(0.1f, -0.05f), faceSize = zSize * 2f };
        head.PositionHead();
        Assert.Equal(near / 2f, Vector3.Distance(camera.Transform.Position, headNode.Transform.Position), 3);

        var before = headNode.Transform.Position;
        // A size of zero would put the head at an infinite distance, so PositionHead has to leave
        // the transform where it was.
        head.averageHeadInfo = new HeadInfo { faceSize = 0f };
        head.PositionHead();
        Assert.Equal(before, headNode.Transform.Position);
    }

    [Fact]
    public void MarkersSlideInTheirOwnPlaneOntoTheRayOfTheirLandmarkAndStayWhenTheRayRunsAlongIt()
    {
        var camera = Camera();
        var rig = Node("Rig", Vector3.Zero);
        var placer = rig.AddComponent<GormLandmarkPlacer>();
        placer.headRenderCamera = camera;
        // Unrotated, this marker's plane faces along z, so it may move in x and y but keeps its
        // depth of 5.
        var tip = Node("Tip", new Vector3(0f, 0f, 5f), rig);
        tip.AddComponent(new LandmarkPlace { place = eLandmark.NOSE_TIP });
        var side = Node("Side", new Vector3(1f, 0f, 5f), rig);
        // A quarter turn about y swings the marker's forward axis from +z to +x, which sets its
        // plane parallel to the camera's centre ray.
        side.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        side.AddComponent(new LandmarkPlace { place = eLandmark.JAW_CHIN });
        var absent = Node("Absent", new Vector3(0f, 1f, 5f), rig);
        absent.AddComponent(new LandmarkPlace { place = eLandmark.MOUTH_LEFT_OUTER });
        // Collects the places below the rig, so the markers must exist by now; the lookups that
        // follow rely on it. A landmark without a marker gives null.
        placer.DoSetup();
        Assert.Equal(3, placer.places.Count);
        Assert.Same(tip.GetComponent<LandmarkPlace>(), placer.GetLandmark(eLandmark.NOSE_TIP));
        Assert.Null(placer.GetLandmark(eLandmark.JAW_LEFT_SEVEN));

        // Index 30 drives the NOSE_TIP marker and index 8 the JAW_CHIN one. The centred point
        // (0.1, 0.2) should show the tip at (0.6, 0.7) in the viewport.
        var landmarks = Landmarks((30, 0.1f, 0.2f), (8, 0f, 0f));
        // A marker whose landmark is missing stays: drop the mouth point from the set.
        landmarks.Landmarks.RemoveAll(zL => zL.Index == 54);
        placer.PlaceLandmarks(landmarks, null);

        var viewport = camera.WorldToViewportPoint(tip.Transform.Position);
        Assert.Equal(0.6f, viewport.X, 3);
        Assert.Equal(0.7f, viewport.Y, 3);
        Assert.Equal(5f, tip.Transform.Position.Z, 4);
        // The centre ray (0, 0, 1) lies in the side marker's plane (normal +x): no intersection.
        Assert.Equal(new Vector3(1f, 0f, 5f), side.Transform.Position);
        Assert.Equal(new Vector3(0f, 1f, 5f), absent.Transform.Position);
    }

    /// <summary>
    /// Writes its calls into a list shared by several instances, so the order between attachments
    /// can be compared. The log must be set before the manager calls in.
    /// </summary>
    private sealed class Recording : DerivedAttachment
    {
        public List<string>? log;
        public override void DoSetup() => log!.Add("setup " + orderPriority);
        public override void DoUpdate() => log!.Add("update " + orderPriority);
    }

    [Fact]
    public void AManagerSetsUpAndUpdatesItsAttachmentsHighestPriorityFirst()
    {
        var log = new List<string>();
        var root = Node("Manager", Vector3.Zero);
        var manager = root.AddComponent<DerivedAttachmentManager>();
        Node("Low", Vector3.Zero, root).AddComponent(new Recording { orderPriority = 1, log = log });
        Node("High", Vector3.Zero, root).AddComponent(new Recording { orderPriority = 5, log = log });
        // Added last with the middle priority, so the expected 5, 3, 1 is neither the order of
        // adding nor its reverse. Being inactive does not exclude it from setup or updates.
        var hidden = Node("Hidden", Vector3.Zero, root);
        hidden.AddComponent(new Recording { orderPriority = 3, log = log });
        hidden.SetActive(false);
        manager.DoSetup();
        manager.DoUpdate();
        Assert.Equal(new[] { "setup 5", "setup 3", "setup 1", "update 5", "update 3", "update 1" }, log);
        var present = new Recording();
        // A positive result sorts the first argument later, so missing attachments go behind
        // present ones, and two missing ones count as equal.
        Assert.Equal(1, DerivedAttachment.PrioritySort(null, present));
        Assert.Equal(-1, DerivedAttachment.PrioritySort(present, null));
        Assert.Equal(0, DerivedAttachment.PrioritySort(null, null));
    }

    /// <summary>
    /// The SIZE rules compare magnitudes but return the signed value: of -5, 3 and 4 the largest is
    /// -5. When 2 and -2 tie, -2 is expected, the one listed last. An empty set gives 0, without a
    /// division by zero for the average.
    /// </summary>
    public static TheoryData<eDecision, float[], float> Decisions() => new()
    {
        { eDecision.AVERAGE, new[] { 0f, 3f, 6f }, 3f },
        { eDecision.SMALLEST_SIZE, new[] { -2f, 1f }, 1f },
        { eDecision.SMALLEST_SIZE, new[] { 2f, -2f }, -2f },
        { eDecision.LARGEST_SIZE, new[] { -5f, 3f, 4f }, -5f },
        { eDecision.MIN, new[] { 1f, -4f, 2f }, -4f },
        { eDecision.MAX, new[] { 1f, -4f, 2f }, 2f },
        { eDecision.INVALID, new[] { 1f, -4f, 2f }, 2f },
        { eDecision.AVERAGE, new float[0], 0f },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void CombinedPositionsTakeEachAxisByItsRule(eDecision zDecision, float[] zValues, float zExpected)
    {
        // Y is twice X, so the same rule must pick the doubled value: from -2 and 1, SMALLEST_SIZE
        // gives 1 in X and 2 in Y. Z is 7 throughout, so its separate INVALID rule still has to
        // yield 7.
        var points = zValues.Select((zV, zI) => (Transform?)Node("P" + zI, new Vector3(zV, 2f * zV, 7f)).Transform).ToArray();
        var combined = CombinePositions(points, zDecision, zDecision, eDecision.INVALID);
        Assert.Equal(zExpected, combined.X, 5);
        Assert.Equal(2f * zExpected, combined.Y, 5);
        Assert.Equal(zValues.Length == 0 ? 0f : 7f, combined.Z);
    }

    [Fact]
    public void APositionAttachmentKeepsItsProportionAlongItsLinksAndLeavesAxesItDoesNotAffect()
    {
        var parent = Node("Parent", new Vector3(0f, 0f, 2f));
        var a = Node("A", Vector3.Zero, parent);
        var b = Node("B", new Vector3(2f, 0f, 0f), parent);
        var part = Node("Part", new Vector3(1f, 0.5f, 0f), parent);
        var attachment = part.AddComponent(new GormPositionAttachment1D { linkA = a.Transform, linkB = b.Transform, affectY = false });
        attachment.DoSetup();
        // The part lies 0.5 beside the line from A to B, but only the way along it counts: 1 of 2.
        Assert.Equal(0.5f, attachment.anchorPointProportionAlongSeparation, 5);
        // The halfway point moves to (2, 1.5, 0). X follows to 2, while Y keeps its 0.5 because
        // affectY is false.
        b.Transform.LocalPosition = new Vector3(4f, 3f, 0f);
        attachment.DoUpdate();
        Assert.Equal(2f, part.Transform.LocalPosition.X, 5);
        Assert.Equal(0.5f, part.Transform.LocalPosition.Y, 5);

        // With linkB missing there is no line to measure, so both calls must leave the node in
        // place without throwing.
        var lost = Node("Lost", new Vector3(9f, 9f, 9f)).AddComponent(new GormPositionAttachment1D { linkA = a.Transform });
        lost.DoSetup();
        lost.DoUpdate();
        Assert.Equal(new Vector3(9f, 9f, 9f), lost.Transform.LocalPosition);
    }

    [Fact]
    public void ScaleAttachmentsFollowTheirLinksDistanceRatio()
    {
        var a = Node("A", Vector3.Zero);
        var b = Node("B", new Vector3(1f, 0f, 0.5f));
        var c = Node("C", Vector3.Zero);
        var d = Node("D", new Vector3(0f, 2f, 0f));
        var uniform = Node("Uniform", Vector3.Zero).AddComponent(new GormScaleAttachment1D { scaleLinkA = a.Transform, scaleLinkB = b.Transform });
        // Set before DoSetup, which takes it as the scale that the later ratio multiplies: the
        // distance doubles from about 1.118 to 2.236, so 2 becomes 4.
        uniform.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var flat = Node("Flat", Vector3.Zero).AddComponent(new GormScaleAttachment2D
        {
            xScaleLinkA = a.Transform, xScaleLinkB = b.Transform, yScaleLinkA = c.Transform, yScaleLinkB = d.Transform,
        });
        flat.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        uniform.DoSetup();
        flat.DoSetup();
        b.Transform.LocalPosition = new Vector3(2f, 0f, 1f);
        // Seen flat, the distance falls from 2 to 1, a ratio of 0.5. If z counted, it would grow
        // to about 5.1 and the ratio to 2.55.
        d.Transform.LocalPosition = new Vector3(0f, 1f, 5f);
        uniform.DoUpdate();
        flat.DoUpdate();
        Assert.Equal(new Vector3(4f, 4f, 4f), uniform.Transform.LocalScale);
        // Flat measures ignore z; z is never touched.
        Assert.Equal(2f, flat.Transform.LocalScale.X, 5);
        Assert.Equal(0.5f, flat.Transform.LocalScale.Y, 5);
        Assert.Equal(3f, flat.Transform.LocalScale.Z);
    }

    [Theory]
    [InlineData(GormScaleAttachment2DDouble.eDecision.TAKE_AVERAGE, true, 2.5f)]
    [InlineData(GormScaleAttachment2DDouble.eDecision.TAKE_MIN, true, 2f)]
    [InlineData(GormScaleAttachment2DDouble.eDecision.TAKE_MAX, true, 3f)]
    [InlineData(GormScaleAttachment2DDouble.eDecision.INVALID, true, 0f)]
    [InlineData(GormScaleAttachment2DDouble.eDecision.TAKE_AVERAGE, false, 2f)]
    public void ADoubleScaleAttachmentCombinesItsXPairsAndUsesTheFirstAloneWhenTheSecondIsMissing(
        GormScaleAttachment2DDouble.eDecision zDecision, bool zSecondPair, float zExpectedX)
    {
        var a1 = Node("A1", Vector3.Zero);
        var b1 = Node("B1", new Vector3(1f, 0f, 0f));
        var a2 = Node("A2", Vector3.Zero);
        var b2 = Node("B2", new Vector3(0f, 1f, 0f));
        var ya = Node("YA", Vector3.Zero);
        var yb = Node("YB", new Vector3(0f, 1f, 0f));
        var part = Node("Part", Vector3.Zero).AddComponent(new GormScaleAttachment2DDouble
        {
            xScaleLink1A = a1.Transform, xScaleLink1B = b1.Transform,
            xScaleLink2A = zSecondPair ? a2.Transform : null, xScaleLink2B = zSecondPair ? b2.Transform : null,
            yScaleLinkA = ya.Transform, yScaleLinkB = yb.Transform, xScaleDecision = zDecision, onlyMeasureYLinksAlongLocalY = true,
        });
        // Records the starting distances, all 1 here, so the distances after the move are the
        // ratios themselves: 2 for the first x pair and 3 for the second. These give 2.5, 2 or 3
        // by rule, and 0 for INVALID.
        part.DoSetup();
        b1.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        b2.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        // The sideways move of 5 must not count, because the y links are measured along local y
        // alone: 1.5 against 1. The full distance would be about 5.2.
        yb.Transform.LocalPosition = new Vector3(5f, 1.5f, 0f);
        part.DoUpdate();
        Assert.Equal(zExpectedX, part.Transform.LocalScale.X, 5);
        Assert.Equal(1.5f, part.Transform.LocalScale.Y, 5);
    }

    [Fact]
    public void DirectAttachmentsAndMaskBindsSitOnTheMarkersOfTheirLandmarks()
    {
        var rootObject = Node("Root", Vector3.Zero);
        var root = rootObject.AddComponent<FaceDetectionRootObject>();
        var rig = Node("Rig", new Vector3(0f, 0f, 4f), rootObject);
        var placer = rig.AddComponent<GormLandmarkPlacer>();
        var marker = Node("Chin", new Vector3(0.2f, -1f, 0f), rig);
        marker.AddComponent(new LandmarkPlace { place = eLandmark.JAW_CHIN });
        placer.DoSetup();
        // The attachments below are given only a landmark name, so they reach the markers through
        // this reference on the root; it has to be set before their DoSetup.
        root.landmarkAttachmentObject = placer;

        var follower = Node("Follower", Vector3.Zero, rootObject);
        follower.Transform.LocalScale = new Vector3(5f, 5f, 5f);
        var direct = follower.AddComponent(new DirectLandmarkAttachment { landmark = eLandmark.JAW_CHIN });
        // No marker carries NOSE_TIP, so this attachment finds nothing to follow and must keep its
        // position.
        var orphan = Node("Orphan", new Vector3(3f, 3f, 3f), rootObject).AddComponent(new DirectLandmarkAttachment { landmark = eLandmark.NOSE_TIP });
        direct.DoSetup();
        orphan.DoSetup();
        direct.DoUpdate();
        orphan.DoUpdate();
        Assert.Equal(marker.Transform.Position, follower.Transform.Position);
        Assert.Equal(new Vector3(3f, 3f, 3f), orphan.Transform.Position);

        var prop = Node("Prop", Vector3.Zero, rootObject);
        var bone = Node("Bone", new Vector3(7f, 7f, 7f), prop);
        var mover = prop.AddComponent<FaceMaskMover>();
        mover.binds.Add(new FaceMaskMover.BoneBind { name = "chin", landmark = eLandmark.JAW_CHIN, bone = bone.Transform });
        mover.InitialiseAnchors();
        // Moved after the anchors were initialised, so the bone can only arrive if DoUpdate reads
        // the marker's present position, (-0.3, -1.2, 4) in the world. The bone ends on the marker
        // itself and keeps none of its starting offset.
        marker.Transform.LocalPosition = new Vector3(-0.3f, -1.2f, 0f);
        mover.DoUpdate();
        Assert.Same(placer, mover.placementSystem);
        var expected = marker.Transform.Position;
        Assert.True(Vector3.Distance(expected, bone.Transform.Position) < 1e-5f);
    }
}
