/*
 * Gives access to the reveal countdown's state. The provider is asked anew on each access, so both
 * properties are null while another screen is current, and UpdateTimer then does nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.RevealCountdown;

/// <summary>Writes the reveal countdown's state while that screen is current.</summary>
public class PassPlayRevealCountdownScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayRevealCountdownScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayRevealCountdownScreenState? State => guiStateProvider().CurrentScreen as PassPlayRevealCountdownScreenState;

    /// <summary>
    /// Writing needs the interface, because the state implements UpdateTimer explicitly and does
    /// not offer it on the class itself.
    /// </summary>
    public IWritablePassPlayRevealCountdownScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayRevealCountdownScreenState;

    public void UpdateTimer(float zDeltaTime) => WritableState?.UpdateTimer(zDeltaTime);
}
