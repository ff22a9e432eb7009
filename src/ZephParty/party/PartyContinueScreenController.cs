using ZephParty.Gui.Framework;

namespace ZephParty.Party;

/// <summary>Writes the continue screen's state; only while that screen is current. Seam: the continue screen's
/// feature adds the continue button's operations.</summary>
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
        if (state != null) state.StartTimer = zTimeToAdd;
    }
}
