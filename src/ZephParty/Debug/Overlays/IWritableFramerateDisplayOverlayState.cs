namespace ZephParty.Debug.Overlays;

public interface IWritableFramerateDisplayOverlayState
{
    /// <summary>Adds the rate to the ring, over the oldest.</summary>
    float Framerate { set; }
}
