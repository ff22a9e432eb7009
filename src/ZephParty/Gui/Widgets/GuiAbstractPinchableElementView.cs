using System.Numerics;

namespace ZephParty.Gui.Widgets;

/// <summary>Tracks up to two fingers as pins: fingers already pinned keep their pins, and a new pin needs a
/// finger that began on the element this frame. It reports when the set of pins changes, when they move (every
/// frame they stay) and when all are released, and blocks the GUI while it has pins.</summary>
public abstract class GuiAbstractPinchableElementView : GuiAbstractTouchableElementView
{
    public const int MAX_PINS = 2;

    public readonly struct Pin
    {
        public Pin(int zSourceFingerId, Vector2 zPosition)
        {
            SourceFingerId = zSourceFingerId;
            Position = zPosition;
        }

        public int SourceFingerId { get; }
        public Vector2 Position { get; }
    }

    protected List<Pin> insertedScreenPins = new();
    private readonly List<ScreenTouch> remaining = new();

    public bool PinsAreIn => insertedScreenPins.Count > 0;

    public int NumPinsIn => insertedScreenPins.Count;

    public IReadOnlyList<Pin> Pins => insertedScreenPins;

    public void ForceReleaseAllPins() => HandleAllPinsReleased();

    public static Vector2 CalculateCentrePointOfPins(IReadOnlyList<Pin> zPins)
    {
        if (zPins.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var p in zPins) sum += p.Position;
        return sum / zPins.Count;
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        // Idle: nothing to pin and nothing to release, so no new pin list every frame.
        if (zTouches.Count == 0 && insertedScreenPins.Count == 0) return;
        var pins = new List<Pin>(MAX_PINS);
        remaining.Clear();
        remaining.AddRange(zTouches);
        foreach (var pin in insertedScreenPins)
        {
            int i = remaining.FindIndex(zT => zT.FingerId == pin.SourceFingerId);
            if (i < 0) continue;
            pins.Add(new Pin(pin.SourceFingerId, remaining[i].ScreenPosition));
            remaining.RemoveAt(i);
        }
        foreach (var touch in remaining)
        {
            if (pins.Count >= MAX_PINS) break;
            if (touch.IsValidForNewGestures) pins.Add(new Pin(touch.FingerId, touch.ScreenPosition));
        }
        if (pins.Count > 0)
        {
            if (PinSetDiffers(pins)) HandleNumPinsChanged(pins);
            else HandlePinsMoved(pins);
        }
        else if (insertedScreenPins.Count > 0) HandleAllPinsReleased();
    }

    private bool PinSetDiffers(List<Pin> zNew)
    {
        if (zNew.Count != insertedScreenPins.Count) return true;
        foreach (var pin in insertedScreenPins)
            if (!zNew.Exists(zP => zP.SourceFingerId == pin.SourceFingerId)) return true;
        return false;
    }

    protected virtual void HandleNumPinsChanged(List<Pin> zPins)
    {
        insertedScreenPins = zPins;
        RegisterInteractionThisFrame();
        StartBlockingInteraction();
    }

    protected virtual void HandlePinsMoved(List<Pin> zPins)
    {
        insertedScreenPins = zPins;
        RegisterInteractionThisFrame();
    }

    protected virtual void HandleAllPinsReleased()
    {
        insertedScreenPins = new List<Pin>();
        StopBlockingInteraction();
    }

    protected override void HandleDisabled()
    {
        StopBlockingInteraction();
        if (insertedScreenPins.Count > 0) HandleAllPinsReleased();
    }
}
