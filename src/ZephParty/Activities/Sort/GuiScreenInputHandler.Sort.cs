/*
 * Sends the sorting screen's user input to its own handler by double dispatch; the partial hook
 * gives that handler its event processor reference.
 */
using ZephParty.Activities.Sort;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The sorting screen's input.
public partial class GuiScreenInputHandler
{
    private readonly SortingScreenInputHandler sortingScreenInputHandler = new();

    partial void PassOnSortReference(IInputHandlerEventProcessorProvider zReference)
    {
        sortingScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(SortingScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(sortingScreenInputHandler);
}
