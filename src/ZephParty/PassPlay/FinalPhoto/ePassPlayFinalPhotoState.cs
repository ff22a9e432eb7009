namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The photo step of the final photo screen; the step after a photo has the value of that photo's purpose.</summary>
public enum ePassPlayFinalPhotoState
{
    INVALID = 0,
    WINNER_PHOTO = 1,
    LOSER_PHOTO = 2,
    COMPLETE = 3,
}
