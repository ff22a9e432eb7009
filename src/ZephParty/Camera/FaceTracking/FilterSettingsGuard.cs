using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Settings a filter cannot run with fall back to a working value, with a log line.</summary>
public static class FilterSettingsGuard
{
    /// <summary>Two seconds of frames; each counted frame holds every tracked value.</summary>
    public const int MAX_MOVING_AVERAGE_COUNT = 60;

    public static void EnsureCount(WeightedMovingAverage zFilter, string zTag)
    {
        if (zFilter.movingAverageCount > MAX_MOVING_AVERAGE_COUNT)
        {
            EngineLog.LogWarning($"FaceDetection: {zTag} moving average count {zFilter.movingAverageCount} is above {MAX_MOVING_AVERAGE_COUNT}; using {MAX_MOVING_AVERAGE_COUNT}");
            zFilter.movingAverageCount = MAX_MOVING_AVERAGE_COUNT;
        }
        if (zFilter.movingAverageCount >= 1) return;
        EngineLog.LogWarning($"FaceDetection: {zTag} moving average count {zFilter.movingAverageCount} is below 1; using 1");
        zFilter.movingAverageCount = 1;
    }

    public static void EnsureUpperLimit(CurveBasedLerpFilter zFilter, string zTag)
    {
        if (zFilter.upperLimit != 0f && float.IsFinite(zFilter.upperLimit)) return;
        EngineLog.LogWarning($"FaceDetection: {zTag} curve filter upper limit {zFilter.upperLimit} cannot divide; using 1");
        zFilter.upperLimit = 1f;
    }
}
