/*
 * Turns the flat float array of each detection into ordered and smoothed face rectangles. Element
 * 0 is the face count, and the faces follow at a fixed stride. After Initialise has sized the
 * arrays and filters, Copy stores the raw data, reorders it into frameFloatArray, records
 * presence, optionally resizes the rectangles, and runs the selected filter into actualFloatArray.
 * Element 0 of that result is then replaced by the presence decision. A detection without faces
 * goes through RecordZero, which updates presence and leaves the smoothed rectangles alone.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>The face rectangles of each detection: raw, reordered largest square-ish face first, smoothed, with a
/// steady present or absent decision in element 0 of the smoothed array.</summary>
public class FacesFloatDataContainer : FloatDataContainer
{
    public const int MAX_NUM_FACES = 32;
    /// <summary>
    /// The stride of one face: x, y, width, height and a fifth float that the code here does not
    /// interpret.
    /// </summary>
    public const int NUM_FLOATS_PER_FACE = 5;

    /// <summary>
    /// Sort entry for one face: its slot in the detector's array, and its width, or 0 when it is
    /// not nearly square.
    /// </summary>
    public struct FaceRect
    {
        public int faceIndex;
        public float size;
    }

    public NoOpFilter noFilter = new();
    public LowPassFilter lowPassFilter = new();
    public LowPassThresholdFilter lowPassThresholdFilter = new();
    public WeightedMovingAverage movingAverage = new();
    public DoubleWeightedMovingAverage doubleMovingAverage = new();
    public CurveBasedLerpFilter curveLerpFilter = new();
    public MidLoPassThresholdFilter midLoPassThresholdFilter = new();
    public AlienResultToleranceFilter alienResultToleranceFilter = new();
    public GormCurveLerpFilter gormCurveLerpFilter = new();
    protected float[] frameFloatArray = Array.Empty<float>();
    protected float[] rawFloatArray = Array.Empty<float>();
    protected int numFloats;
    public bool reMiddleFaces;
    /// <summary>
    /// Factors on the half width or half height, measured from the rectangle's centre; 1 leaves
    /// that side where it is.
    /// </summary>
    public float fiddleFaceFarSide = 1f, fiddleFaceNearSide = 1f, fiddleFaceBottom = 1f, fiddleFaceBottomMouthOpen = 1f, fiddleFaceTop = 1f;
    /// <summary>
    /// Yaw angles in degrees that GetFaceOrientation maps to -1 and 1.
    /// </summary>
    public float fiddleAngleMaxLeft, fiddleAngleMaxRight;

    /// <summary>Set in the scene; the detection step reads through these, never through a scene search, since it may
    /// run on the detector thread.</summary>
    public FaceDetectionTextureManager? textureManager;
    public FaceDetectionRootObject? root;

    public float[] SortedFrameResults => frameFloatArray;
    public float[] RawFrameResults => rawFloatArray;
    public AlienResultToleranceFilter FaceRecords => alienResultToleranceFilter;

    public override void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        frameFloatArray = new float[zNumFloats];
        rawFloatArray = new float[zNumFloats];
        actualFloatArray = new float[zNumFloats];
        noFilter.Initialise(zNumFloats);
        lowPassFilter.Initialise(zNumFloats);
        lowPassThresholdFilter.Initialise(zNumFloats);
        // The guards come before the matching Initialise calls so that the averages are set up
        // with a count from 1 to 60.
        FilterSettingsGuard.EnsureCount(movingAverage, "faces");
        movingAverage.Initialise(zNumFloats);
        FilterSettingsGuard.EnsureCount(doubleMovingAverage.firstOrderMovingAverage, "faces");
        FilterSettingsGuard.EnsureCount(doubleMovingAverage.secondOrderMovingAverage, "faces");
        doubleMovingAverage.Initialise(zNumFloats);
        // Record divides each jump by this limit, so a limit of 0 would give 0/0 for a value that
        // has not moved.
        FilterSettingsGuard.EnsureUpperLimit(curveLerpFilter, "faces");
        curveLerpFilter.Initialise(zNumFloats);
        midLoPassThresholdFilter.Initialise(zNumFloats);
        gormCurveLerpFilter.Initialise(zNumFloats, "face");
        alienResultToleranceFilter.Initialise();
        midLoPassThresholdFilter.SetFilterState(true, true);
        StaticCheatObject.RegisterForCheat("FaceDetection/Smoothing/faces_off", TurnOffSmoothing, Engine.Input.KeyCode.None, true);
        StaticCheatObject.RegisterForCheat("FaceDetection/Smoothing/faces_on", TurnOnSmoothing, Engine.Input.KeyCode.None, true);
    }

    public void TurnOffSmoothing() => filter = eFilterType.NONE;

    /// <summary>
    /// Selects this one filter type whatever the settings table chose.
    /// </summary>
    public void TurnOnSmoothing() => filter = eFilterType.GORM_CURVE_LERP;

    /// <summary>After a detection that found faces.</summary>
    public void Copy(float[] zFloatArray)
    {
        // A longer input is cut to numFloats; a shorter one leaves the tail of the raw array as
        // the last detection wrote it.
        int n = Math.Min(zFloatArray.Length, numFloats);
        Array.Copy(zFloatArray, rawFloatArray, n);
        CopyButReorderFaces(zFloatArray);
        ProcessResults();
    }

    public override void Copy(ReadOnlySpan<float> zData)
    {
        // Unlike the other overload, this leaves the raw array untouched and keeps the faces in
        // the order given.
        zData[..Math.Min(zData.Length, numFloats)].CopyTo(frameFloatArray);
        ProcessResults();
    }

    /// <summary>After a detection that found no face, and when the face is cleared: the rectangles keep their last
    /// smoothed values.</summary>
    public void RecordZero()
    {
        // One miss need not drop the face. After six hits in a six-record history, with a lower
        // threshold of 0.3 and no variance effect, four misses leave 2/6 = 0.33 and the face
        // stays; the fifth gives 0.17 and clears it.
        alienResultToleranceFilter.Record(0f);
        frameFloatArray[0] = 0f;
        rawFloatArray[0] = 0f;
        actualFloatArray[0] = alienResultToleranceFilter.Get();
    }

    public void Reset() => alienResultToleranceFilter.Reset();

    /// <summary>
    /// Yields 0 or 1, because element 0 holds the presence decision; the detector's own count is in
    /// element 0 of SortedFrameResults.
    /// </summary>
    public int NumFaces() => actualFloatArray.Length == 0 ? 0 : (int)actualFloatArray[0];

    public override void Zero()
    {
        // Clears the face at once without recording a miss, so the next Copy or RecordZero writes
        // the filter's decision back.
        if (actualFloatArray.Length > 0) actualFloatArray[0] = 0f;
    }

    private void CopyButReorderFaces(float[] zInput)
    {
        int n = (int)zInput[0];
        // With fewer than two faces there is nothing to order, so the input is copied whole.
        if (n < 2)
        {
            Array.Copy(zInput, frameFloatArray, Math.Min(zInput.Length, numFloats));
            return;
        }
        // The detector's count is not relied on for indexing: 3 faces announced in an array of 11
        // floats give (11 - 1) / 5 = 2.
        int count = Math.Min(Math.Min(MAX_NUM_FACES, n), (Math.Min(zInput.Length, numFloats) - 1) / NUM_FLOATS_PER_FACE);
        var rects = new List<FaceRect>(count);
        for (int k = 0; k < count; k++)
        {
            float w = zInput[1 + NUM_FLOATS_PER_FACE * k + 2], h = zInput[1 + NUM_FLOATS_PER_FACE * k + 3];
            float ratio = h == 0f ? 0f : w / h;
            // A face of 100 by 95 has ratio 1.05 and ranks by its width of 100; one of 200 by 100
            // ranks as 0 and goes behind it.
            rects.Add(new FaceRect { faceIndex = k, size = ratio >= 0.9f && ratio <= 1.1f ? w : 0f });
        }
        // A stable sort keeps the detector's order among equal sizes.
        var sorted = rects.OrderByDescending(zR => zR.size).ToList();
        // Keeps the detector's count, which can exceed the number of rectangles copied, so a loop
        // over it needs its own bound, as in ReMiddleFaces.
        frameFloatArray[0] = n;
        for (int p = 0; p < sorted.Count; p++)
        {
            int from = 1 + NUM_FLOATS_PER_FACE * sorted[p].faceIndex, to = 1 + NUM_FLOATS_PER_FACE * p;
            for (int e = 0; e < 4; e++) frameFloatArray[to + e] = zInput[from + e];
        }
    }

    private void ProcessResults()
    {
        alienResultToleranceFilter.Record(frameFloatArray[0] > 0f ? 1f : 0f);
        if (reMiddleFaces) ReMiddleFaces();
        // Only the selected filter records. The others keep their old state, so after a switch the
        // new one eases on from whatever it last held.
        IDataFiltering chosen = filter switch
        {
            eFilterType.LOW_PASS_FILTER => lowPassFilter,
            eFilterType.MOVING_AVERAGE => movingAverage,
            eFilterType.DOUBLE_MOVING_AVERAGE => doubleMovingAverage,
            eFilterType.LOW_PASS_THRESHOLD => lowPassThresholdFilter,
            eFilterType.MID_LO_PASS_THRESHOLD => midLoPassThresholdFilter,
            eFilterType.CURVE_LERP => curveLerpFilter,
            eFilterType.GORM_CURVE_LERP => gormCurveLerpFilter,
            _ => noFilter,
        };
        // Scales the filter's limits by the texture width, and must precede the Record below. At a
        // width of 640 an upper limit of 0.05 becomes 32.
        if (chosen == gormCurveLerpFilter) gormCurveLerpFilter.SetLimitMultiplier(textureManager?.TextureWidth ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH);
        // A pending restart repeats this input until the filter has settled on it; presence has
        // been recorded once either way.
        RecordInto(chosen, frameFloatArray);
        Array.Copy(chosen.Get(), actualFloatArray, numFloats);
        // The filter has smoothed element 0 like any other value, so the copy above leaves a blend
        // there that must be overwritten.
        actualFloatArray[0] = alienResultToleranceFilter.Get();
    }

    private void ReMiddleFaces()
    {
        int count = Math.Min(MAX_NUM_FACES, (int)frameFloatArray[0]);
        // Worked out once from the single tracked head and applied to every rectangle.
        GetFaceFiddleValues(out float left, out float right);
        float bottom = EngineMath.Lerp(fiddleFaceBottom, fiddleFaceBottomMouthOpen, GetMouthOpenness());
        for (int k = 0; k < count; k++)
        {
            int at = 1 + NUM_FLOATS_PER_FACE * k;
            if (at + 3 >= numFloats) break;
            float x = frameFloatArray[at], y = frameFloatArray[at + 1], w = frameFloatArray[at + 2], h = frameFloatArray[at + 3];
            float cx = x + w / 2f, cy = y + h / 2f;
            // With x 100, width 80 and a left factor of 1.2, the centre is 140 and the left side
            // moves from 100 to 92; a right factor of 1 keeps 180, so the width becomes 88.
            float newLeft = cx - w / 2f * left, newRight = cx + w / 2f * right;
            float newTop = cy - h / 2f * fiddleFaceTop, newBottom = cy + h / 2f * bottom;
            frameFloatArray[at] = newLeft;
            frameFloatArray[at + 1] = newTop;
            frameFloatArray[at + 2] = newRight - newLeft;
            frameFloatArray[at + 3] = newBottom - newTop;
        }
    }

    public float GetMouthOpenness()
    {
        var landmarks = root?.FaceLandmarks;
        var head = root?.HeadInfo;
        if (landmarks == null || head == null) return 0f;
        var upper = landmarks.GetLandmark(eLandmark.MOUTH_MIDDLE_UPPER_INNER);
        var lower = landmarks.GetLandmark(eLandmark.MOUTH_MIDDLE_LOWER_INNER);
        if (upper == null || lower == null) return 0f;
        float limit = head.faceSize * 0.125f;
        // With a face size of 200 the limit is 25, so a gap of 10 gives 0.4. The MathF.Max keeps
        // the upper bound from falling below 0, which would make Math.Clamp throw.
        return EngineMath.InverseLerp(0f, limit, Math.Clamp(upper.Y - lower.Y, 0f, MathF.Max(limit, 0f)));
    }

    public float GetFaceOrientation()
    {
        var head = root?.HeadInfo;
        // Without a head the orientation is 0, which makes both side factors 1.
        if (head == null) return 0f;
        float yaw = EngineMath.ToEuler(head.rotation).Y;
        // Brings angles above 180 to their negative equivalent, so 350 becomes -10 and the scale
        // is continuous through straight ahead.
        if (yaw > 180f) yaw -= 360f;
        // With limits of -30 and 30, a yaw of 15 lies at 0.75 of the range and gives 0.5.
        return EngineMath.Lerp(-1f, 1f, EngineMath.InverseLerp(fiddleAngleMaxLeft, fiddleAngleMaxRight, yaw));
    }

    public void GetFaceFiddleValues(out float zFiddleLeft, out float zFiddleRight)
    {
        float o = GetFaceOrientation();
        float a = MathF.Abs(o);
        // The factors fade in with the turn: at an orientation of 0.5 a near side factor of 1.2
        // counts as 1.1. The sign then picks which side is the near one.
        float near = EngineMath.Lerp(1f, fiddleFaceNearSide, a), far = EngineMath.Lerp(1f, fiddleFaceFarSide, a);
        if (o > 0f)
        {
            zFiddleLeft = near;
            zFiddleRight = far;
        }
        else
        {
            zFiddleLeft = far;
            zFiddleRight = near;
        }
    }
}
