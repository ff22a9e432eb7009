/*
 * Chooses a centre size in each Update and writes that centre minus and plus sizeBracket to the
 * plug-in as its face size limits on both axes. A positive first float from the plug-in counts as
 * a face, and the centre then comes from faceDetails. Otherwise the centre moves on by
 * sizeScanSpeed per second and wraps. lastSize carries it from one step to the next.
 */
using ZephParty.Core.Util;
using ZephParty.Debug;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

/// <summary>Keeps the plug-in's face size window around the width of the last face, and sweeps it while no face is
/// present. Sizes are fractions of the detection image width.</summary>
public class FaceSizeAdjustmentMonitor : Component
{
    public float sizeBracket = 0.1f;
    public float maxSize = 0.9f;
    public float minSize = 0.1f;
    public float sizeScanSpeed = 0.5f;
    public HybridFaceDetectionPlugin? plugin;
    public FaceDetails? faceDetails;
    protected float lastSize = 0.3f;

    public float Size => lastSize;
    public float MinSize => lastSize - sizeBracket;
    public float MaxSize => lastSize + sizeBracket;

    protected override void Start()
    {
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Size/Bracket", 0f, 0.5f, v => sizeBracket = v, () => sizeBracket);
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Size/Max", 0f, 1f, v => maxSize = v, () => maxSize);
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Size/Min", 0f, 1f, v => minSize = v, () => minSize);
        StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/Size/ScanSpeed", 0f, 2f, v => sizeScanSpeed = v, () => sizeScanSpeed);
    }

    protected override void Update() => Step(World?.Time.DeltaTime ?? 0f);

    public void Step(float zFrameTime)
    {
        if (plugin == null) return;
        var floats = plugin.GetFaceDetails();
        bool noFace = floats.Length == 0 || floats[0] <= 0f;
        // The wrap range is narrowed by the bracket to keep the swept window within minSize and
        // maxSize: by default the centre runs from 0.2 to 0.8. A step of 0.1 s takes 0.3 to 0.35,
        // giving a window of 0.25 to 0.45.
        float size = noFace
            ? MoreMathf.Wrap(lastSize + sizeScanSpeed * zFrameTime, minSize + sizeBracket, maxSize - sizeBracket)
            : faceDetails?.FaceWidth ?? lastSize;
        lastSize = size;
        plugin.cvMinFaceXProp = plugin.cvMinFaceYProp = size - sizeBracket;
        plugin.cvMaxFaceXProp = plugin.cvMaxFaceYProp = size + sizeBracket;
    }
}
