/*
 * Finds the pass screen's state anew on each access by casting the current screen, so it never
 * holds on to a state whose screen has gone.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Pass;

/// <summary>Writes the pass screen's state while that screen is current.</summary>
public class PassPlayPassScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayPassScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayPassScreenState? State => guiStateProvider().CurrentScreen as PassPlayPassScreenState;

    public IWritablePassPlayPassScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayPassScreenState;

    /// <summary>
    /// When another screen is current, WritableState is null and a late tick is dropped silently.
    /// </summary>
    public void UpdateTimer(float zDT) => WritableState?.UpdateTimer(zDT);
}
