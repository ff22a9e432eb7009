using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.SmallCamera;

/// <summary>The player's portrait on the small camera's sliding polaroid.</summary>
public class SmallCameraOverlayPreviewView : Component
{
    public SlidingPolaroidView? slidingPolaroid;

    /// <summary>Every screen shows the player's portrait.</summary>
    public static eSlidingPolaroidIntent GetIntentByScreen() => eSlidingPolaroidIntent.PLAYER_PORTRAIT;
}
