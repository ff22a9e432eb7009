namespace ZephParty.Camera;

/// <summary>How much of the feed a material shows.</summary>
public enum eCameraFXFeedUsage
{
    FOUR_THREE_ASPECT = 0,
    SQUARE_IN_CENTER = 1,
    FULL_FEED = 2,
}
