/*
 * Each write looks up the current screen again and casts it to the writable interface, so a call
 * made while another screen is current does nothing. Storing a photo id also stamps the time it
 * was taken.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>Writes the final photo screen's step and photo ids while that screen is current; it keeps no state, so
/// the pass-and-play controller's instance and the GUI's act alike.</summary>
public class PassPlayFinalPhotoScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayFinalPhotoScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    /// <summary>
    /// Null while another screen is current, so callers must check it.
    /// </summary>
    public PassPlayFinalPhotoScreenState? State => guiStateProvider().CurrentScreen as PassPlayFinalPhotoScreenState;

    private IWritablePassPlayFinalPhotoScreenState? Writable => guiStateProvider().CurrentScreen as IWritablePassPlayFinalPhotoScreenState;

    public void ChangeToStep(ePassPlayFinalPhotoState zStep)
    {
        if (Writable is { } state) state.CurrentState = zStep;
    }

    public void SetWinnerPhotoID(string zTextureId)
    {
        // Leaving here skips the time stamp along with the id.
        if (Writable is not { } state) return;
        state.WinnerPhoto = zTextureId;
        SetPhotoTakenTime();
    }

    public void SetLoserPhotoID(string zTextureId)
    {
        if (Writable is not { } state) return;
        state.LoserPhoto = zTextureId;
        SetPhotoTakenTime();
    }

    public void ClearWinnerPhotoID()
    {
        // A null id means no photo is held; LastPhotoTakenTime keeps its earlier value.
        if (Writable is { } state) state.WinnerPhoto = null;
    }

    public void ClearLoserPhotoID()
    {
        if (Writable is { } state) state.LoserPhoto = null;
    }

    public void SetPhotoTakenTime()
    {
        // This is local time, so compare it with DateTime.Now, not UtcNow.
        if (Writable is { } state) state.LastPhotoTakenTime = DateTime.Now;
    }
}
