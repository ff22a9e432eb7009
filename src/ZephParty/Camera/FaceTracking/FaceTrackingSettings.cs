/*
 * Holds the tuning values of the face tracker, reads them from JSON and copies them into the
 * filter objects. Load fetches the packaged text, passes it through Parse and then lets the
 * environment replace the two data file paths; a missing asset or rejected text yields an instance
 * with the initial values. The two ApplyTo overloads push the values into the face and landmark
 * containers through one shared Apply, with point lists turned into curves by Curve. They only
 * write fields, so they belong before the face container's Initialise, which checks counts and
 * allocates histories.
 */
using System.Text.Json;
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The face tracker's tunable values, read from a packaged table. A missing or unreadable table leaves the
/// built-in values, with a log line.</summary>
public sealed class FaceTrackingSettings
{
    public const string RESOURCE_PATH = "FaceTracking/FaceTrackingSettings";

    /// <summary>
    /// One set of filter parameters, used once for the face rectangles and once for the landmarks.
    /// The low pass values have no effect in the landmark set, because its ApplyTo passes no low
    /// pass filters.
    /// </summary>
    public sealed class Filters
    {
        public eFilterType filter = eFilterType.NONE;
        public float lowPassLerp = 0.5f;
        public float lowPassThreshold;
        public int movingAverageCount = 3;
        /// <summary>
        /// Points of (time, value) for Curve: the weight falls in a straight line from 1 at time 0
        /// to 0.5 at time 1, so it is 0.75 halfway.
        /// </summary>
        public float[][] movingAverageWeights = { new[] { 0f, 1f }, new[] { 1f, 0.5f } };
        public float curveUpperLimit = 1f;
        public float gormLowerLimit = 0.005f;
        public float gormUpperLimit = 0.05f;
        public float gormDataDeltaBoost;
        public float gormDataDeltaSqBoost;
        /// <summary>
        /// Starts at 0.1 rather than 0, so even the smallest jump is still followed by a tenth on
        /// each record. Both curve filters use these points.
        /// </summary>
        public float[][] lerpCurve = { new[] { 0f, 0.1f }, new[] { 1f, 1f } };
        public float midLowLerp = 1f, midMidLerp = 1f, midUpperLerp = 1f;
        public float midLowerThreshold = float.NegativeInfinity, midUpperThreshold = float.PositiveInfinity;
    }

    public bool sampleOnThread = true;
    public bool detectOnThread;
    public string cascadePath = FaceTrackingDataPaths.DEFAULT_CASCADE_PATH;
    public string landmarkModelPath = FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH;
    public Filters faces = new();
    public Filters landmarks = new();
    /// <summary>
    /// With a variance effect of 0 the certainty is the plain mean. Over six records, four hits
    /// (0.67) switch to present, one hit (0.17) switches to absent, and two or three keep the last
    /// decision.
    /// </summary>
    public int presenceHistoryLength = 6;
    public float presenceLowerThreshold = 0.3f;
    public float presenceUpperThreshold = 0.6f;
    public float presenceVarianceEffect;
    public float qualityRiseSpeed = 2f, qualityDropSpeed = 2f, qualityStart = 3f;
    public int qualityThresholdMin = 2, qualityThresholdMax = 6;
    public float sizeBracket = 0.1f, sizeMin = 0.1f, sizeMax = 0.9f, sizeScanSpeed = 0.5f;

    /// <summary>
    /// The values are public fields, which the serializer skips unless IncludeFields is set. Named
    /// literals let the table write "Infinity" for the open thresholds, and the enum converter lets
    /// it name a filter type. Member names match case-sensitively, and an unknown name is ignored
    /// without a log line.
    /// </summary>
    private static readonly JsonSerializerOptions OPTIONS = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    public static FaceTrackingSettings Load(Func<string, string?>? zEnvironment = null)
    {
        var asset = TextAsset.Load(RESOURCE_PATH);
        if (asset == null) EngineLog.LogWarning($"FaceDetection: no settings table {RESOURCE_PATH}; using the built-in values");
        // The environment paths are applied to the built-in values as well as to a parsed table.
        return (asset == null ? new FaceTrackingSettings() : Parse(asset.Text)).WithPathsFromEnvironment(zEnvironment);
    }

    /// <summary>The data file paths the environment settings give, in place of the table's: a packager whose
    /// system keeps the files elsewhere sets these rather than editing the table.</summary>
    public FaceTrackingSettings WithPathsFromEnvironment(Func<string, string?>? zEnvironment = null)
    {
        // Changes this instance and returns it for chaining. The current path is passed in as the
        // value to fall back on.
        cascadePath = FaceTrackingDataPaths.Overridden(cascadePath, FaceTrackingDataPaths.CASCADE_ENVIRONMENT_VARIABLE, zEnvironment);
        landmarkModelPath = FaceTrackingDataPaths.Overridden(landmarkModelPath, FaceTrackingDataPaths.LANDMARK_MODEL_ENVIRONMENT_VARIABLE, zEnvironment);
        return this;
    }

