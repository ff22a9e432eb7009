/*
 * Flattens landmark points into one array of alternating x and y, smooths it with the filter
 * picked by `filter` and leaves the result in actualFloatArray. Initialise has to run first,
 * because it sizes the arrays and every filter. CopyFromList and Copy then take the same path: set
 * the threshold filter's state, fill tempFloatArray, and record it through ProcessResults. Just
 * the chosen filter sees a frame, so after a switch the new one carries on from whatever it last
 * held.
 */
using System.Numerics;
using ZephParty.Debug.Tools;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>The 68 landmark points of each landmark detection, smoothed.</summary>
public class LandmarksFloatDataContainer : FloatDataContainer
{
    public NoOpFilter noFilter = new();
    public MidLoPassThresholdFilter hiloPassThresholdFilter = new();
    public CurveBasedLerpFilter curveLerpFilter = new();
    public WeightedMovingAverage movingAverageFilter = new();
    public GormCurveLerpFilter gormCurveLerpFilter = new();
    protected float[] tempFloatArray = Array.Empty<float>();
    protected int numFloats;
    protected float faceWidth = 1f;
    protected float faceHeight = 1f;

    public float FaceWidth => faceWidth;
    public float FaceHeight => faceHeight;

    public override void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        tempFloatArray = new float[zNumFloats];
        actualFloatArray = new float[zNumFloats];
        noFilter.Initialise(zNumFloats);
        hiloPassThresholdFilter.Initialise(zNumFloats);
        // Comes before Initialise, which reads movingAverageCount once to allocate its frames and
        // weights.
        FilterSettingsGuard.EnsureCount(movingAverageFilter, "landmarks");
        movingAverageFilter.Initialise(zNumFloats);
        FilterSettingsGuard.EnsureUpperLimit(curveLerpFilter, "landmarks");
        curveLerpFilter.Initialise(zNumFloats);
        gormCurveLerpFilter.Initialise(zNumFloats, "landmarks");
        StaticCheatObject.RegisterForCheat("FaceDetection/Smoothing/landmarks_off", () => filter = eFilterType.NONE, Engine.Input.KeyCode.None, true);
        StaticCheatObject.RegisterForCheat("FaceDetection/Smoothing/landmarks_on", () => filter = eFilterType.GORM_CURVE_LERP, Engine.Input.KeyCode.None, true);
    }

    public void SetFaceSize(float zWidth, float zHeight)
    {
        faceWidth = zWidth;
        faceHeight = zHeight;
    }

    /// <summary>After each landmark detection; points beyond what the array holds are ignored.</summary>
    public void CopyFromList(IReadOnlyList<Vector2> zPoints)
    {
        PrepareFilterState();
        // Two floats per point, so 136 floats hold 68 points. With fewer points given, the rest of
        // tempFloatArray keeps its earlier values and is recorded again.
        int count = Math.Min(zPoints.Count, numFloats / 2);
        for (int p = 0; p < count; p++)
        {
            tempFloatArray[2 * p] = zPoints[p].X;
            tempFloatArray[2 * p + 1] = zPoints[p].Y;
        }
        ProcessResults();
    }

    public override void Copy(ReadOnlySpan<float> zData)
    {
        PrepareFilterState();
        zData[..Math.Min(zData.Length, numFloats)].CopyTo(tempFloatArray);
        ProcessResults();
    }

    private void PrepareFilterState()
    {
        // Looks at the previous output, as the new one is not written until ProcessResults.
        bool on = actualFloatArray.Length > 0 && actualFloatArray[0] > 0f;
        hiloPassThresholdFilter.SetFilterState(on, on);
    }

    private void ProcessResults()
    {
        // Values without a case here, such as LOW_PASS_FILTER, pass through unsmoothed.
        IDataFiltering chosen = filter switch
        {
            eFilterType.MOVING_AVERAGE => movingAverageFilter,
            eFilterType.MID_LO_PASS_THRESHOLD => hiloPassThresholdFilter,
            eFilterType.CURVE_LERP => curveLerpFilter,
            eFilterType.GORM_CURVE_LERP => gormCurveLerpFilter,
            _ => noFilter,
        };
        // Must precede the recording, so SetFaceSize has to be called before the points are copied
        // in; until then the width is 1.
        if (chosen == gormCurveLerpFilter) gormCurveLerpFilter.SetLimitMultiplier(faceWidth);
        RecordInto(chosen, tempFloatArray);
        // Copied because the filter overwrites its own array at the next record.
        Array.Copy(chosen.Get(), actualFloatArray, numFloats);
    }
}
