/*
 * Carries out the screen's requests by passing them to its controller, which is looked up anew at
 * each call. Clearing a photo leaves the step alone, and a purpose other than winner or loser is
 * ignored.
 */
using ZephParty.Camera;
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.FinalPhoto;

public class PassPlayFinalPhotoScreenRequestProcessor : RequestProcessor
{
    private PassPlayFinalPhotoScreenController Controller => SystemInterface.GuiController.Screens.PassPlayFinalPhotoScreenController;

    public void ProcessRequest(PassPlayFinalPhotoChangeStepRequest zR) => Controller.ChangeToStep(zR.NextState);

    public void ProcessRequest(PassPlayFinalPhotoClearTextureRequest zR)
    {
        switch (zR.PhotoType)
        {
            case eCapturedPhotoPurpose.PASS_PLAY_WINNER:
                Controller.ClearWinnerPhotoID();
                break;
            case eCapturedPhotoPurpose.PASS_PLAY_LOSER:
                Controller.ClearLoserPhotoID();
                break;
        }
    }
}
