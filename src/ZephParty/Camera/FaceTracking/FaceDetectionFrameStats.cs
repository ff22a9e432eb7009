namespace ZephParty.Camera.FaceTracking;

/// <summary>The frame results of a recorded playback, in order.</summary>
public class FaceDetectionFrameStats
{
    public List<FaceDetectionFrameResults> Stats { get; } = new();

    public void Record(FaceDetectionFrameResults zResults) => Stats.Add(zResults);
}
