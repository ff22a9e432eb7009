/*
 * Casts the current screen to the continue screen's writable interface on every call, so no old
 * screen's state is held. When another screen is current the cast gives null and the value is
 * dropped without a message.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Writes the continue screen's state; only while that screen is current.</summary>
public class PartyContinueScreenController
{
    private readonly GuiController gui;

    public PartyContinueScreenController(GuiController zGui) => gui = zGui;

    private IWritablePartyContinueScreenState? Writable => gui.GuiState.CurrentScreen as IWritablePartyContinueScreenState;

    public void SetIsStartButtonBeingHeld(bool zIsBeingHeld)
    {
        var state = Writable;
        if (state != null) state.IsStartButtonBeingHeld = zIsBeingHeld;
    }

    public void UpdateStartButtonTimer(float zTimeToAdd)
    {
        var state = Writable;
        // The setter adds and clamps: with 1.5 s on the timer, adding 1 stops at 2, and a negative
        // value drains it towards 0.
        if (state != null) state.StartTimer = zTimeToAdd;
    }

    public void SetIsContinuePressed(bool zIsPressed)
    {
        var state = Writable;
        if (state != null) state.IsContinueButtonPressed = zIsPressed;
    }

    public void UpdateContinueButtonLastArrived(float zRealTimeSinceStartup)
    {
        var state = Writable;
        if (state != null) state.ContinueButtonLastArrivedTime = zRealTimeSinceStartup;
    }
}
