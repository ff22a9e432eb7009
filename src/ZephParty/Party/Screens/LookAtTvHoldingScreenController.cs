/*
 * Asks the provider for the GUI state on each call, so the instruction goes to whichever screen is
 * current at that moment; when the lookup gives null, the instruction is dropped.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Writes the look-at-TV holding screen's state while that screen is current.</summary>
public class LookAtTvHoldingScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public LookAtTvHoldingScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public void SetInstruction(string zInstructionId)
    {
        var state = guiStateProvider().GetWritableCurrentScreenState<IWritableLookAtTvHoldingScreenState>();
        if (state != null) state.TitleInstruction = zInstructionId;
    }
}
