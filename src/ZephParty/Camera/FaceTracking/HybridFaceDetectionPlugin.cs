/*
 * Feeds the texture manager's image to the detector and keeps the smoothed faces and landmarks for
 * readers. Initialise comes first, since detection does nothing until DataSetup has marked the
 * state SET_UP. Each round then runs DoFaceDetection, which records the faces, and
 * DoLandmarkDetection, which relies on those faces to pick the primary one. Face arrays hold the
 * count at index 0 and then five floats per face, starting with x, y, width and height.
 */
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The plug-in over our landmark detector: the face boxes go through a smoothing container, the widest face is
/// the primary one, and its 68 points go through a second container.</summary>
public class HybridFaceDetectionPlugin : FaceDetectionPlugin
{
    public enum eSetupState
    {
        NOT_SET_UP = 0,
        SETTING_UP = 1,
        SET_UP = 2,
    }

    public enum eDetectionBias
    {
        NO_BIAS = 0,
        FAVOUR_FRONT = 1,
        FRONT_ONLY = 2,
        LEFT_ONLY = 3,
        RIGHT_ONLY = 4,
        LAST_RESULT_ORIENTATION = 5,
    }

    /// <summary>
    /// Volatile, like the flip flag, so that a value written on one thread is seen by a detector or
    /// reader on another.
    /// </summary>
    private volatile eFaceDetectionResult thisFrameFaceResult = eFaceDetectionResult.NONE;
    private volatile bool flipHorizontaly;
    public FacesFloatDataContainer? faceFloats;
    public LandmarksFloatDataContainer? landmarkFloats;
    public FaceDetectionTextureManager? textureManager;
    protected HybridFaceDetectionPluginFileManager? fileManager;
    protected eSetupState setupState = eSetupState.NOT_SET_UP;
    protected QualityAdjustmentMonitor? qualityAdjustmentMonitor;
    // Detection parameters kept for the diagnostics views and the monitors; the detector calls take none of them.
    public CheatFloat cvCascadeMultiplier = new("FaceDetection/plugin/CascadeMultiplier", 1.1f, 1f, 2f);
    public CheatFloat maxAngle = new("FaceDetection/plugin/MaxAngle", 30f, 0f, 90f);
    public CheatInt processorCount = new("FaceDetection/plugin/ProcessorCount", 1, 1, 8);
    public volatile int cvMinNumNeighbours = 3;
    public float cvMinFaceXProp, cvMinFaceYProp, cvMaxFaceXProp = 1f, cvMaxFaceYProp = 1f;
    public eDetectionBias detectionBias = eDetectionBias.FAVOUR_FRONT;
    public double adjustDetectionQualityThreshold = 1.0;

    public bool FlipHorizontaly { get => flipHorizontaly; set => flipHorizontaly = value; }
    public eFaceDetectionResult DetectionResult => thisFrameFaceResult;
    public FacesFloatDataContainer? FaceResults => faceFloats;
    public eSetupState SetupState => setupState;
    public float CascadeMultiplier => cvCascadeMultiplier.Value;
    public int MinNumNeighbours => cvMinNumNeighbours;

    public void SetCascadeMultiplier(float zMultiplier) => cvCascadeMultiplier.SetValue(zMultiplier);

    public override void Initialise()
    {
        fileManager = GetComponent<HybridFaceDetectionPluginFileManager>();
        // The containers are assigned from outside; while one is null, the detection that fills it
        // is skipped.
        faceFloats?.Initialise(NUM_FACE_FLOATS);
        landmarkFloats?.Initialise(NUM_LANDMARK_FLOATS);
        cvCascadeMultiplier.Initialise();
        processorCount.Initialise();
        maxAngle.Initialise();
        // Needs the fileManager fetched above; without one, the detector set-up gets empty file
        // names.
        DataSetup();
        qualityAdjustmentMonitor = GetComponent<QualityAdjustmentMonitor>();
        StaticCheatObject.RegisterEnumSliderCheat("FaceDetection/plugin/Bias", typeof(eDetectionBias), zV => detectionBias = (eDetectionBias)zV, () => (int)detectionBias, "");
        // Set-up keeps a detector that already exists, so a reload on its own repeats the file
        // manager's tidying but does not read the cascade again.
        StaticCheatObject.RegisterForCheat("FaceDetection/Reload", DataSetup);
        StaticCheatObject.RegisterForCheat("FaceDetection/Shutdown", HybridFaceDetectionPluginNativeInterface._FaceDetectorShutDown);
    }