    public static FaceTrackingSettings Parse(string zJson)
    {
        try
        {
            // A member absent from the text keeps its initial value. The JSON literal null gives
            // the built-in values without a log line. Exceptions other than the three caught below
            // reach the caller, such as the one for a null string.
            return JsonSerializer.Deserialize<FaceTrackingSettings>(zJson, OPTIONS) ?? new FaceTrackingSettings();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            EngineLog.LogWarning($"FaceDetection: the settings table could not be read ({e.Message}); using the built-in values");
            return new FaceTrackingSettings();
        }
    }

    /// <summary>A curve through the given (time, value) points, straight between them.</summary>
    public static AnimationCurve Curve(float[][]? zPoints)
    {
        // Null entries and entries with fewer than two numbers are dropped, and numbers after the
        // second are ignored. The table may list points in any order, since they are sorted by
        // time here.
        var points = (zPoints ?? Array.Empty<float[]>()).Where(zP => zP is { Length: >= 2 }).OrderBy(zP => zP[0]).ToArray();
        // With no usable point the curve is the straight line from (0, 0) to (1, 1).
        if (points.Length == 0) return AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // The two tangents facing each other across a segment both equal its slope, which
            // keeps it straight. For (0, 0.1) and (1, 1) both are 0.9, giving 0.55 at time 0.5.
            // The outer ends get 0.
            float inSlope = i > 0 ? Slope(points[i - 1], points[i]) : 0f;
            float outSlope = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0f;
            keys[i] = new Keyframe(points[i][0], points[i][1], inSlope, outSlope);
        }
        return new AnimationCurve(keys);
    }

    /// <summary>
    /// Two points at the same time would divide by zero, so they count as flat.
    /// </summary>
    private static float Slope(float[] zA, float[] zB) => zB[0] == zA[0] ? 0f : (zB[1] - zA[1]) / (zB[0] - zA[0]);

    public void ApplyTo(FacesFloatDataContainer zFaces)
    {
        Apply(faces, zFaces.noFilter, zFaces.lowPassFilter, zFaces.lowPassThresholdFilter, zFaces.movingAverage, zFaces.curveLerpFilter,
            zFaces.midLoPassThresholdFilter, zFaces.gormCurveLerpFilter);
        zFaces.filter = faces.filter;
        // The shared Apply does not take the double average, so both of its stages get the same
        // count and weights here.
        foreach (var m in new[] { zFaces.doubleMovingAverage.firstOrderMovingAverage, zFaces.doubleMovingAverage.secondOrderMovingAverage })
        {
            m.movingAverageCount = faces.movingAverageCount;
            m.weightingCurve = Curve(faces.movingAverageWeights);
        }
        var presence = zFaces.alienResultToleranceFilter;
        // Copied unchecked; the filter's Initialise brings the length into the range 2 to 60.
        presence.historyLength = presenceHistoryLength;
        presence.lowerAcceptanceThreshold = presenceLowerThreshold;
        presence.upperAcceptanceThreshold = presenceUpperThreshold;
        presence.varianceEffect = presenceVarianceEffect;
    }

    public void ApplyTo(LandmarksFloatDataContainer zLandmarks)
    {
        Apply(landmarks, zLandmarks.noFilter, null, null, zLandmarks.movingAverageFilter, zLandmarks.curveLerpFilter,
            zLandmarks.hiloPassThresholdFilter, zLandmarks.gormCurveLerpFilter);
        zLandmarks.filter = landmarks.filter;
    }

    /// <summary>
    /// Fills every filter it is given, not just the selected one, so that switching the filter type
    /// at run time finds the new one already tuned. A null low pass argument means the container
    /// has no such filter.
    /// </summary>
    private static void Apply(Filters zValues, NoOpFilter zNone, LowPassFilter? zLow, LowPassThresholdFilter? zLowThreshold,
        WeightedMovingAverage zAverage, CurveBasedLerpFilter zCurve, MidLoPassThresholdFilter zMid, GormCurveLerpFilter zGorm)
    {
        if (zLow != null) zLow.lowPassLerp = zValues.lowPassLerp;
        if (zLowThreshold != null)
        {
            zLowThreshold.lowPassLerp = zValues.lowPassLerp;
            zLowThreshold.lowPassThreshold = zValues.lowPassThreshold;
        }
        zAverage.movingAverageCount = zValues.movingAverageCount;
        zAverage.weightingCurve = Curve(zValues.movingAverageWeights);
        zCurve.upperLimit = zValues.curveUpperLimit;
        zCurve.lerpCurve = Curve(zValues.lerpCurve);
        zMid.lowLerp = zValues.midLowLerp;
        zMid.midLerp = zValues.midMidLerp;
        zMid.upperLerp = zValues.midUpperLerp;
        zMid.lowerThreshold = zValues.midLowerThreshold;
        zMid.upperThreshold = zValues.midUpperThreshold;
        zGorm.lowerLimit = zValues.gormLowerLimit;
        zGorm.upperLimit = zValues.gormUpperLimit;
        zGorm.dataDeltaBoost = zValues.gormDataDeltaBoost;
        zGorm.dataDeltaSqBoost = zValues.gormDataDeltaSqBoost;
        // The same points as the plain curve filter, but read at the jump's position between
        // lowerLimit and upperLimit.
        zGorm.lerpCurve = Curve(zValues.lerpCurve);
    }
}
