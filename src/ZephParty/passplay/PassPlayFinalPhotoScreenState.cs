using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayFinalPhotoScreenState : TransitioningGuiScreenState
{
    private readonly PassPlayFinalPhotoScreenInitialConfiguration? initialConfiguration;

    public PassPlayFinalPhotoScreenState(PassPlayFinalPhotoScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PassPlayFinalPhotoScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    // Seam: texture store ids of the two photos, empty until taken; the screen's feature sets them.
    public string? WinnerPhoto => "";

    public string? LoserPhoto => "";
}