    private void DataSetup()
    {
        fileManager?.DataSetup();
        var f = fileManager;
        HybridFaceDetectionPluginNativeInterface._FaceDetectorSetup(f?.frontCascadeFile ?? "", f?.leftCascadeFile ?? "", f?.rightCascadeFile ?? "",
            f?.frontLandmarkFile ?? "", f?.leftLandmarkFile ?? "", f?.rightLandmarkFile ?? "");
        setupState = eSetupState.SET_UP;
    }

    public override void DoFaceDetection()
    {
        if (setupState != eSetupState.SET_UP || faceFloats == null) return;
        var manager = textureManager;
        // One combined call, so no other caller's image can slip in between setting the image and
        // finding its faces.
        RecordFaces(HybridFaceDetectionPluginNativeInterface._FaceDetectorPrepareImageAndGetFace(manager?.fullColourByteArray,
            manager?.TextureWidth ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH,
            manager?.TextureHeight ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_HEIGHT, flipHorizontaly));
    }

    /// <summary>Takes one detection's face array into the container and the quality monitor.</summary>
    public void RecordFaces(float[] zFaces)
    {
        if (faceFloats == null) return;
        if (zFaces.Length > 0 && zFaces[0] > 0f)
        {
            faceFloats.Copy(zFaces);
            thisFrameFaceResult = eFaceDetectionResult.FRONT;
        }
        else
        {
            faceFloats.RecordZero();
            // While the container still reports a face the previous result stays.
            if (faceFloats.Floats[0] <= 0f) thisFrameFaceResult = eFaceDetectionResult.NONE;
        }
        // Passes on the count from RawFrameResults, not the one in Floats that decides the result
        // above.
        qualityAdjustmentMonitor?.Record(faceFloats.RawFrameResults[0]);
    }

    /// <summary>
    /// Index of the widest face in the smoothed array, or -1 when there is none.
    /// </summary>
    public int PrimaryFaceIndex
    {
        get
        {
            var floats = GetFaceDetails();
            if (thisFrameFaceResult == eFaceDetectionResult.NONE || floats.Length == 0 || floats[0] <= 0f) return -1;
            int best = -1;
            float bestWidth = 0f;
            // The second test keeps the width's index inside the array when the count claims more
            // faces than fit. For face 1 the width is at index 8.
            for (int k = 0; k < floats[0] && 5 * k + 3 < floats.Length; k++)
            {
                float width = floats[5 * k + 3];
                // Strictly wider, so the first of equally wide faces wins, as in
                // _FaceDetectorGetLandmarks; a face of width 0 is never chosen.
                if (width > bestWidth)
                {
                    bestWidth = width;
                    best = k;
                }
            }
            return best;
        }
    }

    public override void DoLandmarkDetection()
    {
        if (faceFloats == null || landmarkFloats == null) return;
        var floats = GetFaceDetails();
        // Without a face the landmarks keep their last smoothed values.
        if (floats.Length == 0 || floats[0] <= 0f) return;
        int k = PrimaryFaceIndex;
        if (k < 0) return;
        // Set before the copy, which hands the face width to the curve filter as its limit
        // multiplier.
        landmarkFloats.SetFaceSize(floats[5 * k + 3], floats[5 * k + 4]);
        // The detector picks the widest face of the current image itself, so k only supplies the
        // size. An empty list makes the container record its former points again.
        landmarkFloats.CopyFromList(HybridFaceDetectionPluginNativeInterface._FaceDetectorGetLandmarks());
    }

    /// <summary>
    /// Empty while no container is assigned, so callers check the length before reading the count.
    /// </summary>
    public override float[] GetFaceDetails() => faceFloats?.Floats ?? Array.Empty<float>();

    public override float[] GetLandmarks() => landmarkFloats?.Floats ?? Array.Empty<float>();

    public override void EnsureReset() => faceFloats?.Reset();

    public override void ClearFaceDetails()
    {
        // The result goes to NONE at once, even if the smoothed count is still above 0, so
        // PrimaryFaceIndex gives -1 straight away. The landmarks are left as they are.
        faceFloats?.RecordZero();
        thisFrameFaceResult = eFaceDetectionResult.NONE;
    }
}
