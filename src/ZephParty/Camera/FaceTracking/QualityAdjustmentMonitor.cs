using ZephParty.Debug.Cheats;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Raises a quality level while faces are found and lowers it while they are not, and keeps the plug-in's
/// minimum-neighbour count at that level.</summary>
public class QualityAdjustmentMonitor : Component
{
    public HybridFaceDetectionPlugin? plugin;
    public float riseSpeed;
    public float dropSpeed;
    public float quality;
    public CheatInt thresholdMin = new("FaceDetection/Quality/ThresholdMin", 2, 0, 20);
    public CheatInt thresholdMax = new("FaceDetection/Quality/ThresholdMax", 6, 0, 20);
    /// <summary>The detection interval in seconds; the detection driver's unless a test sets another.</summary>
    public Func<float> deltaTimeSource = () => FaceDetectionSynchronisationObject.DeltaTime;

    public int ThresholdMin => thresholdMin.Value;
    public int ThresholdMax => thresholdMax.Value;

    protected override void Start()
    {
        thresholdMin.Initialise();
        thresholdMax.Initialise();
    }

    /// <summary>After each face detection, with its raw face count.</summary>
    public void Record(float zNumFaces)
    {
        float dt = deltaTimeSource();
        quality = zNumFaces > 0f ? MathF.Min(ThresholdMax, quality + dt * riseSpeed) : MathF.Max(ThresholdMin, quality - dt * dropSpeed);
        if (plugin != null) plugin.cvMinNumNeighbours = (int)MathF.Floor(quality);
    }
}
