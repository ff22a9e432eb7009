using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>Writes the typed address into the manual entry screen's state while that screen is current.</summary>
public class ManualIpEntryScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public ManualIpEntryScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public void SetIp(string? zIp)
    {
        if (guiStateProvider().CurrentScreen is IWritableManualIpEntryScreenState s) s.Ip = zIp;
    }
}
