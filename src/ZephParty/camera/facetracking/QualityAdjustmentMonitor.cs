using ZephParty.Debug;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

/// <summary>Raises a quality level while faces are found and lowers it while they are not, and keeps the plug-in's
/// minimum-neighbour count at that level.</summary>
public class QualityAdjustmentMonitor : Component
{
    public HybridFaceDetectionPlugin? plugin;
    public float riseSpeed;
    public float dropSpeed;
    public float quality;
    public int thresholdMin;
    public int thresholdMax;
    /// <summary>The detection interval in seconds; the detection driver's unless a test sets another.</summary>
    public Func<float> deltaTimeSource = () => FaceDetectionSynchronisationObject.DeltaTime;

    public int ThresholdMin => thresholdMin;
    public int ThresholdMax => thresholdMax;

    protected override void Start()
    {
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Quality/ThresholdMin", 0f, 20f, v => thresholdMin = (int)v, () => thresholdMin);
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Quality/ThresholdMax", 0f, 20f, v => thresholdMax = (int)v, () => thresholdMax);
    }

    /// <summary>After each face detection, with its raw face count.</summary>
    public void Record(float zNumFaces)
    {
        float dt = deltaTimeSource();
        quality = zNumFaces > 0f ? MathF.Min(thresholdMax, quality + dt * riseSpeed) : MathF.Max(thresholdMin, quality - dt * dropSpeed);
        if (plugin != null) plugin.cvMinNumNeighbours = (int)MathF.Floor(quality);
    }
}
