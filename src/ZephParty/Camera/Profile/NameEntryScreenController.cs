using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

/// <summary>Writes the name entry screen's state while that screen is current; with another screen current there is
/// no such state and the call changes nothing.</summary>
public class NameEntryScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public NameEntryScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    private IWritableNameEntryScreenState? Current => guiStateProvider().CurrentScreen as IWritableNameEntryScreenState;

    public void ChangeName(string? zName)
    {
        var state = Current;
        if (state != null) state.Name = zName ?? "";
    }

    public void ShowDisconnectDialog()
    {
        var state = Current;
        if (state != null) state.ShowDisconnectDialog = true;
    }

    public void HideDisconnectDialog()
    {
        var state = Current;
        if (state != null) state.ShowDisconnectDialog = false;
    }
}
