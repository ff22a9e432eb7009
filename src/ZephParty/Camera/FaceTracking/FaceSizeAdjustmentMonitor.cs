/*
 * Each frame, Update passes the frame time to Step, which chooses a face width, keeps it in
 * lastSize and writes that width minus and plus the bracket to the plug-in as its size limits for
 * both axes.
 */
using ZephParty.Core.Util;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Keeps the plug-in's face size window around the width of the last face, and sweeps it while no face is
/// present. Sizes are fractions of the detection image width.</summary>
public class FaceSizeAdjustmentMonitor : Component
{
    public CheatFloat sizeBracket = new("FaceDetection/Size/Bracket", 0.1f, 0f, 0.5f);
    public CheatFloat maxSize = new("FaceDetection/Size/Max", 0.9f, 0f, 1f);
    public CheatFloat minSize = new("FaceDetection/Size/Min", 0.1f, 0f, 1f);
    public CheatFloat sizeScanSpeed = new("FaceDetection/Size/ScanSpeed", 0.5f, 0f, 2f);
    public HybridFaceDetectionPlugin? plugin;
    public FaceDetails? faceDetails;
    /// <summary>
    /// Carries over between frames, so when a face is lost the sweep starts from its last width.
    /// </summary>
    protected float lastSize = 0.3f;

    public float Size => lastSize;
    public float MinSize => lastSize - sizeBracket.Value;
    public float MaxSize => lastSize + sizeBracket.Value;

    protected override void Start()
    {
        sizeBracket.Initialise();
        maxSize.Initialise();
        minSize.Initialise();
        sizeScanSpeed.Initialise();
    }

    protected override void Update() => Step(World?.Time.DeltaTime ?? 0f);

    public void Step(float zFrameTime)
    {
        if (plugin == null) return;
        var floats = plugin.GetFaceDetails();
        bool noFace = floats.Length == 0 || floats[0] <= 0f;
        float bracket = sizeBracket.Value;
        // The sweep range is inset by the bracket to keep the whole window within minSize and
        // maxSize: by default the centre runs from 0.2 to 0.8. From 0.3, a 0.02 s frame gives
        // 0.31, a window of 0.21 to 0.41.
        float size = noFace
            ? MoreMathf.Wrap(lastSize + sizeScanSpeed.Value * zFrameTime, minSize.Value + bracket, maxSize.Value - bracket)
            : faceDetails?.FaceWidth ?? lastSize;
        lastSize = size;
        plugin.cvMinFaceXProp = plugin.cvMinFaceYProp = size - bracket;
        plugin.cvMaxFaceXProp = plugin.cvMaxFaceYProp = size + bracket;
    }
}
