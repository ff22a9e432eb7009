/*
 * Creates its controller on first use and gives it a delegate, so the GUI state is looked up for
 * each request, not once at creation.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

public class LookAtTvHoldingScreenRequestProcessor : RequestProcessor
{
    private LookAtTvHoldingScreenController? controller;

    private LookAtTvHoldingScreenController Controller => controller ??= new LookAtTvHoldingScreenController(() => SystemInterface.GuiController.GuiState);

    public void ProcessRequest(ChangeLookAtTvHoldingScreenInstructionRequest zR) => Controller.SetInstruction(zR.InstructionId);
}
