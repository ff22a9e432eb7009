/*
 * Pins down the arithmetic of the filters that steady face rectangles, face presence and landmark
 * points, and of the two containers that choose and feed them. A filter is configured through its
 * fields, initialised with its number of floats, then given frames by Record and read by Get. Most
 * expected values follow from filters starting at zero, so the first input is itself the change.
 * The later tests cover the containers: restarting, passing points through, correcting unusable
 * settings and loading the settings table.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Camera.FaceTracking;

public class SmoothingFilterTests
{
    /// <summary>
    /// Packs rectangles the way the detector does: the count in slot 0, then five floats per face,
    /// of which the first four are x, y, width and height. The second face therefore starts at
    /// index 6, and the fifth float stays zero.
    /// </summary>
    private static float[] Face(params float[] zRects)
    {
        var floats = new float[FaceDetectionPlugin.NUM_FACE_FLOATS];
        floats[0] = zRects.Length / 4;
        for (int k = 0; k < zRects.Length / 4; k++)
            for (int e = 0; e < 4; e++) floats[1 + 5 * k + e] = zRects[4 * k + e];
        return floats;
    }

    /// <summary>
    /// The presence settings have to be in place before Initialise, which sizes the ring from the
    /// history length.
    /// </summary>
    private static FacesFloatDataContainer Faces(int zHistory = 4, float zLower = 0.3f, float zUpper = 0.6f)
    {
        var faces = new FacesFloatDataContainer();
        faces.alienResultToleranceFilter.historyLength = zHistory;
        faces.alienResultToleranceFilter.lowerAcceptanceThreshold = zLower;
        faces.alienResultToleranceFilter.upperAcceptanceThreshold = zUpper;
        faces.Initialise(FaceDetectionPlugin.NUM_FACE_FLOATS);
        return faces;
    }

    [Fact]
    public void OneFaceIsCopiedAsItIsAndOfTwoTheSquareishOneRanksFirstEvenWhenNarrower()
    {
        var faces = Faces();
        faces.Copy(Face(10, 20, 30, 31));
        Assert.Equal(new[] { 1f, 10f, 20f, 30f, 31f }, faces.SortedFrameResults[..5]);

        // The 100 x 200 box has sides in the ratio 2, the 40 x 40 one in the ratio 1, so the
        // smaller box comes first. The raw results keep the order of the input, which is why the
        // width of 100 is still at index 3 there.
        faces.Copy(Face(0, 0, 100, 200, 50, 60, 40, 40));
        Assert.Equal(new[] { 2f, 50f, 60f, 40f, 40f }, faces.SortedFrameResults[..5]);
        Assert.Equal(new[] { 0f, 0f, 100f, 200f }, faces.SortedFrameResults[6..10]);
        Assert.Equal(100f, faces.RawFrameResults[3]);
    }

    /// <summary>
    /// Empty slots of the ring count as zero, so one, two and three frames with a face give means
    /// of 0.25, 0.5 and 0.75, and only the last passes the upper threshold of 0.6. Going down,
    /// presence ends when a single face is left in the ring, as 0.25 lies below 0.3. Between the
    /// thresholds the former decision stands.
    /// </summary>
    [Fact]
    public void PresenceHoldsThroughAShortGapAndComesOnlyAfterEnoughFramesWithAFace()
    {
        var faces = Faces();
        faces.Copy(Face(10, 20, 30, 30));
        Assert.Equal(0, faces.NumFaces());
        faces.Copy(Face(10, 20, 30, 30));
        Assert.Equal(0, faces.NumFaces());
        faces.Copy(Face(12, 20, 30, 30));
        Assert.Equal(1, faces.NumFaces());

        faces.RecordZero();
        Assert.Equal(1, faces.NumFaces());
        Assert.Equal(12f, faces.Floats[1]);
        faces.RecordZero();
        Assert.Equal(1, faces.NumFaces());
        faces.RecordZero();
        Assert.Equal(0, faces.NumFaces());
        // Losing presence does not clear the rectangle: the last known face stays readable, so
        // callers have to look at NumFaces first.
        Assert.Equal(12f, faces.Floats[1]);
    }

    [Theory]
    // A steady ring: the recent half is full, the certainty is the mean.
    [InlineData(new[] { 1f, 1f, 1f, 1f }, 1f, 1)]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, 0f, 0)]
    // The recent half is empty: the certainty is pulled halfway toward changes / half x mean; inside the band the
    // decision stays.
    [InlineData(new[] { 1f, 1f, 0f, 0f }, 0.25f, 1)]
    [InlineData(new[] { 1f, 1f, 0f, 1f }, 0.5625f, 1)]
    public void TheToleranceFilterPullsItsCertaintyTowardFlickerWhenTheRecentHalfIsEmpty(float[] zRecords, float zCertainty, int zDecision)
    {
        // With a mean of 0.75 and one change in a half of two, the last case pulls toward 0.5 x
        // 0.75 = 0.375; halfway there is 0.5625. For 1, 1, 0, 0 the mean is 0.5 and the pull is
        // toward 0, which gives 0.25.
        var filter = new AlienResultToleranceFilter { historyLength = 4, lowerAcceptanceThreshold = 0.2f, upperAcceptanceThreshold = 0.4f, varianceEffect = 0.5f };
        filter.Initialise();
        // Four ones bring the decision to 1, so that the 0.25 case can show it being held inside
        // the band of 0.2 to 0.4. The four test records then replace the whole ring.
        for (int i = 0; i < 4; i++) filter.Record(1f);
        Assert.Equal(1f, filter.Get());
        foreach (var r in zRecords) filter.Record(r);
        Assert.Equal(zCertainty, filter.Certainty, 4);
        Assert.Equal(zDecision, (int)filter.Get());
    }

    [Fact]
    public void ResetEmptiesTheRingButKeepsTheDecisionUntilTheNextRecord()
    {
        var filter = new AlienResultToleranceFilter { historyLength = 2, lowerAcceptanceThreshold = 0.3f, upperAcceptanceThreshold = 0.6f };
        filter.Initialise();
        filter.Record(1f);
        filter.Record(1f);
        filter.Reset();
        // The decision is stored apart from the ring, so it outlives the reset; the next zero then
        // gives a mean of 0, below the lower threshold, and turns it off.
        Assert.Equal(1f, filter.Get());
        Assert.Equal(0f, filter.Recordings.Total);
        filter.Record(0f);
        Assert.Equal(0f, filter.Get());
    }

    [Theory]
    [InlineData(0f, 0.0f)]       // a jump of at most lower x multiplier weighs curve(0): stays
    [InlineData(0.02f, 0.0f)]
    [InlineData(0.1f, 1.0f)]     // at least upper x multiplier weighs curve(1): to the mean of the two newest inputs
    [InlineData(0.5f, 1.0f)]
    [InlineData(0.06f, 0.5f)]
    public void TheGormFilterWeighsAJumpByTheCurveBetweenItsScaledLimits(float zJump, float zWeight)
    {
        // The multiplier of 2 turns the limits into 0.02 and 0.1. A jump of 0.06 lies halfway
        // between them and weighs 0.5, so the result is 0.06 / 2 x 0.5 = 0.015.
        var filter = new GormCurveLerpFilter { lowerLimit = 0.01f, upperLimit = 0.05f, deltaTimeSource = () => 0.02f };
        filter.Initialise(1, "test");
        filter.SetLimitMultiplier(2f);
        filter.Record(new[] { zJump });
        // Previous result and input 0: the target is (jump + 0) / 2.
        Assert.Equal(zJump / 2f * zWeight, filter.Get()[0], 5);
    }

    /// <summary>
    /// With unshrunk limits of 0.02 to 0.06 the same jump would lie halfway, weigh 0.5 and give
    /// 0.01 instead of 0.02.
    /// </summary>
    [Fact]
    public void SlowDetectionsShrinkTheLimitsSoTheSameJumpCountsAsLarger()
    {
        var filter = new GormCurveLerpFilter { lowerLimit = 0.02f, upperLimit = 0.06f, deltaTimeSource = () => 0.1f };
        filter.Initialise(1, "test");
        filter.Record(new[] { 0.04f });
        // s = 2: limits 0.01..0.03, the jump of 0.04 weighs 1.
        Assert.Equal(0.02f, filter.Get()[0], 5);
    }

    /// <summary>
    /// Limits without a gap leave nothing to divide the jump by, so the curve is read at 0, where
    /// it is 0.25. The target is (1 + 0) / 2, and a quarter of the way to it is 0.125.
    /// </summary>
    [Fact]
    public void EqualLimitsGiveTheCurveAtZero()
    {
        var filter = new GormCurveLerpFilter { lowerLimit = 0.05f, upperLimit = 0.05f, lerpCurve = AnimationCurve.Linear(0f, 0.25f, 1f, 1f), deltaTimeSource = () => 0f };
        filter.Initialise(1, "test");
        filter.Record(new[] { 1f });
        Assert.Equal(0.125f, filter.Get()[0], 5);
    }

    [Fact]
    public void TheMidLowFilterWithItsDefaultsPassesTheInputThrough()
    {
        var filter = new MidLoPassThresholdFilter();
        filter.Initialise(3);
        filter.SetFilterState(true, true);
        filter.Record(new[] { 1f, -2f, 300f });
        Assert.Equal(new[] { 1f, -2f, 300f }, filter.Get());
    }

    /// <summary>
    /// The previous output is 0, so the input is the change that gets compared with 0.1 and 1. The
    /// outputs are 0.025, 0.125 and 5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f)]   // small: the low factor
    [InlineData(0.5f, 0.25f)]   // middling: the mid factor
    [InlineData(5f, 1f)]        // large: the upper factor
    public void TheMidLowFilterChoosesItsFactorByTheSizeOfTheChange(float zInput, float zFactor)
    {
        var filter = new MidLoPassThresholdFilter { lowLerp = 0.5f, lowerThreshold = 0.1f, midLerp = 0.25f, upperThreshold = 1f, upperLerp = 1f };
        filter.Initialise(1);
        filter.SetFilterState(true, true);
        filter.Record(new[] { zInput });
        Assert.Equal(zInput * zFactor, filter.Get()[0], 5);
    }

    [Fact]
    public void LowPassFiltersFollowByTheirLerpAndTheThresholdOneIgnoresSmallChanges()
    {
        var low = new LowPassFilter { lowPassLerp = 0.25f };
        low.Initialise(1);
        low.Record(new[] { 4f });
        low.Record(new[] { 4f });
        // From 0 the first record moves a quarter of the way to 4, giving 1, and the second a
        // quarter of the remaining 3, giving 1.75.
        Assert.Equal(1.75f, low.Get()[0], 5);

        var threshold = new LowPassThresholdFilter { lowPassLerp = 0.5f, lowPassThreshold = 1f };
        threshold.Initialise(1);
        // A change of 0.5 is under the threshold of 1 and leaves the output alone; the 2 after it
        // is measured from 0 and followed by half.
        threshold.Record(new[] { 0.5f });
        Assert.Equal(0f, threshold.Get()[0]);
        threshold.Record(new[] { 2f });
        Assert.Equal(1f, threshold.Get()[0]);
    }

    [Fact]
    public void TheMovingAverageWeighsTheNewestFrameFirstAndCountsUnseenFramesAsZero()
    {
        // Weights by age 0, 1/3, 2/3 of a curve 3, 2, 1 -> (3, 2, 1) / 6.
        var average = new WeightedMovingAverage { movingAverageCount = 3, weightingCurve = AnimationCurve.Linear(0f, 3f, 1f, 0f) };
        average.Initialise(1);
        average.Record(new[] { 6f });
        Assert.Equal(3f, average.Get()[0], 4);
        // The 7 also fixes which slot gets which weight: with 2/6 on the frame before the newest,
        // the result would be 8.
        average.Record(new[] { 12f });
        // newest 12 x 3/6, oldest slot (unseen) 0 x 2/6, the one before the newest 6 x 1/6.
        Assert.Equal(7f, average.Get()[0], 4);
    }

    [Fact]
    public void TheDoubleAverageIsTwiceTheSecondOrderMinusTheFirst()
    {
        // Each average sees one real value and one empty slot at equal weight, so each halves its
        // input.
        var filter = new DoubleWeightedMovingAverage();
        filter.firstOrderMovingAverage.movingAverageCount = 2;
        filter.secondOrderMovingAverage.movingAverageCount = 2;
        filter.Initialise(1);
        filter.Record(new[] { 4f });
        // First: 4 / 2 = 2; second: 2 / 2 = 1; 2 x 1 - 2 = 0.
        Assert.Equal(0f, filter.Get()[0], 5);
    }

    [Fact]
    public void TheCurveFilterMovesByTheCurveOfTheJumpAgainstItsLimit()
    {
        // The jump of 2 is half the limit of 4, so the output moves half of the way, to 1.
        var filter = new CurveBasedLerpFilter { upperLimit = 4f };
        filter.Initialise(1);
        filter.Record(new[] { 2f });
        Assert.Equal(1f, filter.Get()[0], 5);
    }

    /// <summary>A swap of camera shows another face: after a restart the next points are taken whole, where
    /// before it they are eased toward from the old face's.</summary>
    [Theory]
    [InlineData(eFilterType.GORM_CURVE_LERP)]
    [InlineData(eFilterType.MOVING_AVERAGE)]
    public void AfterARestartTheNextPointsAreTakenWholeInsteadOfEasedTowardFromTheOldFace(eFilterType zFilter)
    {
        var landmarks = new LandmarksFloatDataContainer { filter = zFilter };
        landmarks.gormCurveLerpFilter.lowerLimit = 0.01f;
        landmarks.gormCurveLerpFilter.upperLimit = 0.08f;
        landmarks.gormCurveLerpFilter.lerpCurve = AnimationCurve.Linear(0f, 0.2f, 1f, 1f);
        landmarks.movingAverageFilter.movingAverageCount = FilterSettingsGuard.MAX_MOVING_AVERAGE_COUNT;
        landmarks.Initialise(FaceDetectionPlugin.NUM_LANDMARK_FLOATS);
        var oldFace = new[] { new System.Numerics.Vector2(-0.2f, 0.1f) };
        var newFace = new[] { new System.Numerics.Vector2(0.25f, -0.05f) };
        // Eighty copies let the filter settle on the old face, so the new one arrives as a real
        // jump.
        for (int k = 0; k < 80; k++) landmarks.CopyFromList(oldFace);
        landmarks.CopyFromList(newFace);
        // Even at full weight the curve filter only reaches the mean of the two newest inputs,
        // (-0.2 + 0.25) / 2 = 0.025, well short of 0.25.
        Assert.NotEqual(0.25f, landmarks.Floats[0], 3);
        for (int k = 0; k < 80; k++) landmarks.CopyFromList(oldFace);
        // The restart is only marked here; the next copy carries it out and clears RestartPending.
        landmarks.RestartSmoothing();
        landmarks.CopyFromList(newFace);
        Assert.Equal(new[] { 0.25f, -0.05f }, landmarks.Floats[..2].Select(zF => MathF.Round(zF, 4)));
        Assert.False(landmarks.RestartPending);
    }

    /// <summary>
    /// A filter type that the landmark container has no filter for must not stop the points or zero
    /// them; they come out as they went in.
    /// </summary>
    [Theory]
    [InlineData(eFilterType.DOUBLE_MOVING_AVERAGE)]
    [InlineData(eFilterType.LOW_PASS_FILTER)]
    [InlineData(eFilterType.NONE)]
    public void LandmarkFiltersTheContainerLacksPassThePointsThrough(eFilterType zFilter)
    {
        var landmarks = new LandmarksFloatDataContainer { filter = zFilter };
        landmarks.Initialise(FaceDetectionPlugin.NUM_LANDMARK_FLOATS);
        landmarks.CopyFromList(new[] { new System.Numerics.Vector2(3f, 4f), new System.Numerics.Vector2(5f, 6f) });
        Assert.Equal(new[] { 3f, 4f, 5f, 6f }, landmarks.Floats[..4]);
    }

    /// <summary>
    /// Initialise corrects the settings before sizing anything from them: an average over no frames
    /// becomes one over 1, a limit of 0 becomes 1, and a history of 1 becomes 2. The average over
    /// one frame then returns the input unchanged.
    /// </summary>
    [Fact]
    public void SettingsAFilterCannotRunWithFallBackWhenTheContainersLoad()
    {
        var faces = new FacesFloatDataContainer { filter = eFilterType.MOVING_AVERAGE };
        faces.movingAverage.movingAverageCount = 0;
        faces.curveLerpFilter.upperLimit = 0f;
        faces.alienResultToleranceFilter.historyLength = 1;
        faces.Initialise(FaceDetectionPlugin.NUM_FACE_FLOATS);
        Assert.Equal(1, faces.movingAverage.movingAverageCount);
        Assert.Equal(1f, faces.curveLerpFilter.upperLimit);
        Assert.Equal(2, faces.FaceRecords.Size);
        faces.Copy(Face(1, 2, 3, 3));
        Assert.Equal(1f, faces.Floats[1]);
    }

    /// <summary>Counts from a settings table that would take gigabytes are cut to their small maxima.</summary>
    [Fact]
    public void CountsAboveTheirMaximaAreCutWhenTheContainersLoad()
    {
        var settings = FaceTrackingSettings.Parse("""{"faces":{"movingAverageCount":100000000},"landmarks":{"movingAverageCount":100000000},"presenceHistoryLength":100000000}""");
        var faces = new FacesFloatDataContainer();
        var landmarks = new LandmarksFloatDataContainer();
        settings.ApplyTo(faces);
        settings.ApplyTo(landmarks);
        faces.Initialise(FaceDetectionPlugin.NUM_FACE_FLOATS);
        landmarks.Initialise(136);
        Assert.Equal(FilterSettingsGuard.MAX_MOVING_AVERAGE_COUNT, faces.movingAverage.movingAverageCount);
        // The one count in the faces table also reaches the averages inside the double filter, so
        // the cut has to hold there too.
        Assert.Equal(FilterSettingsGuard.MAX_MOVING_AVERAGE_COUNT, faces.doubleMovingAverage.secondOrderMovingAverage.movingAverageCount);
        Assert.Equal(FilterSettingsGuard.MAX_MOVING_AVERAGE_COUNT, landmarks.movingAverageFilter.movingAverageCount);
        Assert.Equal(AlienResultToleranceFilter.MAX_HISTORY_LENGTH, faces.FaceRecords.Size);
        // The length of the array itself is checked as well, since the memory it takes is what the
        // maximum bounds.
        Assert.Equal(AlienResultToleranceFilter.MAX_HISTORY_LENGTH, faces.FaceRecords.Recordings.Length);
    }

    /// <summary>
    /// The box runs from 20 to 60 with its centre at 40. Doubling the upper half of 20 moves the
    /// top to 0, while the bottom edge, x and width stay as they were.
    /// </summary>
    [Fact]
    public void ReshapingFacesWithNeutralFactorsKeepsTheRectangles()
    {
        var faces = Faces();
        faces.reMiddleFaces = true;
        faces.fiddleFaceTop = 2f;
        faces.Copy(Face(10, 20, 30, 40));
        // Top doubled about the centre (40): the box grows 20 upwards.
        Assert.Equal(new[] { 10f, 0f, 30f, 60f }, faces.SortedFrameResults[1..5]);
    }

    [Fact]
    public void ThePackagedSettingsLoadAndABrokenTableFallsBackToTheBuiltInValues()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "FaceTracking", "FaceTrackingSettings.json"));
        var settings = FaceTrackingSettings.Parse(text);
        Assert.Equal(eFilterType.GORM_CURVE_LERP, settings.faces.filter);
        Assert.True(settings.presenceHistoryLength >= 2);
        // The text breaks off inside an array. Parse must not throw but return the built-in
        // values, and NONE differs from the packaged filter, so the two cannot be confused.
        var broken = FaceTrackingSettings.Parse("{ \"faces\": [1, 2");
        Assert.Equal(eFilterType.NONE, broken.faces.filter);
    }
}
