/*
 * Writes the closing status to the current screen if that is an overrule screen, and otherwise
 * does nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Overrule;

/// <summary>Writes the overrule screen's state while that screen is current.</summary>
public class OverruleScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public OverruleScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public void SetLastStatus(eOverruleStatus zStatus)
    {
        // The INVALID check makes the first write win: after ACTIVE, a later REJECTED is ignored.
        if (guiStateProvider().CurrentScreen is IWritableOverruleScreenState state && state.LastStatus == eOverruleStatus.INVALID) state.LastStatus = zStatus;
    }
}
