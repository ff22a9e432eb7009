using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// The photo steps and photo ids; the screen's own feature adds the characters and scores of its configuration.
public class PassPlayFinalPhotoScreenState : TransitioningGuiScreenState, IWritablePassPlayFinalPhotoScreenState
{
    private readonly PassPlayFinalPhotoScreenInitialConfiguration? initialConfiguration;
    private ePassPlayFinalPhotoState currentState = ePassPlayFinalPhotoState.WINNER_PHOTO;
    private string? winnerPhotoID = "";
    private string? loserPhotoID = "";
    private DateTime lastPhotoTakenTime = DateTime.MinValue;

    public PassPlayFinalPhotoScreenState(PassPlayFinalPhotoScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PassPlayFinalPhotoScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public ePassPlayFinalPhotoState CurrentState => currentState;

    public DateTime LastPhotoTakenTime => lastPhotoTakenTime;

    /// <summary>Texture store ids of the two photos: empty until taken, none after a retake.</summary>
    public string? WinnerPhoto => winnerPhotoID;

    public string? LoserPhoto => loserPhotoID;

    ePassPlayFinalPhotoState IWritablePassPlayFinalPhotoScreenState.CurrentState { set => currentState = value; }

    string? IWritablePassPlayFinalPhotoScreenState.WinnerPhoto { set => winnerPhotoID = value; }

    string? IWritablePassPlayFinalPhotoScreenState.LoserPhoto { set => loserPhotoID = value; }

    DateTime IWritablePassPlayFinalPhotoScreenState.LastPhotoTakenTime { set => lastPhotoTakenTime = value; }
}
