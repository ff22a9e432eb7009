namespace ZephParty.Harness.Automation;

/// <summary>A per-screen sub-test that also records, frame by frame, whether face tracking found a face and how
/// long its detections took.</summary>
public class AutomaticGamePlayerProfilePortraitScreenTest : AutomaticGamePlayerPerScreenTest
{
    /// <summary>The face tracker's last detection: whether it found a face and its face and landmark times in ms.
    /// Seam: face tracking supplies it; without it every frame counts as one without a face.</summary>
    public static Func<(bool FaceFound, float FaceMs, float LandmarkMs)>? FaceSample { get; set; }

    public List<bool> faceDetectedList = new();
    public List<float> faceMs = new();
    public List<float> landmarkMs = new();

    public override void UpdateTest()
    {
        base.UpdateTest();
        var sample = FaceSample?.Invoke() ?? (false, 0f, 0f);
        faceDetectedList.Add(sample.FaceFound);
        faceMs.Add(sample.FaceMs);
        if (sample.FaceFound) landmarkMs.Add(sample.LandmarkMs);
    }

    public override AutomatedTestSubResult CreateResults() => new PlayerProfileFaceDetectionTestSubResult { name = GetTestName() };

    public override void GatherResults()
    {
        if (results is PlayerProfileFaceDetectionTestSubResult record)
        {
            record.averageFaceDetectMs = faceMs.Count == 0 ? 0f : faceMs.Average();
            record.averageLandmarkDetectMs = landmarkMs.Count == 0 ? 0f : landmarkMs.Average();
            record.framesWithFaces = faceDetectedList.Count(zF => zF);
            record.framesWithoutFaces = faceDetectedList.Count(zF => !zF);
        }
        base.GatherResults();
    }
}
