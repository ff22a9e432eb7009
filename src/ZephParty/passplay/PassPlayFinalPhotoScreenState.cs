using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory and the game's tick rule need; the screen's own feature completes it.
public class PassPlayFinalPhotoScreenState : TransitioningGuiScreenState, IWritablePassPlayFinalPhotoScreenState
{
    private readonly PassPlayFinalPhotoScreenInitialConfiguration? initialConfiguration;
    private string? winnerPhotoID = "";
    private string? loserPhotoID = "";

    public PassPlayFinalPhotoScreenState(PassPlayFinalPhotoScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PassPlayFinalPhotoScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    /// <summary>Texture store ids of the two photos: empty until taken, none after a retake.</summary>
    public string? WinnerPhoto => winnerPhotoID;

    public string? LoserPhoto => loserPhotoID;

    string? IWritablePassPlayFinalPhotoScreenState.WinnerPhoto { set => winnerPhotoID = value; }

    string? IWritablePassPlayFinalPhotoScreenState.LoserPhoto { set => loserPhotoID = value; }
}
