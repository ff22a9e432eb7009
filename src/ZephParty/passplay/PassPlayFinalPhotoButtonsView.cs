/*
 * Shows and hides the final photo screen's buttons to suit the current photo step.
 * BeforeFirstRefresh forgets the step of the last visit, and SetForState then applies a new step
 * and remembers it. Button visibility is touched only when the step differs from the remembered
 * one, so SetForState can be called repeatedly with the same value. All widget references are
 * optional, and missing ones are skipped.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Engine.Mathx;

namespace ZephParty.Passplay;

/// <summary>The photo buttons: which of them show follows the photo step.</summary>
public class PassPlayFinalPhotoButtonsView : Component
{
    public GuiSimpleButtonView? quitButton;
    public GuiSimpleButtonView? confirmButton;
    public GuiSimpleButtonView? takePhotoButton;
    public GuiSimpleButtonView? retakePhotoButton;
    public GuiSimpleButtonView? swapCameraButton;
    public Widget? retakePhotoBaseSprite;
    public Widget? swapCameraBaseSprite;

    private ePassPlayFinalPhotoState photoState = ePassPlayFinalPhotoState.INVALID;

    public ePassPlayFinalPhotoState PhotoState => photoState;

    /// <summary>Every visit starts from no step, so the first step always lays the buttons out afresh.</summary>
    public void BeforeFirstRefresh(Color zColour)
    {
        photoState = ePassPlayFinalPhotoState.INVALID;
        if (retakePhotoBaseSprite != null) retakePhotoBaseSprite.Color = zColour;
        if (swapCameraBaseSprite != null) swapCameraBaseSprite.Color = zColour;
    }

    /// <summary>
    /// The order matters: storing the step first would make the comparison in
    /// ManageButtonTimelinesWithState see no change, and the buttons would keep their old layout.
    /// </summary>
    public void SetForState(ePassPlayFinalPhotoState zStep)
    {
        ManageButtonTimelinesWithState(zStep);
        photoState = zStep;
    }

    /// <summary>
    /// Compares with the remembered step but does not store the new one; only SetForState does
    /// that.
    /// </summary>
    public void ManageButtonTimelinesWithState(ePassPlayFinalPhotoState zStep)
    {
        if (zStep == photoState) return;
        // A step without a case, such as INVALID, leaves the buttons as they are.
        switch (zStep)
        {
            case ePassPlayFinalPhotoState.WINNER_PHOTO:
                Show(takePhotoButton, true);
                Show(retakePhotoButton, false);
                Show(swapCameraButton, true);
                Show(confirmButton, false);
                break;
            // Differs from the winner step only in offering a retake.
            case ePassPlayFinalPhotoState.LOSER_PHOTO:
                Show(takePhotoButton, true);
                Show(retakePhotoButton, true);
                Show(swapCameraButton, true);
                Show(confirmButton, false);
                break;
            // Taking and swapping give way to confirming; a retake stays possible.
            case ePassPlayFinalPhotoState.COMPLETE:
                Show(takePhotoButton, false);
                Show(retakePhotoButton, true);
                Show(swapCameraButton, false);
                Show(confirmButton, true);
                break;
        }
    }

    /// <summary>
    /// Only turns the quit button back on; the step logic never hides it.
    /// </summary>
    public void RefreshView()
    {
        // The camera always allows a change of facing here, so the buttons never look disabled.
        if (quitButton != null && !quitButton.SceneObject.ActiveSelf) quitButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Skips the SetActive call when the button is missing or already in the wanted state.
    /// </summary>
    private static void Show(GuiSimpleButtonView? zButton, bool zShown)
    {
        if (zButton != null && zButton.SceneObject.ActiveSelf != zShown) zButton.SceneObject.SetActive(zShown);
    }
}
