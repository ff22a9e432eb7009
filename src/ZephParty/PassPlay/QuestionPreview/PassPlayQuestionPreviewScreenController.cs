/*
 * Fetches the current screen through the given provider on each call and keeps no state of its
 * own. When another screen is current the cast gives null, and both timer calls do nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>Writes the question preview's state while that screen is current.</summary>
public class PassPlayQuestionPreviewScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayQuestionPreviewScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayQuestionPreviewScreenState? State => guiStateProvider().CurrentScreen as PassPlayQuestionPreviewScreenState;

    /// <summary>
    /// Writing needs the interface, since the state implements these methods explicitly.
    /// </summary>
    public IWritablePassPlayQuestionPreviewScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayQuestionPreviewScreenState;

    public void UpdateTimer(float zDeltaTime) => WritableState?.UpdateTimer(zDeltaTime);

    public void SkipTimer() => WritableState?.SkipTimer();
}
