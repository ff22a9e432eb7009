/*
 * Runs the face-tracking tuning code one step at a time on hand-made input and checks the numbers
 * that come out. The quality and size monitors write their results into a
 * HybridFaceDetectionPlugin, so those tests read the plugin as well as the monitor. SizeMonitor
 * wires up recorded faces, harvested details and a starting size for the two size tests. The
 * feed-level and lighting tests call their control directly and need no detector.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Camera.FaceTracking;

public class TrackingQualityTests
{
    /// <summary>
    /// Quality moves by speed times interval and is then clamped: 5 + 10 × 0.2 = 7 is held at 6,
    /// and 2.5 − 10 × 0.1 = 1.5 is held at 2. The last row reaches 3 + 10 × 0.05 = 3.5 unclamped,
    /// and its count is cut to 3, not rounded to 4.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.2f, 6f, 6)]      // rises, capped at the maximum
    [InlineData(2.5f, 0f, 0.1f, 2f, 2)]    // drops, floored at the minimum
    [InlineData(3f, 1f, 0.05f, 3.5f, 3)]   // the count is the whole part of the quality
    public void TheQualityFollowsFacesBetweenItsThresholdsAndSetsTheNeighbourCount(float zQuality, float zFaces, float zInterval, float zExpected, int zCount)
    {
        var plugin = new HybridFaceDetectionPlugin();
        // The delta time comes from the row instead of a clock, which makes the size of the step
        // exact.
        var monitor = new QualityAdjustmentMonitor { plugin = plugin, riseSpeed = 10f, dropSpeed = 10f, quality = zQuality, thresholdMin = new("min", 2, 0, 20), thresholdMax = new("max", 6, 0, 20), deltaTimeSource = () => zInterval };
        monitor.Record(zFaces);
        Assert.Equal(zExpected, monitor.quality, 4);
        Assert.Equal(zCount, plugin.MinNumNeighbours);
    }

    /// <summary>
    /// zWidth is a share of a 320-wide picture, so 0.4 becomes a face 128 wide. Without zFace the
    /// plugin has no recorded face, and the monitor has to sweep.
    /// </summary>
    private static (HybridFaceDetectionPlugin, FaceSizeAdjustmentMonitor, FixedFacePlugin) SizeMonitor(float zStart, bool zFace, float zWidth = 0f)
    {
        var faces = new FacesFloatDataContainer();
        faces.alienResultToleranceFilter.historyLength = 2;
        faces.alienResultToleranceFilter.upperAcceptanceThreshold = 0.4f;
        faces.Initialise(FaceDetectionPlugin.NUM_FACE_FLOATS);
        var plugin = new HybridFaceDetectionPlugin { faceFloats = faces };
        if (zFace) plugin.RecordFaces(new[] { 1f, 0f, 0f, zWidth * 320f, zWidth * 320f, 0f });
        var source = FixedFacePlugin.WithFace(0, 0, zWidth * 320f, zWidth * 180f);
        var details = new HybridFaceDetails { plugin = source };
        details.HarvestFaceDetails();
        var monitor = new FaceSizeAdjustmentMonitor { plugin = plugin, faceDetails = details, minSize = new("min", 0.1f, 0f, 1f), maxSize = new("max", 0.9f, 0f, 1f), sizeBracket = new("bracket", 0.1f, 0f, 1f), sizeScanSpeed = new("speed", 0.5f, 0f, 2f) };
        // The starting size is a private field, so it is set by name; renaming lastSize breaks
        // this at run time, not at compile time.
        typeof(FaceSizeAdjustmentMonitor).GetField("lastSize", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(monitor, zStart);
        return (plugin, monitor, source);
    }

    [Fact]
    public void WithoutAFaceTheSizeWindowSweepsAndWrapsWithinItsRange()
    {
        // The window's centre runs from 0.1 + 0.1 = 0.2 to 0.9 − 0.1 = 0.8. The step adds 0.5 ×
        // 0.04 = 0.02, giving 0.81, and the 0.01 past the end carries over to 0.21.
        var (plugin, monitor, _) = SizeMonitor(0.79f, false);
        monitor.Step(0.04f);
        Assert.Equal(0.21f, monitor.Size, 4);
        Assert.Equal(0.11f, plugin.cvMinFaceXProp, 4);
        Assert.Equal(0.31f, plugin.cvMaxFaceYProp, 4);
    }

    [Fact]
    public void AFaceCentresTheSizeWindowOnItsWidth()
    {
        // The same start and step as the sweep, but the face overrides both: 0.4 with the bracket
        // of 0.1 on each side gives 0.3 to 0.5.
        var (plugin, monitor, _) = SizeMonitor(0.79f, true, 0.4f);
        monitor.Step(0.04f);
        Assert.Equal(0.4f, monitor.Size, 4);
        Assert.Equal(0.3f, monitor.MinSize, 4);
        Assert.Equal(0.5f, monitor.MaxSize, 4);
        Assert.Equal(0.3f, plugin.cvMinFaceYProp, 4);
        Assert.Equal(0.5f, plugin.cvMaxFaceXProp, 4);
    }

    [Fact]
    public void TheFeedLevelsAreNeutralAndNothingChangesWithoutAMaterial()
    {
        var control = new AdaptiveBrightnessContrastControl();
        // A marker value: it survives the call with null and is overwritten with 0 once there is a
        // material.
        control.lastUsedShaderUpload.darkness = 0.7f;
        control.AdjustImageBrightnessAndContrast(null);
        Assert.Equal(0.7f, control.lastUsedShaderUpload.darkness);

        var material = new Material();
        control.AdjustImageBrightnessAndContrast(material);
        Assert.Equal(new System.Numerics.Vector4(0f, 1f, 0f, 1f), material.GetVector("_FeedLevels"));
        Assert.Equal(0f, material.GetFloat("_DarknessRevealer"));
        Assert.Equal(1f, control.lastUsedShaderUpload.inputMaximum);
        Assert.Equal(0f, control.lastUsedShaderUpload.darkness);
    }

    /// <summary>
    /// The rows cover lighting switched off, a brightness passed through unchanged, and one of 3
    /// held at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0f)]
    [InlineData(true, 0.5f, 0.5f)]
    [InlineData(true, 3f, 1f)]
    public void TheLightsFollowTheCurveOnlyWhenAsked(bool zAdjust, float zBrightness, float zLevel)
    {
        var control = new AdaptiveBrightnessContrastControl { adjustLighting = zAdjust, relativePixelBrightness = zBrightness };
        control.AdjustLighting();
        Assert.Equal(zLevel, control.ambientLight.r, 4);
    }
}
