/*
 * Builds the final photo screen's object tree in code and wires it to its view. Build registers a
 * callback, so the tree is made when the screen is first shown. BuildFinalPhotoScreen then creates
 * the backdrop, instruction, photo feed, decor and buttons, hands the same button objects to both
 * the buttons view and the input relayer, and adds the transitions last. Sizes come from the
 * layout, with a smaller set for short screens; positions are centred on x = 0.
 */
using ZephParty.Camera;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Passplay;
using static ZephParty.Scenes.ShellLook;

namespace ZephParty.Scenes;

/// <summary>The final photo screen: two photo slots, the decor, the photo buttons and the exit button.</summary>
public static class PassPlayFinalPhotoViewBuilder
{
    /// <summary>
    /// Assigned as the speed of both photo flashes.
    /// </summary>
    public const float FLASH_SECONDS = 0.5f;

    public static void Build(GuiView zGui)
    {
        // Taken when Build runs and captured by the callback, not measured again when the screen
        // is first shown.
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, p => BuildFinalPhotoScreen(p, layout));
    }

    public static PassPlayFinalPhotoScreenView BuildFinalPhotoScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayFinalPhotoScreenView>(zParent, "PassPlayFinalPhotoScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        // Attached to the screen object itself, not to the content object that is handed to the
        // transitions below.
        view.sunburst = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0).sunburstView;
        var c = ContentOf(o);
        view.instructionLabel = LocalisedText(c, "Instruction", PassPlayFinalPhotoScreenView.WINNER_INSTRUCTION, 0f, zLayout.TitleY + 120f, TITLE_SIZE - 20, Color.White, 30, 1800f);
        Shadowed(view.instructionLabel, 8f);

        // Photos are 3:4 portraits with inner edges 40 from the centre: the normal layout gives
        // 780 by 1040 at x = 430 either side, the short one 600 by 800 at x = 340.
        float photoW = zLayout.IsShort ? 600f : 780f, photoH = photoW * 4f / 3f, photoX = photoW * 0.5f + 40f;
        float photoY = zLayout.IsShort ? 300f : 320f;
        var feed = Child(c, "Feed").AddComponent<PassPlayFinalPhotoFeedCompositionView>();
        feed.liveMaterial = new Material(CameraFeedMaterialManager.FEED_SHADER) { Name = "FinalPhotoFeed" };
        // Stores the parent of the filled frame rather than the frame. The last argument orders
        // the layers: block 9, white frame 10, photo 11, flash 12. The block shows 35 beyond the
        // photo on each side and the white frame 20, so the two blocks end 10 apart.
        feed.winnerBlock = Fill(Child(feed.SceneObject, "WinnerBlock", -photoX, photoY), "Frame", photoW + 70f, photoH + 70f, AMBER, 9).SceneObject.Parent;
        feed.loserBlock = Fill(Child(feed.SceneObject, "LoserBlock", photoX, photoY), "Frame", photoW + 70f, photoH + 70f, AMBER, 9).SceneObject.Parent;
        Fill(Child(feed.SceneObject, "WinnerFrame", -photoX, photoY), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        Fill(Child(feed.SceneObject, "LoserFrame", photoX, photoY), "Frame", photoW + 40f, photoH + 40f, Color.White, 10);
        feed.winnerTexture = PassPlayShareViewsBuilder.Photo(feed.SceneObject, "WinnerPhoto", -photoX, photoY, photoW, photoH, 11);
        feed.loserTexture = PassPlayShareViewsBuilder.Photo(feed.SceneObject, "LoserPhoto", photoX, photoY, photoW, photoH, 11);
        feed.winnerFlashEffect = Flash(feed.SceneObject, "WinnerFlash", -photoX, photoY, photoW, photoH);
        feed.loserFlashEffect = Flash(feed.SceneObject, "LoserFlash", photoX, photoY, photoW, photoH);
        view.feedCompositionView = feed;
        float avatarSize = zLayout.IsShort ? 380f : 460f;
        // The centre lies a quarter of the avatar's size below the photo's lower edge, so the
        // avatars overlap the photos: 320 - 520 - 115 = -315 in the normal layout.
        view.decorCompositionView = PassPlayShareViewsBuilder.Decor(c, photoX, photoY - photoH * 0.5f - avatarSize * 0.25f, avatarSize, 20, TITLE_SIZE + 40);

        // Two half-width buttons and a gap of 60 fill exactly one full button: a width of 1000
        // gives halves of 470 centred at -265 and 265.
        float width = zLayout.ButtonWidth, y = zLayout.Bottom + BUTTON_HEIGHT * 2f + 240f, half = (width - 60f) * 0.5f;
        var buttons = Child(c, "Buttons").AddComponent<PassPlayFinalPhotoButtonsView>();
        var b = buttons.SceneObject;
        buttons.takePhotoButton = Button<GuiSimpleButtonView>(b, "TakePhotoButton", "PassPlayFinalPhotoTakePhotoButtonLabel", 0f, y, width, BUTTON_HEIGHT, CORAL, Color.White, 40);
        // Occupies the same rectangle as the take-photo button, so only one of the two should be
        // active at a time.
        buttons.confirmButton = Button<GuiSimpleButtonView>(b, "ConfirmButton", "PassPlayFinalPhotoConfirmButtonLabel", 0f, y, width, BUTTON_HEIGHT, AMBER, Color.White, 40);
        float smallY = y - BUTTON_HEIGHT - 60f;
        buttons.retakePhotoButton = Button<GuiSimpleButtonView>(b, "RetakeButton", "PassPlayFinalPhotoRetakeButtonLabel", -(half + 60f) * 0.5f, smallY, half, BUTTON_HEIGHT - 40f, SKY, Color.White, 40);
        buttons.swapCameraButton = Button<GuiSimpleButtonView>(b, "SwapCameraButton", "PassPlayFinalPhotoFlipButtonLabel", (half + 60f) * 0.5f, smallY, half, BUTTON_HEIGHT - 40f, SKY, Color.White, 40);
        // Takes the first sprite found in the finished button, so it must follow the button's
        // creation.
        buttons.retakePhotoBaseSprite = buttons.retakePhotoButton.SceneObject.GetComponentInChildren<Sprite>();
        buttons.swapCameraBaseSprite = buttons.swapCameraButton.SceneObject.GetComponentInChildren<Sprite>();
        // Placed under the content object, not under "Buttons", so hiding that group would leave
        // the exit button visible.
        buttons.quitButton = Button<GuiSimpleButtonView>(c, "QuitButton", "PassPlayExitButtonLabel", -ShellLayout.WIDTH * 0.5f + 260f, zLayout.Top - 200f, 420f, 200f,
            new Color(0f, 0f, 0f, 0.35f), Color.White, 40, SMALL_SIZE);
        // Confirm and retake start hidden, leaving take-photo and swap-camera for the first step.
        buttons.confirmButton.SceneObject.SetActive(false);
        buttons.retakePhotoButton.SceneObject.SetActive(false);
        view.buttonsView = buttons;

        var relayer = Relayer<PassPlayFinalPhotoScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PassPlayFinalPhotoScreenSharedUserInputs
        {
            takePhotoButton = buttons.takePhotoButton, validateButton = buttons.confirmButton,
            retakePhotoButton = buttons.retakePhotoButton, swapCameraButton = buttons.swapCameraButton,
        };
        // Tablet and mobile share one input object, so a change to either affects both.
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayFinalPhotoScreenDeviceSpecificUserInputs { quitButton = buttons.quitButton };
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    private static PhotoFlashEffect Flash(SceneObject zParent, string zName, float zX, float zY, float zWidth, float zHeight)
    {
        var o = Child(zParent, zName, zX, zY);
        var white = Fill(o, "White", zWidth, zHeight, Color.White, 12);
        var flash = o.AddComponent<PhotoFlashEffect>();
        flash.flashOwner = white;
        flash.speed = FLASH_SECONDS;
        // Starts inactive, so no white rectangle covers the photo before a flash is wanted.
        o.SetActive(false);
        return flash;
    }
}
