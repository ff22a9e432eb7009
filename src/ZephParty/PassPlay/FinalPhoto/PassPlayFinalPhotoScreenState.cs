/*
 * Keeps what the final photo screen shows: characters and scores fixed at construction, and a
 * step, two photo ids and a photo time that change during the visit. Readers use the plain
 * properties, while writers must go through the IWritablePassPlayFinalPhotoScreenState interface.
 * The view compares step and time with those it last saw to find changes.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The final photo screen: the two sides of the game, the photo step and the two photo ids.</summary>
public class PassPlayFinalPhotoScreenState : TransitioningGuiScreenState, IWritablePassPlayFinalPhotoScreenState
{
    private readonly PassPlayFinalPhotoScreenInitialConfiguration? initialConfiguration;
    private ePassPlayFinalPhotoState currentState = ePassPlayFinalPhotoState.WINNER_PHOTO;
    private string? winnerPhotoID = "";
    private string? loserPhotoID = "";
    /// <summary>
    /// MinValue is also the view's starting value, and it tests for a later time, so no photo is
    /// reported before one is taken.
    /// </summary>
    private DateTime lastPhotoTakenTime = DateTime.MinValue;

    public PassPlayFinalPhotoScreenState(PassPlayFinalPhotoScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, true)
    {
        initialConfiguration = zInitialConfiguration;
        // Without a configuration the characters keep their enum default and the scores stay 0.
        if (zInitialConfiguration == null) return;
        WinnerCharacter = zInitialConfiguration.WinnerCharacter;
        WinnerScore = zInitialConfiguration.WinnerScore;
        LoserCharacter = zInitialConfiguration.LoserCharacter;
        LoserScore = zInitialConfiguration.LoserScore;
    }

    public ePlayerAvatarType WinnerCharacter { get; }
    public int WinnerScore { get; }
    public ePlayerAvatarType LoserCharacter { get; }
    public int LoserScore { get; }

    public PassPlayFinalPhotoScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public ePassPlayFinalPhotoState CurrentState => currentState;

    public DateTime LastPhotoTakenTime => lastPhotoTakenTime;

    /// <summary>Texture store ids of the two photos: empty until taken, none after a retake.</summary>
    public string? WinnerPhoto => winnerPhotoID;

    public string? LoserPhoto => loserPhotoID;

    /// <summary>
    /// The setters are explicit interface members, so code holding the class itself can read these
    /// values but not set them.
    /// </summary>
    ePassPlayFinalPhotoState IWritablePassPlayFinalPhotoScreenState.CurrentState { set => currentState = value; }

    string? IWritablePassPlayFinalPhotoScreenState.WinnerPhoto { set => winnerPhotoID = value; }

    string? IWritablePassPlayFinalPhotoScreenState.LoserPhoto { set => loserPhotoID = value; }

    DateTime IWritablePassPlayFinalPhotoScreenState.LastPhotoTakenTime { set => lastPhotoTakenTime = value; }
}
