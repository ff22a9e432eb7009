namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>A prop set waiting to be released, and the real time it was queued at.</summary>
public class RemoveFaceVis
{
    public FaceVisibilitySelectionContainer? selection;
    public float time;

    public RemoveFaceVis(FaceVisibilitySelectionContainer? zSelection, float zTime)
    {
        selection = zSelection;
        time = zTime;
    }
}
