/*
 * Collects the rates pushed in through the writable interface and derives a literal and a smoothed
 * reading from them, each also as a frame time.
 */
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>The last 16 frame rates; the read-out shows the oldest of them and their mean.</summary>
public class FramerateDisplayOverlayState : GuiOverlayState, IWritableFramerateDisplayOverlayState
{
    public const int RING_SIZE = 16;

    private readonly FloatRing frameRate = new(RING_SIZE);

    public FramerateDisplayOverlayState() : base(eGuiOverlayType.FRAMERATE_DISPLAY)
    {
    }

    public float Framerate => frameRate[0];
    /// <summary>
    /// Milliseconds per frame: a rate of 50 gives 20.
    /// </summary>
    public float DeltaTime => 1000f / Framerate;
    public float SmoothedFrameRate => frameRate.Total / RING_SIZE;
    /// <summary>
    /// Taken from the mean rate, not from the mean of the frame times: eight rates of 50 and eight
    /// of 100 average 75, which gives about 13.3.
    /// </summary>
    public float SmoothedDeltaTime => 1000f / SmoothedFrameRate;

    float IWritableFramerateDisplayOverlayState.Framerate { set => frameRate.Add(value); }
}
