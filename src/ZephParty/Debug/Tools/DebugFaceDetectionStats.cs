namespace ZephParty.Debug.Tools;

/// <summary>The per-frame results of one detection recording, in frame order.</summary>
public class DebugFaceDetectionStats
{
    public List<DebugFaceDetectionFrameResults> perFrameFaceRecording = new();

    public List<DebugFaceDetectionFrameResults> Stats => perFrameFaceRecording;

    public void Record(DebugFaceDetectionFrameResults zResults) => perFrameFaceRecording.Add(zResults);
}
