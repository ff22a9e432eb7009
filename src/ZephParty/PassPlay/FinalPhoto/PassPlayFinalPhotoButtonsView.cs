/*
 * Moves the photo buttons between steps by starting timelines only on those that change.
 * BeforeFirstRefresh comes first in a visit, because it lays out the rest positions the step table
 * builds on. SetForState then compares the new step with the stored one, and RefreshView lets each
 * button play its started timelines on.
 */
using ZephParty.Camera;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The photo buttons: each step change sends the buttons that change in, out or into a bounce.</summary>
public class PassPlayFinalPhotoButtonsView : Component
{
    public GuiSimpleButtonView? playAgainButton;
    public GuiSimpleButtonViewTabMo? quitButton;
    public PassPlayFinalPhotoBounceButtonView? confirmButton;
    public PassPlayFinalPhotoBounceButtonView? takePhotoButton;
    public PassPlayFinalPhotoButtonView? retakePhotoButton;
    public PassPlayFinalPhotoButtonView? swapCameraButton;
    public Widget? retakePhotoBaseSprite;
    public Widget? swapCameraBaseSprite;

    private ePassPlayFinalPhotoState photoState = ePassPlayFinalPhotoState.INVALID;

    public ePassPlayFinalPhotoState PhotoState => photoState;

    /// <summary>Every visit starts from no step with the buttons at rest as a first photo wants them: the step
    /// table only moves the buttons that change, so a button a last visit sent out would otherwise stay out.</summary>
    public void BeforeFirstRefresh(Color zColour)
    {
        // INVALID makes the first step of a visit count as a change, even if the last visit ended
        // on that same step.
        photoState = ePassPlayFinalPhotoState.INVALID;
        takePhotoButton?.SnapShown(true);
        swapCameraButton?.SnapShown(true);
        retakePhotoButton?.SnapShown(false);
        confirmButton?.SnapShown(false);
        if (retakePhotoBaseSprite != null) ShellLook.TintButtonBox(retakePhotoBaseSprite, zColour);
        if (swapCameraBaseSprite != null) ShellLook.TintButtonBox(swapCameraBaseSprite, zColour);
    }

    public void SetForState(ePassPlayFinalPhotoState zStep)
    {
        // The table reads photoState as the step being left, so storing the new step first would
        // make every call look unchanged.
        ManageButtonTimelinesWithState(zStep);
        photoState = zStep;
    }

    public void ManageButtonTimelinesWithState(ePassPlayFinalPhotoState zStep)
    {
        // Repeating the current step returns here, so it cannot restart a running animation.
        if (zStep == photoState) return;
        switch (zStep)
        {
            case ePassPlayFinalPhotoState.WINNER_PHOTO:
                // The bounce marks a return from the loser's photo; on a first step from INVALID
                // the take button stays still.
                if (photoState == ePassPlayFinalPhotoState.LOSER_PHOTO) takePhotoButton?.StartBounceTransition();
                retakePhotoButton?.StartOutTransition();
                break;
            case ePassPlayFinalPhotoState.COMPLETE:
                // The retake button is not touched here, so coming from LOSER_PHOTO it stays in
                // beside the confirm button.
                takePhotoButton?.StartOutTransition();
                confirmButton?.StartInTransition();
                swapCameraButton?.StartOutTransition();
                break;
            case ePassPlayFinalPhotoState.LOSER_PHOTO:
                // Going forward from WINNER_PHOTO brings the retake button in. Coming back from
                // COMPLETE reverses that step's three moves, with retake already in. From any
                // other step no button moves.
                if (photoState == ePassPlayFinalPhotoState.WINNER_PHOTO)
                {
                    retakePhotoButton?.StartInTransition();
                    takePhotoButton?.StartBounceTransition();
                }
                else if (photoState == ePassPlayFinalPhotoState.COMPLETE)
                {
                    takePhotoButton?.StartInTransition();
                    swapCameraButton?.StartInTransition();
                    confirmButton?.StartOutTransition();
                }
                break;
        }
    }

    public void RefreshView()
    {
        // With no camera manager the camera buttons count as usable; otherwise they are disabled,
        // and look it, while the facing direction cannot change.
        bool canChange = !CameraManager.HasInstance || CameraManager.Instance.CanChangeFacingDirection();
        takePhotoButton?.RefreshView(canChange, !canChange);
        retakePhotoButton?.RefreshView(canChange, !canChange);
        swapCameraButton?.RefreshView(canChange, !canChange);
        var quit = quitButton?.GetValue(DeviceInformation.DeviceType);
        if (quit != null && !quit.SceneObject.ActiveSelf) quit.SceneObject.SetActive(true);
        // Confirming does not depend on the camera, so this button stays enabled.
        confirmButton?.RefreshView(true, false);
    }
}
