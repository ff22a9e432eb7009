namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>Tests that set the tracker's process-wide values (orientation, detection timing) run one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class FaceTrackingStaticsCollection
{
    public const string NAME = "Face tracking statics";
}
