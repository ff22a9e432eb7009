using ZephParty.Engine.Rendering;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>Film grain and scratches on face props that change at the rate of face detection, not of frames.</summary>
public class FacePropNoiseAndScratches : NoiseAndScratchesEffect
{
    public Func<float> detectionInterval = () => FaceDetectionSynchronisationObject.DeltaTime;

    protected override float TimeStep() => detectionInterval();
}
