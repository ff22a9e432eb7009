/*
 * Write-only side of the screen state, through which the controller sets step and photos.
 */
namespace ZephParty.PassPlay.FinalPhoto;

public interface IWritablePassPlayFinalPhotoScreenState
{
    ePassPlayFinalPhotoState CurrentState { set; }
    string? WinnerPhoto { set; }
    string? LoserPhoto { set; }
    DateTime LastPhotoTakenTime { set; }
}
