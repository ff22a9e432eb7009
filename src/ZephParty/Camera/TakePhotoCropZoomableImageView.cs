/*
 * Adds zoom status reporting to a zoomable picture. ApplyZoomChange raises an event when the
 * status changes and restarts a quiet timer; RefreshView, meant to run each frame, advances that
 * timer and reports a stop once no zoom change has come for waitDuration. Releasing all pins
 * reports a stop at once.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

/// <summary>A pinch-zoom picture that reports when zooming in, out or stopping, for a zoom sound.</summary>
public class TakePhotoCropZoomableImageView : GuiTextureZoomableImageView
{
    private readonly WrappedEvent<eZoomStatus> updateZoomSoundEvent = new();

    public float waitDuration = 0.2f;

    private float currentZoomMultiplier = 1f;
    private eZoomStatus zoomStatus = eZoomStatus.NOT_ZOOMING;
    private float zoomWaitTimer;

    public IListenableEvent<eZoomStatus> UpdateZoomSoundEvent => updateZoomSoundEvent;
    public eZoomStatus ZoomStatus => zoomStatus;

    public override void ApplyZoomChange(float zMultiplier)
    {
        base.ApplyZoomChange(zMultiplier);
        // The timer may have set zoomStatus to NOT_ZOOMING while Status still says zooming; the
        // next change then differs and raises the event again.
        if (Status != zoomStatus)
        {
            zoomStatus = Status;
            updateZoomSoundEvent.Trigger(zoomStatus);
        }
        zoomWaitTimer = 0f;
    }

    protected override void HandleAllPinsReleased()
    {
        base.HandleAllPinsReleased();
        zoomStatus = eZoomStatus.NOT_ZOOMING;
        // Raised on each full release, even if the timer has already reported the stop.
        updateZoomSoundEvent.Trigger(eZoomStatus.NOT_ZOOMING);
    }

    public void RefreshView(bool zIsActive)
    {
        if (!zIsActive)
        {
            // While inactive the timer stays at zero and the status is left as it was.
            zoomWaitTimer = 0f;
            return;
        }
        zoomWaitTimer += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        // With frames of 0.1 s and the default wait of 0.2, the stop is reported on the third
        // quiet frame.
        if (zoomWaitTimer > waitDuration && IsZooming())
        {
            zoomStatus = eZoomStatus.NOT_ZOOMING;
            updateZoomSoundEvent.Trigger(zoomStatus);
        }
    }

    /// <summary>
    /// Compares with the last accepted multiplier and stores the new one: from 1, a value of 0.8
    /// gives true, and a second 0.8 gives false.
    /// </summary>
    public bool IsZoomingIn(float zZoomMult)
    {
        if (zZoomMult >= currentZoomMultiplier) return false;
        currentZoomMultiplier = zZoomMult;
        return true;
    }

    public bool IsZoomingOut(float zZoomMult)
    {
        if (zZoomMult <= currentZoomMultiplier) return false;
        currentZoomMultiplier = zZoomMult;
        return true;
    }

    public bool IsZooming() => zoomStatus is eZoomStatus.ZOOMING_IN or eZoomStatus.ZOOMING_OUT;
}
