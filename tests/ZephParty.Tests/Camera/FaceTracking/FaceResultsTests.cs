/*
 * Checks how a face box and landmark points in detection pixels become centred feed coordinates,
 * and how those become a head position, rotation and size. Tests fill a FixedFacePlugin, pass it
 * through Harvest and hand the resulting details and landmarks to StaticHeadInfoHelper. The
 * expected values rest on a detection image of 320 by 180 pixels with y pointing down, against
 * feed coordinates from -0.5 to 0.5 with y pointing up. LevelFace supplies the geometry that the
 * rotation and size tests share.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceResultsTests
{
    /// <summary>
    /// Both readers get the same plug-in, so the box and the points describe one face.
    /// </summary>
    private static (HybridFaceDetails, FaceLandmarks) Harvest(FixedFacePlugin zPlugin)
    {
        var details = new HybridFaceDetails { plugin = zPlugin };
        var landmarks = new FaceLandmarks { plugin = zPlugin };
        details.HarvestFaceDetails();
        landmarks.HarvestLandmarks();
        return (details, landmarks);
    }

    [Fact]
    public void AFaceBoxInDetectionPixelsHarvestsToCentredFeedCoordinates()
    {
        var (details, landmarks) = Harvest(FixedFacePlugin.WithFace(80, 45, 160, 90).Point(0, 0, 0).Point(1, 160, 90));
        Assert.True(details.FaceDetected);
        // This is the top left corner of the box, not its centre: x is 80/320 - 0.5 = -0.25 and y
        // is 0.5 - 45/180 = 0.25.
        Assert.Equal(new Vector2(-0.25f, 0.25f), details.FacePos);
        Assert.Equal(0.5f, details.FaceWidth);
        Assert.Equal(0.5f, details.FaceHeight);
        // The centre is given in a 0 to 1 range instead: -0.25 + 0.5/2 + 0.5 = 0.5 across and 0.25
        // - 0.5/2 + 0.5 = 0.5 up.
        Assert.Equal(new Vector2(0.5f, 0.5f), details.GetFaceCenter());
        Assert.Equal(new Vector2(-0.5f, 0.5f), landmarks.Landmarks[0].GetPos());
        Assert.Equal(Vector2.Zero, landmarks.Landmarks[1].GetPos());
        Assert.All(landmarks.Landmarks, zL => Assert.True(zL.Exists));
    }

    [Theory]
    [InlineData(1f, 0.25f, 0.75f, 0.25f, 0.75f)]
    [InlineData(2f, 0f, 1f, 0f, 1f)]
    public void TheFaceBoundingBoxScalesAboutTheFaceCentre(float zScale, float zXMin, float zXMax, float zYMin, float zYMax)
    {
        // The centre is (0.5, 0.5) and the half size is 0.25 times the scale, so scale 1 spans
        // 0.25 to 0.75 and scale 2 spans 0 to 1. The result holds both x limits first, then both y
        // limits.
        var box = FaceDetectionRootObject.FaceBoundingBox(new Vector2(-0.25f, 0.25f), 0.5f, 0.5f, zScale);
        Assert.Equal(new Vector4(zXMin, zXMax, zYMin, zYMax), box);
    }

    [Fact]
    public void WithoutAFaceTheDetailsKeepTheLastSmoothedBoxAndLandmarksStartUndetected()
    {
        var plugin = FixedFacePlugin.WithFace(80, 45, 160, 90);
        // Only the detected flag is cleared. The box numbers stay in the array, so the width of
        // 160/320 = 0.5 is still harvested below.
        plugin.faces[0] = 0f;
        var details = new HybridFaceDetails { plugin = plugin };
        var landmarks = new FaceLandmarks { plugin = plugin };
        Assert.All(landmarks.Landmarks, zL => Assert.False(zL.Exists));
        Assert.Equal(68, landmarks.Landmarks.Count);
        details.HarvestFaceDetails();
        Assert.False(details.FaceDetected);
        Assert.Equal(0.5f, details.FaceWidth);
        Assert.Null(landmarks.GetLandmark(eLandmark.DERIVED_BEARD));
        Assert.Equal(eLandmark.NOSE_TIP, landmarks.GetLandmark(30)!.Landmark);
    }

    /// <summary>A face box whose landmarks have not come yet gives a head of no size: the props wait for the head
    /// rig to stand on the face instead of showing where it starts.</summary>
    [Fact]
    public void AFaceBoxWithoutItsLandmarksDoesNotYetPlaceTheProps()
    {
        // No Point call is made, so all landmarks lie at pixel (0, 0) and there is no distance
        // between the eyes or along the nose to size a head from.
        var (details, landmarks) = Harvest(FixedFacePlugin.WithFace(80, 20, 160, 140));
        Assert.True(details.FaceDetected);
        var early = StaticHeadInfoHelper.BuildFromFaceTrack(details, landmarks);
        Assert.False(FaceVisibility.IsFacePlaced(details.FaceDetected, early));

        var (placedDetails, placedLandmarks) = Harvest(LevelFace(0.5f));
        var head = StaticHeadInfoHelper.BuildFromFaceTrack(placedDetails, placedLandmarks);
        Assert.True(FaceVisibility.IsFacePlaced(placedDetails.FaceDetected, head));
        Assert.False(FaceVisibility.IsFacePlaced(false, head));
        Assert.False(FaceVisibility.IsFacePlaced(true, null));
    }

    /// <summary>Level eyes 100 pixels apart, the bridge at a proportion p between them, the tip at 0.31 of the way
    /// from the nose base to the bridge.</summary>
    private static FixedFacePlugin LevelFace(float zBridgeProportion)
    {
        var plugin = FixedFacePlugin.WithFace(80, 20, 160, 140);
        // A proportion of 0 puts the bridge at x = 100, 0.5 at 150 and 1 at 200.
        float bridgeX = 100f + 100f * zBridgeProportion;
        plugin.Point(46, 100, 60).Point(43, 100, 60).Point(41, 200, 60).Point(38, 200, 60);
        plugin.Point(42, 100, 60).Point(45, 100, 60).Point(36, 200, 60).Point(39, 200, 60);
        // The tip lands at y = 120 - 18.6 = 101.4. A proportion of 0.31 is the one that gives a
        // pitch of 0, so only the yaw varies between these faces.
        plugin.Point(27, bridgeX, 60).Point(33, bridgeX, 120).Point(30, bridgeX, 120f - 0.31f * 60f);
        return plugin;
    }

    private static void AssertNear(Vector3 zExpected, Vector3 zActual)
    {
        Assert.True(Vector3.Distance(zExpected, zActual) < 1e-4f, $"expected {zExpected}, got {zActual}");
    }

    [Fact]
    public void ALevelFaceLookingAheadIsAHalfTurnAboutTheForwardAxis()
    {
        var (details, landmarks) = Harvest(LevelFace(0.5f));
        var head = StaticHeadInfoHelper.BuildFromFaceTrack(details, landmarks);
        // A half turn about z keeps z and negates x and y; checking all three axes pins the whole
        // rotation.
        AssertNear(new Vector3(0f, 0f, 1f), Vector3.Transform(Vector3.UnitZ, head.rotation));
        AssertNear(new Vector3(0f, -1f, 0f), Vector3.Transform(Vector3.UnitY, head.rotation));
        AssertNear(new Vector3(-1f, 0f, 0f), Vector3.Transform(Vector3.UnitX, head.rotation));
        Assert.Equal(landmarks.Landmarks[27].GetPos(), head.facePosition);
    }

    [Theory]
    [InlineData(1f, 61.0f)]
    [InlineData(0f, -61.0f)]
    [InlineData(0.5f, 0f)]
    public void TheBridgeBetweenTheEyesGivesTheYawAndTheUpAxisStaysPerpendicular(float zProportion, float zYaw)
    {
        var (details, landmarks) = Harvest(LevelFace(zProportion));
        var rotation = StaticHeadInfoHelper.Helper.GetFaceRotation(details, landmarks);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // The yaw is read back from the turned forward axis, then compared below with the angle
        // computed straight from the proportion, so both routes must agree.
        Assert.Equal(zYaw, MathF.Atan2(forward.X, forward.Z) * EngineMath.RAD2DEG, 1);
        AssertNear(new Vector3(0f, -1f, 0f), Vector3.Transform(Vector3.UnitY, rotation));
        Assert.Equal(zYaw, HeadInfoHelperHybrid.CalculateHorizontalHeadAngle(zProportion), 1);
    }

    [Theory]
    [InlineData(1f, 50f)]
    [InlineData(0.31f, 0f)]
    [InlineData(-0.38f, -50f)]
    [InlineData(3f, 50f)]
    public void TheNoseTipProportionGivesThePitch(float zProportion, float zPitch)
    {
        // Level is 0.31, and 0.69 to either side reaches the limits: 1 gives 50 and -0.38 gives
        // -50. A proportion of 3 lies beyond and stays at 50.
        float pitch = HeadInfoHelperHybrid.CalculateVerticalHeadAngle(zProportion);
        Assert.Equal(zPitch, pitch, 2);
    }

    [Fact]
    public void WithNoFaceTheRotationIsTheIdentityAndTheSizeBlendsEyesAndNose()
    {
        var plugin = LevelFace(0.5f);
        plugin.faces[0] = 0f;
        var (details, landmarks) = Harvest(plugin);
        var head = StaticHeadInfoHelper.BuildFromFaceTrack(details, landmarks);
        Assert.Equal(Quaternion.Identity, head.rotation);
        float eyes = 100f / 320f, nose = 60f / 180f;
        // With eyes at 0.3125 and nose at 0.3333 this blends 0.6875 and 1.6667 at 0.66, about
        // 1.334. The landmarks still give a size although the face flag is 0.
        Assert.Equal(EngineMath.Lerp(2.2f * eyes, 5f * nose, 0.66f), head.faceSize, 4);
        // The level face's half turn about z leaves the x and y angles at 0: the same size.
        var (faceDetails, faceLandmarks) = Harvest(LevelFace(0.5f));
        Assert.Equal(head.faceSize, StaticHeadInfoHelper.BuildFromFaceTrack(faceDetails, faceLandmarks).faceSize, 4);
    }
}
