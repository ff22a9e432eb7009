/*
 * Writes a new message and its string id flag together into the current holding screen's state; a
 * null state lookup drops the request.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

public class GeneralHoldingScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(GeneralHoldingChangeTextRequest zR)
    {
        var state = SystemInterface.GuiController.GuiState.GetWritableCurrentScreenState<IWritableGeneralHoldingScreenState>();
        if (state == null) return;
        state.Message = zR.MessageText;
        state.IsMessageStringId = zR.IsTextStringId;
    }
}
